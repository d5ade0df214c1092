/*
 * Crosses every theme with every kind of equipment and yields an icon asset for each pair, plus a
 * second one at the finest grade and a single icon for the unknown. All builds the list of assets
 * at once, but each drawing is made only when its picture calls the function it was given. Items
 * are drawn untilted, then turned and dressed with glow and sparkles.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Every kind of equipment in every theme, and the transcended forms of the finest.</summary>
static class EquipmentIcons
{
    const int Finest = 5;

    /// <summary>Weapons are drawn upright, then laid corner to corner.</summary>
    public const float Diagonal = 45;

    /// <summary>
    /// The name becomes part of the asset's path, so it must be unique here. A tilt of 0 also
    /// selects the wing height and the smaller item size in Transcended.
    /// </summary>
    static readonly (string Name, Func<Livery, Drawing> Draw, float Tilt)[] Kinds =
    [
        ("sword", BladeIcons.Straight, Diagonal),
        ("blade", BladeIcons.Curved, Diagonal),
        ("axe", HaftedIcons.Axe, Diagonal),
        ("mace", HaftedIcons.Mace, Diagonal),
        ("spear", HaftedIcons.Spear, Diagonal),
        ("armor", ArmorIcons.Draw, 0),
        ("helmet", HelmetIcons.Draw, 0),
        ("gloves", LimbIcons.Glove, 0),
        ("boots", LimbIcons.Boot, 0),
        ("necklace", JewelleryIcons.Necklace, 0),
        ("ring", JewelleryIcons.Ring, 0),
    ];

    public static IEnumerable<Asset> All() =>
        [.. Theme.All.SelectMany(theme => Set(new Livery(theme))), Icon("ui/unknown", Veiled)];

    static IEnumerable<Asset> Set(Livery livery)
    {
        foreach (var (kind, draw, tilt) in Kinds)
        {
            // The loop's variables are new on each pass, so every stored function keeps its own
            // kind and tilt.
            yield return Icon(
                $"items/{kind}-{livery.Grade}-{livery.Name}",
                () => Shining(draw(livery).Turn(tilt), livery)
            );
            // Adds to the ordinary icon under the next grade number, as in items/sword-6 followed
            // by the theme's name. The item goes in unturned because Transcended turns it together
            // with its wings.
            if (livery.Grade == Finest)
                yield return Icon(
                    $"items/{kind}-{Finest + 1}-{livery.Name}",
                    () => Transcended(draw(livery), livery, tilt)
                );
        }
    }

    /// <summary>
    /// Receives the item already turned, so the sparkles stay upright and keep their places
    /// whatever the tilt.
    /// </summary>
    static Drawing Shining(Drawing item, Livery livery) =>
        [
            livery.From(4, Glow(Circle(50, 50, 50), livery.Accent.WithAlpha(0.7f))),
            item,
            livery.From(5, Sparkle(Snow).At(91, 60, 0.15f), Sparkle(Snow).At(36, 7, 0.11f)),
        ];

    /// <summary>The same item on white wings, before a halo.</summary>
    static Drawing Transcended(Drawing item, Livery livery, float tilt) =>
        [
            Glow(Circle(50, 50, 50), Snow),
            Flat(Star(50, 50, 50, 30, tips: 12), livery.Accent.Lighter(0.4f).WithAlpha(0.55f)),
            Line(Circle(50, 50, 41), Gold.Lighter(0.4f), 3),
            Drawing
                .Of(Emblems.Wing(Snow).At(72, tilt == 0 ? 42 : 58, 0.5f).Pair(), item.Scale(tilt == 0 ? 0.9f : 1))
                .Turn(tilt),
            Sparkle(Snow).At(90, 88, 0.16f),
            Sparkle(Snow).At(9, 9, 0.14f),
        ];

    /// <summary>Something not yet found, under a cloth.</summary>
    static Drawing Veiled() =>
        [
            Solid(Symmetric("M50 11 C74 11 77 34 79 54 Q81 74 88 84 Q78 92 69 85 Q60 92 50 89"), Slate.Darker(0.25f)),
            Line("M70 60 Q72 72 69 83", Night, 3).Pair(),
            Line("M39 40 C39 25 62 25 62 40 C62 49 50 48 50 59", Iron, 7),
            Flat(Circle(50, 72, 4.6f), Iron),
        ];
}
