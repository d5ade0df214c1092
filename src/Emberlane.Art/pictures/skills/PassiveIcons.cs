/*
 * Draws the fourteen passive icons as round medallions. All lists each one with its id, field
 * colour, rim metal and emblem, and Medallion puts them together the same way for all. Emblems
 * come from the methods below or from the shared motifs, and are drawn on the full grid of 100
 * because Medallion does the shrinking.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;
using static Emberlane.Art.SkillMotifs;

namespace Emberlane.Art;

/// <summary>The passives: medallions whose field tells what they raise, and whose rim how advanced they are.</summary>
static class PassiveIcons
{
    /// <summary>
    /// These six colours are the fields. Passives of one kind share a colour, as power, might and
    /// fury do here, so changing one recolours the whole group.
    /// </summary>
    static readonly Color Attack = Color.Hex(0x9C2E2E);
    static readonly Color Defence = Color.Hex(0x2F4C9C);
    static readonly Color Health = Color.Hex(0x7C2F62);
    static readonly Color Action = Color.Hex(0x17708A);
    static readonly Color Critical = Color.Hex(0x55349C);
    static readonly Color Recovery = Color.Hex(0x24703F);

    /// <summary>
    /// Rims step from bronze through steel to gold, but not every field has all three: Health, for
    /// one, has no steel.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            Medallion("power", Attack, Bronze, () => Sword(Steel, Gold).Turn(45)),
            Medallion("might", Attack, Steel, () => Sword(Steel, Gold).Turn(45).Pair()),
            Medallion("fury", Attack, Gold, Fury),
            Medallion("armor", Defence, Bronze, Cuirass),
            Medallion("bulwark", Defence, Steel, () => Shield(Azure, Steel).Move(0, 3)),
            Medallion("fortress", Defence, Gold, Fortress),
            Medallion("vigor", Health, Bronze, () => Heart(Crimson).Move(0, 3)),
            Medallion("vitality", Health, Gold, Vitality),
            Medallion("stamina", Action, Bronze, () => Bolt(Gold)),
            Medallion("focus", Critical, Bronze, Eye),
            Medallion("precision", Critical, Gold, Target),
            Medallion("breath", Action, Steel, Breeze),
            Medallion(
                "regeneration",
                Recovery,
                Bronze,
                () => [Rewind(Leaf.Lighter(0.6f)).Flip(), Plus(Ivory).Scale(0.5f)]
            ),
            Medallion("troll-blood", Recovery, Gold, TrollBlood),
        ];

    /// <summary>
    /// The rim's radius of 46 against the field's 37 leaves a ring 9 wide. At 0.62 an emblem spans
    /// at most 62 of the field's 74 if it keeps to the grid, though one that filled the grid's
    /// corners would reach 44 from the centre and cross the rim.
    /// </summary>
    static Asset Medallion(string id, Color field, Color rim, Func<Drawing> emblem) =>
        Icon(
            $"passive-icons/{id}",
            () =>
                [
                    Solid(Circle(50, 50, 46), rim),
                    Outlined(Circle(50, 50, 37), field),
                    Glow(Circle(50, 50, 35), field.Lighter(0.5f)),
                    emblem().Scale(0.62f),
                ]
        );

    /// <summary>
    /// Only the left eye is written out; Pair adds its twin.
    /// </summary>
    static Drawing Fury() => [Flame(Ember, Gold).At(50, 46, 1.1f), Flat("M27 56 L47 67 Q32 77 27 56Z", Ink).Pair()];

    /// <summary>
    /// Separate from the flat sign of the same name in GearSign, so a change to one leaves the
    /// other as it is. The belt comes last, over the plate.
    /// </summary>
    static Drawing Cuirass() =>
        [
            Solid(Symmetric("M50 24 Q60 24 63 12 L78 18 V52 L71 68 L76 86 L50 94"), Steel),
            Solid("M70 14 Q96 16 96 44 L76 48Z", Iron).Pair(),
            Outlined(Box(28, 64, 44, 11), Gold),
        ];

    static Drawing Fortress() =>
        [
            Solid(Symmetric("M50 8 H59 V22 H69 V8 H86 V38 L76 47 L82 90 H50"), Steel),
            Outlined(Symmetric("M50 56 Q62 56 62 70 V90 H50"), Wood),
        ];

    /// <summary>
    /// The pulse runs from x 14 to 86 and is drawn over the heart.
    /// </summary>
    static Drawing Vitality() => [Heart(Rose).At(50, 54, 1.05f), Cord("M14 50 H34 L43 32 L56 68 L64 50 H86", Snow, 6)];

    /// <summary>
    /// Iris and pupil share the centre (50, 50), while the small highlight sits up and to the left
    /// of it, on the pupil's edge.
    /// </summary>
    static Drawing Eye() =>
        [
            Solid(Symmetric("M50 20 Q80 20 100 50 Q80 80 50 80"), Snow),
            Outlined(Circle(50, 50, 23), Gold),
            Flat(Circle(50, 50, 11), Ink),
            Flat(Circle(42, 42, 5), Snow),
        ];

    /// <summary>
    /// One bolt is drawn at the top, pointing inwards, and Around sets four about the centre. Its
    /// outer end lies off the grid at y -2, but that is 52 from the centre, and Medallion's 0.62
    /// brings it to about 32, inside the field.
    /// </summary>
    static Drawing Target() =>
        [
            Outlined(Circle(50, 50, 40), Crimson),
            Flat(Circle(50, 50, 26), Ivory),
            Flat(Circle(50, 50, 12), Crimson),
            Outlined("M40 -2 H60 L50 28Z", Gold).Around(4),
        ];

    /// <summary>
    /// One path holds all three gusts, each begun by its own M, so they share a colour and a width.
    /// </summary>
    static Drawing Breeze() =>
        Cord(
            "M12 34 H46 C68 34 64 6 46 13 M6 53 H76 C102 53 94 24 80 32 M16 72 H54 C76 72 70 98 54 91",
            Ice.Lighter(0.6f),
            9
        );

    /// <summary>
    /// The tusks follow the drop and overlap its sides.
    /// </summary>
    static Drawing TrollBlood() =>
        [
            Solid(Symmetric("M50 0 C60 24 80 40 80 63 Q78 92 50 93"), Crimson),
            Solid("M64 92 Q84 74 86 40 Q110 76 78 96Z", Ivory).Pair(),
            Line("M33 62 Q33 52 39 44", Snow, 5),
        ];
}
