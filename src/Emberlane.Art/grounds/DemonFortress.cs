/*
 * Builds a fortress ground with a carpeted lane, a green moat and a curtain wall, and publishes it
 * as a single Template. Its layout rests on Bay, the ground's length cut into equal parts: Plant
 * gives rows in multiples of Bays, and the helpers size their pieces in fractions of Bay so that
 * neighbours join. Rampart and Tower both use Lancet for their openings, scaled to fit. Changing
 * Bays therefore changes the rows and the length of the pieces together, but not the fixed spacing
 * of details inside a bay.
 */
namespace Emberlane.Art;

/// <summary>A crimson carpet beneath black battlements, lit by green fire.</summary>
static class DemonFortress
{
    const int Bays = 8;
    const float Bay = Ground.Length / Bays;

    static readonly Color Masonry = Color.Hex(0x474060);
    static readonly Color Iron = Color.Hex(0x262236);
    static readonly Color Yard = Color.Hex(0x5A5274);
    static readonly Color Crimson = Color.Hex(0xA82844);
    static readonly Color Gold = Color.Hex(0xD8A848);
    static readonly Color Bone = Color.Hex(0xE0D8C4);
    static readonly Color Balefire = Color.Hex(0x6CF56A);
    static readonly Color[] Flagstones = [Color.Hex(0x8E86A6), Color.Hex(0x827A9C), Color.Hex(0x9890AE)];

