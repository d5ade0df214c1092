namespace Emberlane.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that says what to do.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public static StartupException NoDisplay(string? reason) =>
        new($"Emberlane found no display ({reason}): start it from a desktop session, or under xvfb-run.");

    public static StartupException NoOpenGl(string? reason) =>
        new(
            $"Emberlane needs OpenGL 3.3 ({reason}): update the graphics driver, "
                + "or on Debian and Ubuntu run: sudo apt install libgl1 libegl1 libgl1-mesa-dri"
        );

    public static StartupException NoKoreanFont() =>
        new("Emberlane found no Korean font: install one, on Debian and Ubuntu with: sudo apt install fonts-nanum");
}
