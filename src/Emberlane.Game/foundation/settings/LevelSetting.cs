namespace Emberlane.Game;

/// <summary>A device setting with a few levels, and the level that is being chosen for it.</summary>
sealed class LevelSetting(string title, string key, params (string Label, Action Apply)[] levels)
{
    int chosen;

    public string Title => title;
    public Label Label { get; } = Kit.Text().Bold().CenterText();

    bool IsKnown => chosen >= 0 && chosen < levels.Length;

    /// <summary>Puts the stored level into effect. One that is out of range changes nothing.</summary>
    public void ApplyStored()
    {
        Load();
        if (IsKnown)
            levels[chosen].Apply();
    }

    public void Load() => chosen = Settings.GetInt(key);

    public void Lower() => chosen = IsKnown && chosen > 0 ? chosen - 1 : levels.Length - 1;

    public void Raise() => chosen = IsKnown ? (chosen + 1) % levels.Length : 0;

    public void Show() => Label.Text = IsKnown ? levels[chosen].Label : "";

    public void ApplyChosen()
    {
        if (chosen == Settings.GetInt(key))
            return;
        Settings.SetInt(key, chosen);
        Settings.Flush();
        ApplyStored();
    }
}