    /// <summary>
    /// Yard, Masonry and Iron are read here, so they must be initialized above. The moat is 3.6
    /// wide and its two banks take 1.7 each, so it barely reaches full depth; narrower than 3.4 it
    /// would not.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x40205C), Horizon: Color.Hex(0x84408E), FogStart: 13, FogEnd: 34),
            new Light { Color = new(0.4f, 0.36f, 0.44f), Ambient = new(0.7f, 0.66f, 0.8f) },
            new Terrain(Yard, Patches: Yard.Darker(0.12f), Lane: Masonry, Verge: Iron.Lighter(0.1f), Hills: 0)
            {
                Channels = [new(-7.6f, -4, Color.Hex(0x2A8A5A), Color.Hex(0x58D86A), Glow: 0.9f)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        ground.Pave(Flagstones);
        ground.Row(Bays * 2, 0, Carpet, castsShadow: false);
        ground.Row(Bays, -8, Rampart);
        // Shifted by half a bay so that a tower covers the joint between two ramparts and not the
        // gate. The gargoyles are shifted likewise and fall between the braziers.
        ground.Row(Bays, -7.7f, at => Tower(at.At(0, 0, Bay / 2), 3));
        ground.Scatter(16, (-24, -12), at => Tower(at.Scaled(1.3f), 3.2f), room: 1.6f);
        ground.Row(Bays, -2.5f, at => at.Brazier(Iron, Balefire));
        // A row of its own, at the braziers' x and count, because the glow must not cast a shadow
        // while the braziers do.
        ground.Row(Bays, -2.5f, at => at.Halo(0.8f, Balefire.Darker(0.3f), Yard), castsShadow: false);
        ground.Row(Bays, -3.1f, at => Gargoyle(at.At(0, 0, Bay / 2).Turned(90)));
        ground.Row(Bays * 10, -3.8f, at => Spike(at, 0.75f));
        ground.Row(Bays * 8, 2.2f, at => Spike(at, 0.32f));
        ground.Scatter(22, (2.6f, 3.8f), at => at.Skull(Bone), room: 0.3f);
        ground.Scatter(12, (-3.5f, -2), at => at.Skull(Bone), room: 0.3f);
        ground.Scatter(22, (2.6f, 4.4f), at => at.Crack(0.7f, Balefire.Darker(0.2f)), castsShadow: false);
        ground.Scatter(18, (2.6f, 4.4f), at => at.Rock(0.18f, Masonry), room: 0.2f);
        ground.Scatter(60, (-7, -4), at => at.Mote(Balefire), castsShadow: false);
    }

    static void Carpet(MeshBuilder at)
    {
        var cloth = at.At(0, 0.02f, 0);
        cloth.Box(1.5f, 0.04f, Bay / 2, Crimson);
        // At 0.05 tall on the same centre as the 0.04 cloth, the diamond and the gold edges stand
        // 0.005 proud. With equal heights the surfaces would coincide and flicker.
        cloth.Turned(45).Box(0.42f, 0.05f, 0.42f, Crimson.Darker(0.25f));
        foreach (var side in cloth.BothSides())
            side.At(0.64f, 0, 0).Box(0.07f, 0.05f, Bay / 2, Gold);
    }

    /// <summary>One bay of the curtain wall, with a barred gate between two banners.</summary>
    static void Rampart(MeshBuilder at)
    {
        var stone = at.Mottled(0.08f);
        // The taper narrows the top of a course to 0.97, so the next one starts with a small ledge
        // that marks the joint.
        for (var course = 0; course < 4; course++)
            stone.At(0, course * 0.65f, 0).Box(1, 0.65f, Bay, Masonry, taper: 0.97f);
        for (var merlon = -2; merlon <= 2; merlon++)
            stone.At(0.35f, 2.5f, merlon * 0.8f).Box(0.4f, 0.5f, 0.46f, Masonry.Lighter(0.08f));

        // The wall's face is at 0.5, half its thickness. The frame sits just outside it and is
        // turned so that local x runs along the wall and local z points out.
        var face = at.At(0.53f, 0, 0).Turned(90);
        // The same arch twice: wider and taller but half as deep in iron, then full depth in green
        // fire. The fire stands out through the iron, which is left as a border. The bars at z
        // 0.06 go in front of both.
        Lancet(face.Scaled(1.25f, 1.12f, 0.5f), Iron);
        Lancet(face.Glowing(), Balefire);
        for (var bar = -1; bar <= 1; bar++)
            face.At(bar * 0.24f, 0.85f, 0.06f).Box(0.08f, 1.7f, 0.05f, Iron);
        foreach (var z in (float[])[-1.1f, 1.1f])
            at.At(0.55f, 0, z).Scaled(0.8f).Banner(Crimson, Gold, Iron);
    }

    /// <summary>
    /// The outline has its sill at y 0 and its tip at 1.8, so callers place it by the sill and
    /// scale it from there.
    /// </summary>
    static void Lancet(MeshBuilder at, Color color) =>
        at.Extrude([(-0.45f, 0), (0.45f, 0), (0.45f, 1.2f), (0, 1.8f), (-0.45f, 1.2f)], 0.1f, color);

    /// <summary>
    /// The profile has fixed points at -0.4 and 0.8 and others measured down from the top, so
    /// height must stay above 1.3 or the wall would fold back on itself.
    /// </summary>
    static void Tower(MeshBuilder at, float height)
    {
        at.Mottled(0.07f)
            .Lathe(
                [(1.05f, -0.4f), (0.8f, 0.8f), (0.8f, height - 0.5f), (1.05f, height - 0.2f), (1.05f, height)],
                Masonry
            );
        at.At(0, height, 0).Mottled().Lathe([(1.15f, 0), (0.45f, 0.8f), (0, 2.2f)], Crimson.Darker(0.35f));
        // Scaled by 0.35, a window is 0.63 tall. Its tip is 0.87 below the top, clear of the flare
        // that starts at 0.5 below.
        foreach (var side in at.Around(4))
            Lancet(side.At(0, height - 1.5f, 0.75f).Scaled(0.35f).Glowing(), Balefire);
    }

    /// <summary>A horned, winged figure that crouches on a plinth.</summary>
    static void Gargoyle(MeshBuilder at)
    {
        var stone = Masonry.Lighter(0.2f);
        at.At(0, 0.3f, 0).Mottled().Box(0.75f, 0.6f, 0.75f, Masonry, taper: 0.8f);
        at.At(0, 0.9f, 0).Ball(new Vector3(0.27f, 0.38f, 0.27f), stone, sides: 6);
        at.At(0, 1.35f, 0.12f).Ball(0.22f, stone, sides: 6);
        foreach (var side in at.BothSides())
        {
            side.At(0.09f, 1.38f, 0.3f).Glowing().Ball(0.045f, Balefire, sides: 4);
            side.Limb(new(0.12f, 1.48f, 0.1f), new(0.24f, 1.8f, 0.1f), 0.06f, 0, Bone, sides: 4);
            // The limb ends at y 0.6, the top of the plinth, so the figure rests on it.
            side.Limb(new(0.2f, 1.05f, 0.1f), new(0.18f, 0.6f, 0.26f), 0.08f, 0.07f, stone, sides: 4);
            side.At(0.15f, 0.95f, -0.18f)
                .Extrude([(0, 0), (0.3f, 0.12f), (0.6f, -0.1f), (0.55f, 0.7f), (0, 0.25f)], 0.05f, stone.Darker(0.15f));
        }
    }

    /// <summary>One pale of an iron railing.</summary>
    static void Spike(MeshBuilder at, float height)
    {
        at.Lathe([(0.03f, 0), (0.03f, height * 0.7f), (0.07f, height * 0.75f), (0, height * 1.2f)], Iron, sides: 4);
        // The rail is as long as the spacing of eight pales to a bay. With eight the pieces meet,
        // with ten they overlap; fewer than eight would leave gaps.
        at.At(0, height * 0.45f, 0).Box(0.04f, 0.04f, Bay / 8, Iron);
    }
}
