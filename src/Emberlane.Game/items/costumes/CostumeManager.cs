namespace Emberlane.Game;

/// <summary>The costumes that the player owns, and the one that is worn.</summary>
public sealed partial class CostumeManager : Singleton<CostumeManager>
{
    /// <summary>By costume code.</summary>
    public IReadOnlyList<Costume> costumes { get; }

    public int equipCostumeCode { get; private set; }

    public void CostumeEquip(int costumeCode)
    {
        if (!Owns(costumeCode))
        {
            Notice("구매 되지 않은 코스튬입니다");
            return;
        }

        MarkWorn(costumeCode);
        ShowLook(costumeCode);
        TryOn(costumeCode);
        Keys.Equip_Costume.Value = costumeCode;
        Notice("장착 완료");
        Save.Row(Tables.코스튬, Keys.Equip_Costume);
    }

    /// <summary>Hands over a costume that has been paid for.</summary>
    public void Grant(int costumeCode)
    {
        costumes[costumeCode].buy = true;
        SaveBuyStatus();
        costumes[costumeCode].Refresh();
        AbilityManager.instance.SetAll(serverSave: true);
    }

    /// <summary>Changes how the character looks wherever he is shown, and nothing that is stored.</summary>
    public void ShowLook(int costumeCode)
    {
        foreach (var player in EquipManager.instance.players)
            player.CostumeChange(costumeCode);
        TopBar.instance.Portrait.Picture = costumes[costumeCode].costume.Face;
    }

    protected override void OnCreate()
    {
        foreach (var (cell, flag) in costumes.Zip(Keys.Costume_Buy.Value.Split(',')))
            cell.buy = flag == "1";
        costumes[costumeInfo.Default].buy = true;

        var stored = Keys.Equip_Costume.Value;
        MarkWorn(Owns(stored) ? stored : costumeInfo.Default);
        Keys.Equip_Costume.Value = equipCostumeCode;

        // The character's views are only listed once the whole scene has been created.
        After(0, () => ShowLook(equipCostumeCode));
    }

    bool Owns(int costumeCode) => costumes.ElementAtOrDefault(costumeCode) is { buy: true };

    void MarkWorn(int costumeCode)
    {
        equipCostumeCode = costumeCode;
        foreach (var cell in costumes)
        {
            cell.equip = cell.costume.costumeCode == costumeCode;
            cell.Refresh();
        }
    }

    void SaveBuyStatus()
    {
        Keys.Costume_Buy.Value = string.Join(',', costumes.Select(cell => cell.buy ? 1 : 0));
        Save.Row(Tables.코스튬, Keys.Costume_Buy);
    }
}
