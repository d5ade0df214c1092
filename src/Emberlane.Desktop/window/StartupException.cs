namespace Emberlane.Desktop;

/// <summary>
/// The machine lacks something that the game needs. The message is one line that says what to do; the player is shown
/// <see cref="ForPlayer"/>, as the window may never have opened.
/// </summary>
public sealed class StartupException(string message, string? forPlayer = null) : Exception(message)
{
    public string ForPlayer =>
        forPlayer ?? "게임을 시작하지 못했습니다. 자세한 내용은 게임을 실행한 터미널에 적혀 있습니다.";

    public static StartupException CannotWrite(string path, string reason) =>
        new(
            $"{path} cannot be written ({reason}). Free some space or allow writing there, or choose another --data.",
            "저장 폴더에 기록할 수 없어 게임을 시작하지 못했습니다. 디스크 공간과 폴더 권한을 확인해 주세요."
        );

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
