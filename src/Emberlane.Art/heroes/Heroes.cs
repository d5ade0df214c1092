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
    ];

    public static IEnumerable<Asset> All()
    {
        var looks = Array.ConvertAll(Outfits, KnightRig.Template);
        var knight = new Template(() => new Model().Holding(looks[0].Copy()).With(new Animator(KnightGraph.Graph)));
        return [new("heroes/knight", knight), .. looks.Select((look, code) => new Asset($"heroes/look-{code}", look))];
    }
}
