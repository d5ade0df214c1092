namespace Emberlane.Engine;

/// <summary>What the game asks of its window. The host reads it every frame.</summary>
public sealed class Display
{
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The least time between two pictures while the player is idle. The game ticks on at the full rate.</summary>
    public TimeSpan DrawInterval { get; set; }

    /// <summary>The largest picture that is rendered, in pixels; a larger window stretches it.</summary>
    public (int Width, int Height) Resolution { get; set; } = (1080, 1920);

    /// <summary>How many times pictures are halved in size before they are drawn.</summary>
    public int TextureLimit { get; set; }

    public bool NeverSleep { get; set; }
}
