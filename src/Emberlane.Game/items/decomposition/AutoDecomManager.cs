namespace Emberlane.Game;

/// <summary>Which drops are decomposed as they fall. A change acts at once, and <see cref="Apply"/> keeps it.</summary>
public sealed partial class AutoDecomManager : Singleton<AutoDecomManager>
{
    const int Grades = (int)Item_Rank.고대 + 1;

    readonly DecomOn[] decom_On = [.. Enumerable.Range(0, Grades).Select(_ => new DecomOn())];

    public bool Decomposes(Item_Rank rank, Item_Type type) =>
        decom_On.ElementAtOrDefault((int)rank) is { decom_On: true } row && row.type_On[(int)type];

    public void Open() => Popup.Open();

    protected override void OnCreate() => Refresh();

    void Refresh()
    {
        if (!Keys.AutoDecomSetting.Value.Contains('/'))
            State.Delete(Keys.AutoDecomSetting.save_key);
        foreach (var (grade, record) in Keys.AutoDecomSetting.Value.Split('/').Take(Grades).Index())
            decom_On[grade] = DecomOn.Read(record);
        Draw();
    }

    void Arrow(Item_Rank rank)
    {
        decom_On[(int)rank].decom_On ^= true;
        Draw();
    }

    void RadioButton(Item_Rank rank, Item_Type type, bool on) => decom_On[(int)rank].type_On[(int)type] = on;

    /// <summary>Every way out of the popup comes here, so what acts now is also what the next start finds.</summary>
    void Apply()
    {
        Keys.AutoDecomSetting.Value = string.Join('/', decom_On.Select(row => row.Write()));
        Save.Row(Tables.인벤토리, Keys.AutoDecomSetting);
        Popup.Close();
    }
}
