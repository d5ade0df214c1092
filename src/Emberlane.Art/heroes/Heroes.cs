/*
 * Turns the table of outfits into the hero's assets. All builds one template per outfit through
 * KnightRig, then yields the animated knight and, for each outfit, the bare look and two pictures.
 * Wearing puts a look on a model with an animator, and both the knight and Portrait rely on it.
 */
namespace Emberlane.Art;

/// <summary>The hero, and the looks that he can wear.</summary>
static class Heroes
{
    /// <summary>By costume code. The basic looks share one face and one head of hair; full costumes follow them.</summary>
    static readonly Outfit[] Outfits =
    [
        new(Pigment.Steel, Pigment.Gold, Color.Hex(0x3468C8), Color.Hex(0xDE3B36), Headwear.Helm, Plumes.Feathers),
        new(
            Color.Hex(0xB9814C),
            Pigment.Parchment,
            Color.Hex(0x3F7D46),
            Color.Hex(0x2C9A78),
            Headwear.Band,
            Plumes.Ribbons
        )
        {
            Pants = Color.Hex(0x5B4636),
        },
        new(
            Color.Hex(0x5D6482),
            Pigment.Bronze,
            Color.Hex(0x7A2A3A),
            Color.Hex(0x8450CC),
            Headwear.HornedHelm,
            Plumes.Feathers
        )
        {
            Hands = Color.Hex(0x3A3548),
            Boots = Color.Hex(0x3A3548),
        },
        new(
            Pigment.Ivory,
            Pigment.Gold,
            Color.Hex(0x2B3F86),
            Color.Hex(0x3583F0),
            Headwear.WingedCirclet,
            Plumes.Ponytail
        )
        {
            Hands = Pigment.Ivory,
            Boots = Color.Hex(0x4A5C9C),
        },
        TigerHood.Outfit,
        ShadowAssassin.Outfit,
        JoseonGeneral.Outfit,
        Archmage.Outfit,
        NineTailedFox.Outfit,
        DragonKnight.Outfit,
        Seraph.Outfit,
        EmberLord.Outfit,
    ];

    public static IEnumerable<Asset> All()
    {
        // Runs when the result is enumerated, and again for each new enumeration. Twelve outfits
        // give 1 + 12 * 3 = 37 assets.
        var looks = Array.ConvertAll(Outfits, KnightRig.Template);
        yield return new("heroes/knight", new Template(() => Wearing(looks[0])));
        foreach (var (code, look) in looks.Index())
        {
            yield return new($"heroes/look-{code}", look);
            yield return new($"heroes/portrait-{code}", Portrait(look, centre: 1.5f, side: 2.2f));
            yield return new($"heroes/face-{code}", Portrait(look, centre: 1.66f, side: 1.45f));
        }
    }

    /// <summary>
    /// Works on a copy because the same look also serves as an asset of its own and in both
    /// pictures.
    /// </summary>
    static Node Wearing(Template look) => new Model().Holding(look.Copy()).With(KnightGraph.NewAnimator());

    /// <summary>Frames a square of the standing hero, with its middle at a height.</summary>
    static StagePicture Portrait(Template look, float centre, float side) =>
        new(() =>
        {
            var stage = new Stage { Light = new() { Direction = new(0.3f, -0.55f, -0.8f) } };
            // The animator is there because Wearing attaches it; without it this line would throw.
            stage.Add(Wearing(look)).Get<Animator>()!.Pose("Idle", 0);
            // Must be set before Slope is read, since the distance that fits the square depends on
            // the lens.
            stage.Camera.FieldOfView = 16;
            var distance = side / 2 / stage.Camera.Slope;
            // Offsets in proportion to the distance keep the viewing angle equal in both pictures.
            // A centre of 1.5 and a side of 2.2 frame heights from about 0.4 to 2.6.
            stage.Camera.At(0.08f * distance, centre + 0.05f * distance, distance).LookAt(new(0, centre, 0));
            return stage;
        });
}
