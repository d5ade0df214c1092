namespace Emberlane.Art;

/// <summary>The grand attack skills, and the parts that their effects share.</summary>
static class Spells
{
    public static IEnumerable<SkillArt> All() =>
        [
            FlamePillar.Art(),
            FrostLances.Art(),
            ShadowDance.Art(),
            Thunderstorm.Art(),
            HolyJudgement.Art(),
            BladeStorm.Art(),
            EmberMeteor.Art(),
        ];

    /// <summary>A magic circle that opens under the foe. Its dark bed lets it show on any ground.</summary>
    public static Part Sigil(float seconds, int points, Color line, Color bed) =>
        new(
            Flipbook.Still(at =>
            {
                const float Radius = 1.5f;
                var floor = at.Lying();
                floor.Ring(Radius + 0.12f, Radius, bed.WithAlpha(0.8f));
                floor.Ring(Radius, 0.16f, line);
                floor.Ring(Radius * 0.8f, 0.1f, line);
                foreach (var side in at.Around(points))
                {
                    var (sin, cos) = float.SinCosPi(2f / points);
                    side.Lying()
                        .At(0, Radius * 0.8f * cos, 0)
                        .Scaled(Radius * 0.8f * sin, 0.035f, 1)
                        .Box(2, 2, 0, line);
                    side.Lying().At(0, Radius * 0.88f, 0).Star(4, 0.17f, 0.07f, Color.White, line);
                }
            }),
            seconds
        )
        {
            At = SkillArt.Foe,
            Scale = (0.4f, 1),
            Spin = new(120, 0, 0),
            Pace = age => 1 - MathF.Pow(1 - age, 8),
            Fade = (0.05f, 0.2f),
        };

    /// <summary>A shock wave along the ground, from the origin.</summary>
    public static void Wave(MeshBuilder at, float radius, Color color, float age)
    {
        var reach = radius * (0.3f + 0.7f * Ease.OutQuad(age));
        at.Lying().Ring(reach, reach * 0.3f, color.WithAlpha(1 - age * age));
    }

    /// <summary>A lick of fire that points along +y.</summary>
    public static void Tongue(MeshBuilder at, float size, Color heart, Color tip) =>
        at.Scaled(size)
            .Face(
                [
                    new(0, -0.3f, 0),
                    new(-0.28f, -0.08f, 0),
                    new(-0.24f, 0.26f, 0),
                    new(0.06f, 1, 0),
                    new(0.3f, 0.05f, 0),
                ],
                [heart, heart, Color.Lerp(heart, tip, 0.5f), tip, heart]
            );

    /// <summary>How far a time is through a span that begins at a start, from 0 to 1.</summary>
    public static float Through(float time, float start, float span) => Math.Clamp((time - start) / span, 0, 1);
}
