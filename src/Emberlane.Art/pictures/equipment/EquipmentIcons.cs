using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Every kind of equipment in every theme, and the transcended forms of the finest.</summary>
static class EquipmentIcons
{
    const int Finest = 5;

    static readonly (string Name, Func<Livery, Drawing> Draw)[] Kinds =
    [
        ("sword", BladeIcons.Straight),
        ("blade", BladeIcons.Curved),
        ("axe", HaftedIcons.Axe),
        ("mace", HaftedIcons.Mace),
        ("spear", HaftedIcons.Spear),
        ("armor", ArmorIcons.Draw),
        ("helmet", HelmetIcons.Draw),
        ("gloves", LimbIcons.Glove),
        ("boots", LimbIcons.Boot),
        ("necklace", JewelleryIcons.Necklace),
        ("ring", JewelleryIcons.Ring),
    ];

    public static IEnumerable<Asset> All() =>
        [.. Theme.All.SelectMany(theme => Set(new Livery(theme))), Icon("ui/unknown", Veiled)];

    static IEnumerable<Asset> Set(Livery livery)
    {
        foreach (var (kind, draw) in Kinds)
        {
            yield return Icon(
                $"items/{kind}-{livery.Grade}-{livery.Name}",
                () => livery.Grade >= 4 ? Shining(draw(livery), livery.Accent) : draw(livery)
            );
            if (livery.Grade == Finest)
                yield return Icon($"items/{kind}-{Finest + 1}-{livery.Name}", () => Transcended(draw(livery), livery));
        }
    }

    static Drawing Shining(Drawing item, Color light) =>
        [Glow(Circle(50, 50, 50), light.WithAlpha(0.7f)), item, Sparkle(Snow).At(89, 66, 0.15f)];

    /// <summary>The same item on white wings, before a halo.</summary>
    static Drawing Transcended(Drawing item, Livery livery) =>
        [
            Glow(Circle(50, 50, 50), Snow),
            Flat(Star(50, 50, 50, 30, tips: 12), livery.Accent.Lighter(0.4f).WithAlpha(0.55f)),
            Line(Circle(50, 50, 41), Gold.Lighter(0.4f), 3),
            Emblems.Wing(Snow).At(73, 42, 0.52f).Pair(),
            item.Scale(0.92f),
            Sparkle(Snow).At(13, 84, 0.2f).Pair(),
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
