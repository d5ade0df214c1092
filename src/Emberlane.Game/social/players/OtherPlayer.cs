namespace Emberlane.Game;

/// <summary>Another player's character as their public rows describe it. Nothing in those is trusted.</summary>
public sealed class OtherPlayer
{
    static readonly IReadOnlyList<Tables> Read =
    [
        Tables.캐릭터,
        Tables.스테이터스,
        Tables.장착아이템,
        Tables.스킬,
        Tables.코스튬,
        Tables.도감,
    ];

    OtherPlayer(IReadOnlyDictionary<Tables, Document> rows)
    {
        var (status, skills, costumes) = (rows[Tables.스테이터스], rows[Tables.스킬], rows[Tables.코스튬]);
        nickname = rows[Tables.캐릭터]["nickname"].Text;
        exp = Math.Max(0, rows[Tables.캐릭터][Keys.Exp.save_key].Long);
        (SkillLevels, EquipSkill) = (skills[Keys.SkillLevels.save_key].Text, skills[Keys.EquipSkill.save_key].Text);
        // A row that does not say what they own says nothing of what they wear either.
        Costume = costumes[Keys.Costume_Buy.save_key].Exists ? costumes[Keys.Equip_Costume.save_key].Int : 0;
        Items = ItemText.ReadWorn(rows[Tables.장착아이템][Keys.EquipItemData.save_key].Text);

        AbilityManager.instance.SetEquipItemAbility(
            Items,
            ability,
            skills[Keys.PassiveLevels.save_key].Text,
            costumes[Keys.Costume_Buy.save_key].Text,
            rows[Tables.도감][Keys.BookCompletes.save_key].Text,
            Points(Keys.Strong),
            Points(Keys.Solidity),
            Points(Keys.Prudence),
            Points(Keys.Quick)
        );

        int Points(IntKey stat) => Math.Max(0, status[stat.save_key].Int);
    }

    public string nickname { get; }
    public long exp { get; }
    public string SkillLevels { get; }
    public string EquipSkill { get; }
    public int Costume { get; }
    public IReadOnlyList<Item> Items { get; }
    public Ability ability { get; } = new();

    public int Weapon => Items.FirstOrDefault(item => item.itemPart == Item_Part.무기)?.itemCode ?? 0;

    /// <summary>Calls back once, with null if any read failed. A row that does not exist counts as empty.</summary>
    public static void AbilityLoadByIndate(string indate, Action<OtherPlayer?> loaded)
    {
        Dictionary<Tables, Document> rows = [];
        var failed = false;
        foreach (var table in Read)
        {
            Service.Rows.ReadPublic(
                Table.Of(table).tableName,
                indate,
                reply =>
                {
                    failed |= !reply.IsSuccess;
                    rows[table] = reply.Body.FirstRow;
                    if (rows.Count == Read.Count)
                        loaded(failed ? null : new OtherPlayer(rows));
                }
            );
        }
    }
}
