namespace Emberlane.Game;

public static class Effects
{
    /// <summary>A hidden copy of an effect, which plays each time that it is restarted.</summary>
    public static Node Copy(string name) => Load<Template>($"effects/{name}")?.Copy() ?? new Node().Hidden();
}
