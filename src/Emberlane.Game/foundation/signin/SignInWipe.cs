namespace Emberlane.Game;

/// <summary>Empties both stores but for the device's own settings, so that only the server's word counts.</summary>
static class SignInWipe
{
    static readonly (string Key, int WhenMissing)[] Kept =
    [
        ("ShadowSetting", 0),
        ("FrameSetting", 0),
        ("ResolutionSetting", 0),
        ("TextureSetting", 0),
        ("Volume", 100),
        ("SaveModeSetting", 0),
    ];

    public static void Run()
    {
        var values = Kept.ToDictionary(it => it.Key, it => Settings.GetInt(it.Key, it.WhenMissing));
        State.Clear();
        foreach (var (key, value) in values)
            Settings.SetInt(key, value);
        Settings.Flush();
    }
}
