/*
 * Checks the equipment data: item rows, the power standard and level curve of each grade, and the
 * special abilities. Each test loads the data anew and chains rules on it; a broken rule is noted
 * and the chain goes on, so one run can report several faults. Position carries meaning here: an
 * item's code is its row, a grade's number indexes the grade lists, and a special ability stands
 * at the number of its kind. Moving a row therefore means checking whatever refers to it by
 * number.
 */
namespace Emberlane.Game.Tests;

public sealed class EquipmentContentTests : ContentCheck
{
    /// <summary>
    /// Item codes, and so rows, that must stay weapons of the two lowest grades.
    /// </summary>
    const int TutorialDrop = 2;
    const int TutorialGift = 20;

    [Fact]
    public void ItemsAreWellFormed()
    {
        var db = new ItemDB();
        // Comparing two booleans checks the weapon rule both ways: rows below weaponCount must be
        // weapons and later rows must not. The option rule needs two entries and skips the first,
        // so [없음, X] passes while [X] and [X, 없음] fail.
        Table("items", db.items_info)
            .Whole("hold about 200 items", db.items_info.Length is >= 180 and <= 240)
            .Each("have its position as its code", (item, row) => item.code == row)
            .Distinct("name", item => item.name)
            .Each("have a picture", item => item.image is not null)
            .Distinct("picture", item => item.image)
            .Each(
                "put the weapons first, as a weapon's code is its model",
                (item, row) => IsWeapon(item) == row < db.weaponCount
            )
            .Each(
                "be a weapon of the two lowest grades, for the tutorial",
                (item, row) =>
                    row is not (TutorialDrop or TutorialGift) || IsWeapon(item) && item.rank <= Item_Rank.매직
            )
            .Each("have the class of its part", item => item.type == ClassOf(item.part))
            .Each(
                "have a weapon kind only if it is a weapon",
                item => IsWeapon(item) == (item.weapon_Type != weapon_Type.없음)
            )
            .Each(
                "have a main ability",
                item => item.ability_Type != item_Ability_Type.없음 && item.Standard_Ability > 0
            )
            .Each("have no negative sub ability", item => item.sub_Standard_Ability >= 0)
            .Each(
                "list real options after the first, which is never drawn",
                item =>
                    item.add_option_Types is [_, _, ..]
                    && !item.add_option_Types.Skip(1).Contains(item_Ability_Type.없음)
            );
    }

    [Fact]
    public void EveryGradeOfEveryPartCanBeDrawnAndPromoted()
    {
        var db = new ItemDB();
        var rules = Table("items", db.items_info);
        foreach (var part in Enum.GetValues<Item_Part>())
        {
            foreach (var grade in db.GradesOf(part))
                rules.Whole($"hold a {grade.name} {part}", grade.items.Count > 0);
            rules.Whole(
                $"hold as many 초월 {part} as 불멸",
                Listed(part, Item_Rank.초월).Count == Listed(part, Item_Rank.불멸).Count
            );
        }
        // Items below 불멸 need a match somewhere in the next grade, but 불멸 items need theirs at a
        // fixed distance. If a part has 4 불멸 items, the one with code 100 must be matched by code
        // 104. The equal counts required above let this shift pair the two grades one to one.
        rules
            .Each(
                "have an item of its kind in the next grade",
                item =>
                    item.rank >= Item_Rank.불멸 || Listed(item.part, item.rank + 1).Any(next => SameKind(item, next))
            )
            .Each(
                "be mirrored by a 초월 item, as many rows on as its part has 불멸 items",
                item =>
                    item.rank != Item_Rank.불멸
                    || db.items_info.ElementAtOrDefault(item.code + Listed(item.part, item.rank).Count)
                        is { rank: Item_Rank.초월 } next
                        && SameKind(item, next)
            );

        // Uses the rank as an index, so GradesOf must return its grades in enum order, starting at
        // 0.
        IReadOnlyList<Item_info> Listed(Item_Part part, Item_Rank rank) => db.GradesOf(part)[(int)rank].items;
    }

    [Fact]
    public void EveryGradeHasAPowerStandardAndALevelCurve()
    {
        var grades = Enum.GetValues<Item_Rank>().Length;
        Scene("item-power", "$.combatPowerStandard", new ItemDB().combatPowerStandard)
            .Count(grades)
            .Each("be positive", power => power > 0)
            .InOrder("rise", (before, power) => power > before);
        var curves = new ItemExpDB().item_Exp_info;
        Scene("item-experience", "$", curves).Count(grades).Each("give experience", curve => curve.value > 0);
        // The index becomes part of the path, so a fault in the third curve is reported under
        // $[2].needExp.
        foreach (var (grade, curve) in curves.Index())
            Scene("item-experience", $"$[{grade}].needExp", curve.needExp).Count(30).RisingFromZero();
    }

    /// <summary>
    /// Order sorts ascending, so the quality rule accepts 3, 3, 5 but not 5, 3.
    /// </summary>
    [Fact]
    public void SpecialAbilitiesStandInTheOrderOfTheirKinds() =>
        Table("special-abilities", new SpecialAbilityDB().specialability_info)
            .Count(Enum.GetValues<SAType>().Length)
            .Each("stand at the value of its kind", (ability, row) => (int)ability.type == row)
            .Each(
                "be 0 only for 없음",
                ability => ability.abilitys.All(value => ability.type == SAType.없음 ? value == 0 : value > 0)
            )
            .Each("not weaken with quality", ability => ability.abilitys.SequenceEqual(ability.abilitys.Order()));

    static bool IsWeapon(Item_info item) => item.part == Item_Part.무기;

    /// <summary>
    /// A part not named here counts as 방어구, so a new part of another class needs its own arm.
    /// </summary>
    static Item_Type ClassOf(Item_Part part) =>
        part switch
        {
            Item_Part.무기 => Item_Type.무기,
            Item_Part.목걸이 or Item_Part.반지 => Item_Type.장신구,
            _ => Item_Type.방어구,
        };

    /// <summary>
    /// Compares the part and one trait, chosen by the class of the first item. Grade is left out,
    /// so callers must pick it.
    /// </summary>
    static bool SameKind(Item_info item, Item_info next) =>
        item.part == next.part
        && item.type switch
        {
            Item_Type.무기 => item.weapon_Type == next.weapon_Type,
            Item_Type.방어구 => item.sub_ability_Type == next.sub_ability_Type,
            _ => item.ability_Type == next.ability_Type,
        };
}
