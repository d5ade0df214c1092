/*
 * Builds a looping guard effect: three shields and their trails, drawn once as a still mesh that
 * the part turns about the caster. Circle places the shields, and Plate fills the common outline
 * in one colour at whatever scale it is given.
 */
namespace Emberlane.Art;

/// <summary>Small shields that circle the caster's waist, below his face.</summary>
static class IronGuard
{
    /// <summary>
    /// Sets the number of shields and trails and, through 360 / 3 = 120 degrees, the spin of each
    /// loop, so changing it keeps the loop closed.
    /// </summary>
    const int Shields = 3;
    const float Orbit = 1.05f;

    static readonly Color Steel = Color.Hex(0xE4EEFF);
    static readonly Color Blue = Color.Hex(0x3F7BE8);
    static readonly Color Gold = Color.Hex(0xFFD23F);

    /// <summary>
    /// Corners in order round the edge, starting at the top.
    /// </summary>
    static readonly Vector3[] Outline =
    [
        new(0, 0.34f, 0),
        new(0.27f, 0.25f, 0),
        new(0.24f, -0.12f, 0),
        new(0, -0.38f, 0),
        new(-0.24f, -0.12f, 0),
        new(-0.27f, 0.25f, 0),
    ];

    /// <summary>Each shield goes as far as the next one's place, so that the loop has no seam.</summary>
    public static Part[] Parts() =>
        [
            new(Flipbook.Still(Circle), Seconds: 1.6f)
            {
                At = new(0, 0.8f, 0),
                Spin = new(360f / Shields, 0, 0),
                Pace = Ease.Linear,
            },
        ];

    static void Circle(MeshBuilder at)
    {
        // The trails run at 1.09, just outside the shields' orbit, and all go into the mesh before
        // the first shield.
        foreach (var side in at.Around(Shields))
            side.Turned(pitch: 90)
                .Crescent(Orbit + 0.04f, 0.12f, 190, 100, Steel.WithAlpha(0.8f), Blue.WithAlpha(0.4f));
        foreach (var side in at.Around(Shields))
        {
            var shield = side.At(0, 0, Orbit).Turned(pitch: -12);
            // Three plates of shrinking size, 1.1, 1 and 0.76, make a dark edge, a steel rim and a
            // blue field.
            Plate(shield.Scaled(1.1f), Blue.Darker(0.6f).WithAlpha(0.7f));
            Plate(shield, Steel.WithAlpha(0.9f));
            Plate(shield.Scaled(0.76f), Blue);
            shield.Star(4, 0.18f, 0.06f, Color.White, Gold, shortRays: 0.7f);
        }
    }

    /// <summary>
    /// Face takes a colour for each corner; repeating one colour over Outline gives a flat fill and
    /// keeps the counts equal if corners are added.
    /// </summary>
    static void Plate(MeshBuilder at, Color color) => at.Face(Outline, [.. Outline.Select(_ => color)]);
}
