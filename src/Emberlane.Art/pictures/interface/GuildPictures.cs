/*
 * Lists the guild's assets and draws the fields and devices of its emblems. All gathers the three
 * emblem layers through Layer, which names pictures by position, and then adds icons for role,
 * presence and joining under fixed names. Devices pass through Device, which shrinks a full-grid
 * drawing to the middle, while fields and ornaments go in at full size. Towards turns an angle and
 * a distance into a point and serves the star here as well as the laurels and flames.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>
/// The guild's pictures. An emblem is a field, a device and an ornament laid over one another in one box: each field
/// keeps its middle plain for the device, and each ornament keeps clear of the device.
/// </summary>
static partial class GuildPictures
{
    /// <summary>A device is drawn on the whole grid and set in its middle at this scale.</summary>
    const float DeviceScale = 0.5f;

    /// <summary>
    /// Distances of the compass star's corners, repeated every four: a long point, a notch, a short
    /// point, a notch. The odd places must stay the smaller ones, since CompassStar shades from a
    /// point to the notch after it.
    /// </summary>
    static readonly float[] Rays = [47, 17, 32, 17];

    /// <summary>
    /// The position of a picture in its layer is its number, so HeaterShield is guild/background/0
    /// and Flames is guild/deco/7. Inserting or reordering entries changes the names of those that
    /// follow; adding at the end of a layer leaves the others as they are.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            .. Layer("background", HeaterShield, Gonfalon, Roundel, KiteShield, Lozenge, Pennant, Sunburst, Scutum),
            .. Layer(
                "symbol",
                Device(() => Sword(Steel, Gold).Turn(45).Scale(1.05f).Pair()),
                Device(CastleTower),
                Device(() => Flame(Gold, Ivory)),
                Device(CompassStar),
                Device(Crown),
                Device(Oak),
                Device(Eagle),
                Device(Lion)
            ),
            .. Layer("deco", Ring, Laurels, Wings, CrownAbove, Stars, Ribbon, Horns, Flames),
            Icon("guild/role/0", () => [Shield(Iron, Steel), Outlined(Circle(50, 48, 7), Steel)]),
            Icon("guild/role/1", SilverStar),
            Icon("guild/role/2", () => Crown().At(50, 52, 1.05f)),
            Icon("guild/presence/0", () => Lamp(Leaf, lit: true)),
            Icon("guild/presence/1", () => Lamp(Stone, lit: false)),
            Icon("guild/join/0", OpenGate),
            Icon("guild/join/1", Application),
            Icon("guild/join/2", BarredGate),
        ];

    /// <summary>
    /// Takes functions rather than finished drawings and hands them on to Icon together with the
    /// name made from the index.
    /// </summary>
    static IEnumerable<Asset> Layer(string name, params Func<Drawing>[] pictures) =>
        pictures.Select((draw, index) => Icon($"guild/{name}/{index}", draw));

    /// <summary>
    /// Returns a new function, so draw runs when that function is called and not while the list is
    /// built. Halving about 50 50 brings the range 0 to 100 down to 25 to 75, which is the plain
    /// part of a field.
    /// </summary>
    static Func<Drawing> Device(Func<Drawing> draw) => () => draw().At(50, 50, DeviceScale);

    // The fields. Each is plain from 25 to 75, where the device lies, and most are narrow enough to leave the
    // ornaments room at the sides.

    static Drawing Field(Figure outer, Figure inner, Color field, Color rim) =>
        [Solid(outer, rim), Solid(inner, field)];

    /// <summary>
    /// Both paths trace the right half from the top middle to the bottom middle. The inner one
    /// starts 7 lower and ends 8 higher, and that difference is what shows as the rim, so the two
    /// must be changed together.
    /// </summary>
    static Drawing HeaterShield() =>
        Field(
            Symmetric("M50 13 Q67 13 83 8 V45 C83 70 69 84 50 93"),
            Symmetric("M50 20 Q64 20 76 17 V45 C76 65 65 77 50 85"),
            Azure,
            Steel
        );

    /// <summary>
    /// The rod is painted after the cloth to cover its top edge at 13, and the knobs come last to
    /// cover the ends of the rod. The gold line repeats the cloth's outline about 6 further in.
    /// </summary>
    static Drawing Gonfalon() =>
        [
            Solid(Symmetric("M50 13 H79 V76 L73 91 L62 81 L50 93"), Crimson),
            Line(Symmetric("M50 19 H73 V75 L71 81.5 L62 74 L50 84"), Gold, 2.6f),
            Cord("M15 13 H85", Wood, 5),
            Solid(Circle(14, 13, 5.5f), Gold).Pair(),
        ];

    /// <summary>
    /// The rim is the difference of the two radii, 7.5 wide.
    /// </summary>
    static Drawing Roundel() => Field(Circle(50, 50, 42), Circle(50, 50, 34.5f), Teal.Darker(0.15f), Gold);

    static Drawing KiteShield() =>
        Field(
            Symmetric("M50 7 C70 7 82 16 82 33 C82 58 68 78 50 95"),
            Symmetric("M50 14 C65 14 75 21 75 34 C75 55 63 71 50 86"),
            Violet.Darker(0.1f),
            Steel
        );

    /// <summary>
    /// The corners are given in full, with the inner ones 7 or 8 nearer the middle to leave the
    /// ivory rim.
    /// </summary>
    static Drawing Lozenge() =>
        [
            Solid(Polygon([new(50, 5), new(88, 50), new(50, 95), new(12, 50)]), Ivory),
            Solid(Polygon([new(50, 13), new(81, 50), new(50, 87), new(19, 50)]), Leaf.Darker(0.25f)),
        ];

    static Drawing Pennant() =>
        [
            Solid(Symmetric("M50 13 H77 V92 L50 74"), Ember.Darker(0.08f)),
            Line(Symmetric("M50 19 H71 V80 L50 64.5"), Ivory, 2.6f),
            Cord("M17 13 H83", Wood, 5),
            Solid(Symmetric("M50 6 L55 13 L50 20"), Gold),
        ];

    /// <summary>
    /// The disc of 33 lies over a star whose notches are at 37.5, so a gold band of 4.5 stays
    /// visible even between the tips.
    /// </summary>
    static Drawing Sunburst() =>
        [Solid(Star(50, 50, 45, 37.5f, tips: 16), Gold), Solid(Circle(50, 50, 33), Slate.Darker(0.05f))];

    /// <summary>
    /// The studs are painted over the rim near its corners; Pair mirrors the one at 26 to 74.
    /// </summary>
    static Drawing Scutum() =>
        [
            Field(
                Symmetric("M50 7 Q68 7 81 11 Q86 50 81 89 Q68 93 50 93"),
                Symmetric("M50 14 Q65 14 75 17 Q79 50 75 83 Q65 86 50 86"),
                Night.Lighter(0.08f),
                Bronze
            ),
            Outlined(Circle(26, 14, 2.6f), Gold).Pair(),
            Outlined(Circle(26, 86, 2.6f), Gold).Pair(),
        ];

    // The devices, drawn to fill the grid and then set in the middle.

    static Drawing CastleTower() =>
        [
            Solid(Symmetric("M50 6 H57 V20 H69 V6 H84 V36 L74 45 V93 H50"), Ivory),
            Line("M27 45 H73", Stone, 3.5f),
            Flat("M39 93 V73 Q39 61 50 61 Q61 61 61 73 V93Z", Night),
            Flat(Box(45, 26, 10, 12, 5), Night),
        ];

    static Drawing CompassStar()
    {
        // Sixteen corners, 22.5 degrees apart, start straight up. Rays[i % 4] gives 47 at 0, 90,
        // 180 and 270 degrees, 32 on the diagonals and 17 between them. They are kept in an array
        // because the outline and the facets both read them.
        var corners = Enumerable.Range(0, 16).Select(i => Towards(22.5f * i, Rays[i % 4])).ToArray();
        return
        [
            Solid(Polygon(corners), Ivory),
            .. Enumerable
                .Range(0, 8)
                .Select(i => Flat(Polygon([new(50, 50), corners[2 * i], corners[2 * i + 1]]), Steel.WithAlpha(0.75f))),
            Outlined(Circle(50, 50, 6), Gold),
        ];
    }

    /// <summary>
    /// Serves both as a device at half size and as the badge of role 2 at nearly full size. The
    /// band starts at 68 and so covers the lower edge of the points, which end at 72.
    /// </summary>
    static Drawing Crown() =>
        [
            Solid(Symmetric("M50 14 L60 42 L74 22 L78 48 L90 30 L85 72 H50"), Gold),
            Outlined(Circle(50, 13, 5), Ivory),
            Outlined(Circle(74, 21, 4.5f), Ivory).Pair(),
            Outlined(Circle(90, 29, 4), Ivory).Pair(),
            Solid(Box(13, 68, 74, 20, 6), Gold),
            Outlined(Circle(50, 78, 6), Crimson),
            Outlined(Rhombus(30, 78, 5, 6), Azure).Pair(),
        ];

    /// <summary>
    /// The leaves are painted over the top of the trunk, and the branches are then drawn over the
    /// leaves so that the trunk seems to run on into them.
    /// </summary>
    static Drawing Oak() =>
        [
            Solid(Symmetric("M50 60 H56 Q57 78 70 90 Q74 93 70 94 H50"), Leather),
            Solid(
                Symmetric("M50 5 C62 5 70 12 70 20 C84 20 93 31 90 43 C98 51 95 67 81 69 C77 78 64 80 57 73 L50 73"),
                Leaf.Lighter(0.4f)
            ),
            Flat(Circle(38, 28, 6), Leaf.Lighter(0.75f)),
            Flat(Circle(24, 46, 4.5f), Leaf.Lighter(0.75f)),
            Line("M50 73 V62 M50 66 L41 58 M50 64 L60 55", Leather.Shade(), 4),
        ];

    /// <summary>
    /// Body, wings and claws are the same on both sides, but the head looks to the right and so has
    /// its own full path. It is painted after the body to cover the neck, with the beak and the eye
    /// on top.
    /// </summary>
    static Drawing Eagle() =>
        [
            Solid(
                Symmetric(
                    "M50 30 C58 30 62 35 64 40 L90 16 L89 31 L97 32 L88 45 L94 49 L80 58 L69 55 Q64 64 60 70 L71 86 L59 83 L55 93 L50 86"
                ),
                Snow
            ),
            Line("M66 44 L84 28 M68 52 L86 43", Steel, 3).Pair(),
            Outlined("M38 84 L44 92 M50 86 V94 M62 84 L56 92", Gold),
            Solid("M38 36 C33 19 43 8 55 10 C61 11 64 15 65 19 Q62 27 57 30 Q58 35 55 39 Z", Snow),
            Outlined("M62 14 Q72 15 77 23 Q71 22 66 28 Q63 27 61 25 Z", Gold),
            Flat(Circle(55, 19, 3), Ink),
        ];

    /// <summary>
    /// The darker mane goes down first and the face covers its middle; the ears lie between the
    /// two, so the face hides their inner edges.
    /// </summary>
    static Drawing Lion() =>
        [
            Solid(Radial(50, 52, 14, 46, 37), Gold.Shade()),
            Outlined(Circle(33, 30, 8), Parchment).Pair(),
            Solid(Symmetric("M50 26 C63 26 71 36 71 50 C71 66 62 78 50 80"), Parchment),
            Flat(Oval(41, 48, 3.5f, 4.5f), Ink).Pair(),
            Flat(Symmetric("M50 56 H57 L50 64"), Rose.Shade()),
            Line("M50 64 V68 M41 71 Q46 72 50 68 Q54 72 59 71", Ink, 2.8f),
        ];

    /// <summary>The point at a distance from the middle, in a direction measured clockwise from straight up.</summary>
    static Vector2 Towards(float degrees, float distance) =>
        new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180)) * distance + new Vector2(50);
}
