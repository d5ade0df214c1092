namespace Emberlane.Game;

/// <summary>The beat that everything glowing on the skill bar shares.</summary>
static class Pulse
{
    /// <summary>The opacity of a glow at this moment.</summary>
    public static float Now => 0.8f + 0.2f * (float)Math.Sin(App.Current.Time.Now * Math.Tau);
}
