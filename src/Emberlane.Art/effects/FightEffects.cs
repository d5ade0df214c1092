namespace Emberlane.Art;

/// <summary>The effects of a plain fight. Each has its origin at the feet of whoever it is put under.</summary>
static class FightEffects
{
    static readonly Vector3 Chest = new(0, 0.95f, 0);
    static readonly Color White = Color.White;
    static readonly Color Steel = Color.Hex(0x8FD8FF);
    static readonly Color Gold = Color.Hex(0xFFD23F);
    static readonly Color Flame = Color.Hex(0xFF7A1F);
    static readonly Color Blood = Color.Hex(0xF5352B);

    public static IEnumerable<Asset> All() =>
        [
            Effect.Once(
                "slash",
                Flipbook.Over(0.28f, Slash) with
                {
                    At = new(0.25f, 1, 0.45f),
                    Nearer = 1.3f,
                    Fade = (0, 0.4f),
                }
            ),
            Effect.Once("hit", Flash(0.8f, Gold), Sparks(10, 1.3f, Gold)),
            Effect.Once("critical", Shock(1.6f, Gold), Flash(1.3f, Flame), Sparks(18, 2.1f, Flame), Cross()),
            Effect.Once("hurt", Flash(0.5f, Blood), Sparks(7, 0.9f, Blood)),
            Effect.Looping("stun", Flipbook.Over(0.5f, DizzyStars).InFront(new(0, 2.3f, 0), 0.5f)),
            Effect.Once("level-up", LevelUp()),
            Effect.Once("touch", Ripple()),
        ];

    static void Slash(MeshBuilder at, float age)
    {
        var head = float.Lerp(100, -52, 1 - MathF.Pow(1 - age, 5));
        var tail = float.Lerp(135, -15, age * age);
        var swing = at.Turned(roll: -18).Turned(yaw: -90);
        swing.Crescent(1.55f, 0.95f * (1 - age / 2), tail, head, Steel.WithAlpha(0.85f), Steel.WithAlpha(0));
        swing.Crescent(1.51f, 0.44f * (1 - age / 2), tail, head, White, White.WithAlpha(0.8f));
    }

    static Part Flash(float radius, Color color) =>
        new Part(
            Flipbook.Still(at =>
            {
                at.Halo(radius * 1.2f, color);
                at.Star(8, radius, radius * 0.26f, color.Lighter(0.5f), color, shortRays: 0.6f);
                at.Star(8, radius * 0.7f, radius * 0.17f, White, White, shortRays: 0.6f);
            }),
            Seconds: 0.18f
        ).InFront(Chest, 1.5f) with
        {
            Scale = (0.55f, 1),
            Turned = new(0, 0, 15),
            Fade = (0, 0.5f),
        };

    static Part Sparks(int count, float reach, Color color) =>
        new Burst(count, at => at.Streak(0.3f * reach, 0.1f, color.Lighter(0.7f), color))
        {
            Radius = 0.2f,
            Reach = reach,
            Lift = -0.4f,
        }
            .Over(0.38f)
            .InFront(Chest, 1.6f);

    static Part Shock(float radius, Color color) =>
        new Part(Flipbook.Still(at => at.Ring(radius, radius / 5, color.Lighter(0.4f))), Seconds: 0.3f).InFront(
            Chest,
            1.4f
        ) with
        {
            Scale = (0.3f, 1),
            Fade = (0, 0.7f),
        };

    static Part Ripple() =>
        new(
            Flipbook.Still(at =>
            {
                at.Ring(0.26f, 0.09f, White);
                at.Star(4, 0.15f, 0.04f, White, Gold);
            }),
            Seconds: 0.35f
        )
        {
            Scale = (0.3f, 1),
            Spin = new(0, 0, 90),
            Fade = (0, 0.6f),
        };

    static Part Cross() =>
        Flipbook
            .Over(0.26f, (at, age) => at.Star(4, 1.3f + age, 0.16f * (1 - age), White, Gold, shortRays: 0.7f))
            .InFront(Chest, 1.7f) with
        {
            Turned = new(0, 0, -40),
        };

    /// <summary>Each star goes as far as the next one's place, so that the loop has no seam.</summary>
    static void DizzyStars(MeshBuilder at, float age)
    {
        const int Stars = 3;
        var orbit = at.Scaled(1, 0.35f, 1);
        for (var i = 0; i < Stars; i++)
        {
            var angle = 360 * (i + age) / Stars;
            orbit.Crescent(0.6f, 0.14f, angle - 95, angle, White, Gold);
        }
        for (var i = 0; i < Stars; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + age) / Stars);
            var star = at.At(0.58f * cos, 0.2f * sin, 0).Turned(roll: 72 * age).Scaled(1 - 0.25f * sin);
            star.Star(5, 0.21f, 0.11f, Flame, Flame.Darker(0.3f));
            star.Star(5, 0.16f, 0.08f, Gold.Lighter(0.6f), Gold);
        }
    }

    static Part[] LevelUp()
    {
        var hoop = new Part(Flipbook.Still(at => at.Lying().Ring(1, 0.3f, Gold.Lighter(0.5f))), Seconds: 0.7f)
        {
            Move = new(0, 2.6f, 0),
            Scale = (1.2f, 0.7f),
            Fade = (0.1f, 0.5f),
        };
        var twinkles = new Burst(26, at => at.Star(4, 0.22f, 0.055f, White, Gold))
        {
            Radius = 0.3f,
            Reach = 1.1f,
            Lift = 2,
            Stagger = 0.45f,
        };
        return
        [
            hoop with
            {
                Move = default,
                Scale = (0.4f, 2.6f),
            },
            hoop with
            {
                Start = 0.1f,
            },
            hoop with
            {
                Start = 0.35f,
            },
            Flipbook.Over(1.2f, Pillar) with
            {
                Fade = (0.05f, 0.5f),
            },
            twinkles.Over(1.4f).InFront(Chest, 1),
        ];

        static void Pillar(MeshBuilder at, float age)
        {
            var (radius, height) = (0.9f - 0.2f * age * age, 4.5f * Ease.OutQuad(Math.Min(1, age * 4)));
            at.Lying().Halo(2, Gold);
            at.Beam(radius, height, Flame.Lighter(0.3f).WithAlpha(0.3f));
            foreach (var side in at.Turned(yaw: 70 * age).Around(12))
                side.At(0, 0, radius)
                    .Beam(0.035f, height * at.Random.Between(0.4f, 1), Gold.Lighter(0.5f).WithAlpha(0.6f));
        }
    }
}
