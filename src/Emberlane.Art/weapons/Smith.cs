namespace Emberlane.Art;

/// <summary>Makes the pieces that all weapons share, in one theme and as finely as its grade deserves.</summary>
sealed class Smith(Theme theme)
{
    public Theme Theme => theme;
    public int Grade => theme.Grade;

    /// <summary>How much larger than the plainest the business end is.</summary>
    public float Size => 1 + Grade * 0.075f;

    /// <summary>Steel catches some light even in shade, and the top grades shine by themselves.</summary>
    public MeshBuilder Polished(MeshBuilder at) => at.Glowing(Grade >= 4 ? 0.7f : 0.25f);

    public Color Edge => Grade >= 4 ? theme.Accent.Lighter(0.35f) : theme.Main.Lighter(0.45f);

    /// <summary>A grip or shaft between two heights, with a pommel.</summary>
    public void Haft(MeshBuilder weapon, float bottom, float top)
    {
        weapon.Lathe([(0.04f, bottom), (0.04f, top)], theme.Grip, 6);
        weapon.At(0, bottom, 0).Ball(0.065f, theme.Trim, 4);
        if (Grade >= 3)
            weapon.At(0, bottom - 0.03f, 0).Turned(roll: 180).Glowing().Cone(0.045f, 0.14f, theme.Accent, 4);
    }

    public void Collar(MeshBuilder at) => at.Lathe([(0.05f, -0.05f), (0.075f, 0), (0.05f, 0.05f)], theme.Trim, 6);

    /// <summary>A blade with a ridge and bright edges, through cross-sections from the root up.</summary>
    public void Blade(MeshBuilder at, params ReadOnlySpan<(float X, float Y, float HalfWidth)> sections)
    {
        foreach (var face in (MeshBuilder[])[Polished(at), Polished(at).Scaled(1, 1, -1)])
        {
            for (var i = 1; i < sections.Length; i++)
            {
                var (low, high) = (sections[i - 1], sections[i]);
                Strip(-1, -0.6f, Edge);
                Strip(-0.6f, 0, theme.Main);
                Strip(0, 0.6f, theme.Main.Darker(0.12f));
                Strip(0.6f, 1, Edge);

                void Strip(float from, float to, Color color) =>
                    face.Quad(Point(low, from), Point(low, to), Point(high, to), Point(high, from), color);
            }
        }

        static Vector3 Point((float X, float Y, float HalfWidth) section, float across) =>
            new(
                section.X + across * section.HalfWidth,
                section.Y,
                (1 - MathF.Abs(across)) * MathF.Min(section.HalfWidth, 0.04f)
            );
    }

    /// <summary>A stone that shows on both faces, from the second grade on.</summary>
    public void Gem(MeshBuilder at, float radius)
    {
        if (Grade >= 1)
            at.Glowing(Grade >= 3 ? 1 : 0.4f)
                .Turned(pitch: 90)
                .Lathe([(0, -0.1f), (radius, -0.05f), (radius, 0.05f), (0, 0.1f)], theme.Accent, 6);
    }

    /// <summary>A row of glowing marks up the middle of a blade, from the fourth grade on.</summary>
    public void Runes(MeshBuilder at, float length)
    {
        var count = Grade < 3 ? 0 : Grade;
        for (var i = 0; i < count; i++)
            at.At(0, length * i / count, 0)
                .Glowing()
                .Scaled(0.8f, 1, 1.5f)
                .Lathe([(0, -0.06f), (0.045f, 0), (0, 0.06f)], theme.Accent, 4);
    }

    /// <summary>The theme's ornament, sprouting along +x: once in the low grades, and as a fan in the high ones.</summary>
    public void Ornament(MeshBuilder at)
    {
        var count = 1 + Grade / 2;
        for (var i = 0; i < count; i++)
        {
            var piece = at.Turned(roll: 12 + 34 * i - 14 * (count - 1)).Scaled(0.75f + Grade * 0.09f + i * 0.08f);
            var shines = Grade >= 4 && i == count - 1;
            piece
                .Glowing(shines ? 1 : 0.2f)
                .Extrude(Outline(theme.Flourish), 0.05f - i * 0.008f, shines ? theme.Accent : theme.Trim);
        }
    }

    static (float X, float Y)[] Outline(Flourish flourish) =>
        flourish switch
        {
            Flourish.Binding => [(0, -0.05f), (0.2f, -0.07f), (0.2f, 0.02f), (0, 0.05f)],
            Flourish.Studs =>
            [
                (0, -0.04f),
                (0.17f, -0.03f),
                (0.22f, -0.08f),
                (0.28f, 0),
                (0.22f, 0.08f),
                (0.17f, 0.03f),
                (0, 0.04f),
            ],
            Flourish.Leaves => [(0, 0), (0.1f, -0.07f), (0.21f, -0.05f), (0.3f, 0.05f), (0.13f, 0.08f)],
            Flourish.Fins =>
            [
                (0, -0.05f),
                (0.2f, -0.08f),
                (0.19f, -0.02f),
                (0.28f, 0),
                (0.23f, 0.05f),
                (0.3f, 0.14f),
                (0, 0.05f),
            ],
            Flourish.Shards => [(0, -0.02f), (0.2f, -0.06f), (0.31f, 0), (0.2f, 0.06f), (0, 0.02f)],
            Flourish.Fangs =>
            [
                (0, -0.06f),
                (0.16f, -0.05f),
                (0.26f, 0.03f),
                (0.29f, 0.17f),
                (0.18f, 0.06f),
                (0, 0.05f),
            ],
            Flourish.Rays => [(0, -0.06f), (0.34f, 0), (0, 0.06f)],
            Flourish.Bolts =>
            [
                (0, -0.04f),
                (0.19f, -0.07f),
                (0.18f, -0.01f),
                (0.35f, 0.02f),
                (0.11f, 0.07f),
                (0.12f, 0.02f),
                (0, 0.04f),
            ],
            _ =>
            [
                (0, -0.05f),
                (0.15f, -0.07f),
                (0.25f, 0),
                (0.3f, 0.16f),
                (0.19f, 0.06f),
                (0.16f, 0.14f),
                (0.1f, 0.05f),
                (0, 0.05f),
            ],
        };
}
