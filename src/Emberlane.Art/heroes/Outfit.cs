namespace Emberlane.Art;

/// <summary>Models one piece of an outfit round its joint.</summary>
delegate void Tailoring(MeshBuilder part, Outfit outfit);

/// <summary>All that tells one look of the hero from another.</summary>
/// <param name="Plate">The breastplate, the pauldrons and the helm.</param>
/// <param name="Trim">Rims, buckles and emblems.</param>
/// <param name="Cloth">The sleeves, the skirt and the shield's field.</param>
/// <param name="Cape">The cape, the scarf and the plume.</param>
/// <param name="Headgear">Built round the middle of the head.</param>
/// <param name="Plume">What streams from the back of the crown.</param>
sealed record Outfit(Color Plate, Color Trim, Color Cloth, Color Cape, Tailoring Headgear, Tailoring Plume)
{
    public Color Hands { get; init; } = Color.Hex(0x9A6238);
    public Color Pants { get; init; } = Color.Hex(0x3C4262);
    public Color Boots { get; init; } = Color.Hex(0x8A5432);

    /// <summary>None where the headgear hides it.</summary>
    public Color? Hair { get; init; } = Color.Hex(0xC9772F);

    /// <summary>What the trunk carries, such as a robe or wings. Built round the hips.</summary>
    public Tailoring? Gear { get; init; }

    /// <summary>Built on the right shoulder, and mirrored for the left.</summary>
    public Tailoring Shoulder { get; init; } = KnightBody.Pauldron;

    /// <summary>What the left hand holds, facing +z.</summary>
    public Tailoring OffHand { get; init; } = KnightBody.Shield;

    /// <summary>What swings from the neck, if anything.</summary>
    public Tailoring? Mantle { get; init; } = KnightCape.Upper;

    /// <summary>What swings from the small of the back: the end of a cape, or a tail.</summary>
    public Tailoring Train { get; init; } = KnightCape.Lower;
}
