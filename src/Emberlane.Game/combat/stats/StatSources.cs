/*
 * Feeds items, passives, costumes and the item book into an Ability's sums: flat values in
 * standardAbility, percentages in addAbility, points in addStatus, and combat power beside them.
 * The methods add to what the sheet holds and do not clear it, so calling one twice counts its
 * source twice. StatusGrowth.Evaluate turns the sums into final values afterwards.
 */
namespace Emberlane.Game;

/// <summary>Adds what a character owns to a sheet. Codes and positions that name nothing add nothing.</summary>
static class StatSources
{
    const int PowerPerPassiveRank = 10;
    const int PowerPerBookGrade = 5;
    const int HealthPerBookGrade = 30;

    public static void AddItem(this Ability sheet, Item item)
    {
        sheet.standardAbility.Add(item.mainAbility_Type, item.mainAbility_Inchant_Craft);
        sheet.addStatus.Add(item.subAbility_Type, item.subAbility);
        if (item.Special is { } special)
            sheet.addStatus.Add((Status_Type)special.type, item.specialAbility);

        foreach (var groove in Groove.Counted(item))
            if (groove.Stone is { } stone)
                sheet.addStatus.Add(stone.ability_Type, stone.ability_value);

        // A weapon replaces attack speed and action cost instead of adding to them, so the last
        // weapon added decides both.
        if (item.itemPart is Item_Part.무기)
            (sheet.attack_Speed, sheet.consome_AP) = (item.attack_Speed, item.consome_AP);
        sheet.AddCombatPower(item.itemCombatPower);
        foreach (var (kind, percent) in item.optionCode.Zip(item.option))
            sheet.addAbility.Add(kind, percent);
    }

    public static void AddPassives(this Ability sheet, string levels)
    {
        foreach (var (passive, level) in SkillText.ReadLevels(levels, SkillManager.instance.passives))
        {
            var info = passive.skill_Info;
            // The cast comes before the multiplication and drops any fraction of growValue at each
            // level: 1.5 at level 4 gives 4, not 6.
            sheet.standardAbility.Add(info.abilityType, (long)info.growValue * level);
            sheet.AddCombatPower((long)info.skillRank * level * PowerPerPassiveRank);
        }
    }

    /// <summary>Every bought costume counts, worn or not.</summary>
    public static void AddCostumes(this Ability sheet, string bought)
    {
        foreach (var bonus in Flagged(CostumeManager.instance.costumes, bought).SelectMany(it => it.costume.abilitys))
            sheet.addStatus.Add(bonus.abilitytype, bonus.ability);
    }

    /// <summary>What an item's completed entry in the book adds.</summary>
    public static (item_Ability_Type Kind, int Points) BookBonus(Item_info item) =>
        item.type == Item_Type.무기
            ? (item_Ability_Type.공격력, (int)item.rank + 1)
            : (item_Ability_Type.체력, ((int)item.rank + 1) * HealthPerBookGrade);

    public static void AddBook(this Ability sheet, string completes)
    {
        foreach (var entry in Flagged(ItemDB.instance.items_info, completes))
        {
            var (kind, points) = BookBonus(entry);
            sheet.standardAbility.Add(kind, points);
            // Unlike BookBonus this does not add 1 to the rank, so a rank of value 0 gives points
            // but no combat power.
            sheet.AddCombatPower((int)entry.rank * PowerPerBookGrade);
        }
    }

    /// <summary>
    /// Pairs records and flags by position, so the order of the records matters to saved rows.
    /// Flags 1,0,1 pick the first and third, and records past the last flag are left out.
    /// </summary>
    static IEnumerable<T> Flagged<T>(IEnumerable<T> records, string flags) =>
        records.Zip(flags.Split(',')).Where(pair => pair.Second == "1").Select(pair => pair.First);
}
