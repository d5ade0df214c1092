namespace Emberlane.Game;

// The formulas run in 32-bit reals and truncate, so the order of the operations is part of the result.
public sealed partial class Item
{
    /// <summary>The item's row of the table; a blank one if its code names none.</summary>
    public Item_info Info { get; private set; } = new();
    public SpecialAbilityInfo? Special { get; private set; }

    public string item_Name => Info.name;
    public Item_Type itemType => Info.type;
    public Item_Part itemPart => Info.part;
    public Item_Rank rank => Info.rank;
    public weapon_Type _weapon_Type => Info.weapon_Type;
    public item_Ability_Type mainAbility_Type => Info.ability_Type;
    public Status_Type subAbility_Type => Info.sub_ability_Type;
    public int optionRank_Sum => optionRanks.Sum();

    public long mainAbility { get; private set; }

    /// <summary>The main ability with enhancement and item level: what wearing the item adds.</summary>
    public long mainAbility_Inchant_Craft { get; private set; }
    public long subAbility { get; private set; }
    public long specialAbility { get; private set; }
    public float attack_Speed { get; private set; } = 1;
    public long consome_AP { get; private set; } = 1;
    public long itemCombatPower { get; private set; }

    int Quality => Math.Clamp((int)itemQuality, 0, (int)item_Quality.명품);

    /// <summary>Derives every number from the stored fields, whatever these hold.</summary>
    void Derive(int code)
    {
        var items = ItemDB.instance;
        var row = items.items_info.ElementAtOrDefault(code);
        Derive(
            row ?? new Item_info(),
            row is null ? 0 : items.combatPowerStandard[(int)row.rank],
            SpecialAbilityDB.instance.specialability_info.ElementAtOrDefault((int)specialAbility_Type)
        );
    }

    /// <param name="powerStandard">The combat-power standard of the row's grade.</param>
    public void Derive(Item_info row, long powerStandard, SpecialAbilityInfo? special)
    {
        (Info, Special) = (row, special);
        mainAbility = WithQuality(row.Standard_Ability);
        subAbility = WithQuality(row.sub_Standard_Ability);
        specialAbility = ((long)rank + 1) * (special?.abilitys.ElementAtOrDefault(Quality) ?? 0);
        if (itemPart is Item_Part.무기)
            DeriveWeapon();
        mainAbility_Inchant_Craft = Grown(mainAbility);
        itemCombatPower = CombatPower(powerStandard);
    }

    void DeriveWeapon()
    {
        (var strength, attack_Speed) = _weapon_Type switch
        {
            weapon_Type.도 => (0.7f, 1.15f),
            weapon_Type.검 => (0.85f, 1f),
            weapon_Type.도끼 => (1f, 0.85f),
            weapon_Type.둔기 => (1.15f, 0.7f),
            weapon_Type.창 => (1.05f, 0.9f),
            _ => (1f, 1f),
        };
        mainAbility = (int)(mainAbility * strength);
        consome_AP = Math.Max(1, (long)(Info.Standard_Ability * 0.1f));
    }

    long CombatPower(long powerStandard)
    {
        var standard = itemType is Item_Type.장신구 ? 0.5f * powerStandard : powerStandard;
        var power = (long)(0.03f * Quality * standard + standard) + 3 * (int)rank;
        var qualityShare = specialAbility_Type is SAType.없음 ? 0.03f : 0.15f;
        return (long)(0.05f * optionRank_Sum * power)
            + Grown(power)
            + (long)((Quality + 1) * qualityShare * power)
            + (Quality + 1);
    }

    long WithQuality(long standard) => (long)(0.05f * Quality * standard + standard);

    /// <summary>Each enhancement adds a fifth of the value and 1, each item level a hundredth and 1.</summary>
    long Grown(long value) =>
        (long)((0.2f * value + 1) * reinforce + value + (0.01f * value + 1) * itemLevel + 0.01f * value);
}
