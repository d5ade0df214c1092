namespace Emberlane.Art;

/// <summary>The skills of sword and shield. Their effects start with their clips, so both count the same seconds.</summary>
static class Strikes
{
    public static IEnumerable<SkillArt> All() =>
        [
            PowerStrike.Art,
            TwinSlash.Art,
            PiercingThrust.Art,
            Whirlwind.Art,
            ShieldBash.Art,
            EarthSplitter.Art,
            CrescentMoon.Art,
        ];

    /// <summary>A clip that sets out from the guard, with its hits and stances at seconds rather than shares.</summary>
    public static Clip Motion(float[] hits, params (double At, Stance Stance, Easing Easing)[] keys)
    {
        var seconds = keys[^1].At;
        return Stance
            .Sequence(
                seconds,
                [(0, Poses.Guard, Ease.Linear), .. keys.Select(key => key with { At = key.At / seconds })]
            )
            .Striking(effect: 0, [.. hits.Select(hit => hit / seconds)]);
    }

    /// <summary>A part that is drawn over some seconds from a moment.</summary>
    public static Part Drawn(float start, float seconds, Action<MeshBuilder, float> draw) =>
        Flipbook.Over(seconds, draw) with
        {
            Start = start,
        };

    /// <summary>A part that draws a shape anew from each of several moments, given its age and its number.</summary>
    public static Part Repeated(float[] starts, float seconds, Action<MeshBuilder, float, int> draw)
    {
        var whole = starts[^1] - starts[0] + seconds;
        return Drawn(
            starts[0],
            whole,
            (at, time) =>
            {
                foreach (var (number, start) in starts.Index())
                {
                    if ((starts[0] + time * whole - start) / seconds is >= 0 and < 1 and var age)
                        draw(at, age, number);
                }
            }
        );
    }

    /// <summary>A flash with flying sparks on the foe at each hit.</summary>
    public static Part Impacts(float radius, Color color, params float[] hits) =>
        Repeated(hits, 0.32f, (at, age, hit) => Impact(at.Turned(roll: 15 + 40 * hit).Scaled(radius), age, color))
            .InFront(SkillArt.FoeChest, 1.6f);

    /// <summary>Light that is drawn into a point until a moment.</summary>
    public static Part Gathering(Vector3 point, float until, Color color) =>
        Drawn(
                0.1f,
                until - 0.1f,
                (at, age) =>
                {
                    at.Halo(0.9f * age, color);
                    at.Ring(1.1f * (1 - age), 0.2f * (1 - age), color.WithAlpha(age));
                    for (var ray = 0; ray < 9; ray++)
                        at.Turned(roll: 40 * ray)
                            .At(0, at.Random.Between(0.9f, 1.5f) * (1 - age), 0)
                            .Streak(-0.45f * age, 0.09f, Color.White, color);
                    at.Turned(roll: 90 * age).Star(4, 0.6f * age, 0.1f * age, Color.White, color);
                }
            )
            .InFront(point, 0.8f);

    /// <summary>A shock wave that runs over the ground from a point.</summary>
    public static Part GroundWave(Vector3 centre, float start, float radius, Color color) =>
        new(Flipbook.Still(at => at.Lying().Ring(radius, radius / 3, color)), Seconds: 0.45f)
        {
            Start = start,
            At = centre with { Y = 0.05f },
            Scale = (0.25f, 1),
            Fade = (0, 0.6f),
        };

    /// <summary>A blade's trail in x and y with a white edge. Its head races between two angles and its tail follows.</summary>
    public static void Sweep(this MeshBuilder at, float radius, float from, float to, float age, Color color)
    {
        var head = float.Lerp(from, to, 1 - MathF.Pow(1 - age, 5));
        var tail = float.Lerp(from, to, 0.8f * age * age);
        var (width, light) = (radius * (0.55f - 0.3f * age), Math.Min(1, 3 * (1 - age)));
        at.Crescent(radius, width, tail, head, color.WithAlpha(light), color.WithAlpha(light / 3));
        at.Crescent(radius * 0.96f, width / 3, tail, head, Color.White.WithAlpha(light), color.WithAlpha(light));
    }

    static void Impact(MeshBuilder at, float age, Color color)
    {
        var flash = (0.7f + age) * Math.Min(1, 2.5f - 3.5f * age);
        if (flash > 0)
        {
            at.Halo(1.2f * flash, color);
            at.Star(8, flash, 0.26f * flash, color.Lighter(0.5f), color, shortRays: 0.6f);
            at.Star(8, 0.65f * flash, 0.15f * flash, Color.White, Color.White, shortRays: 0.6f);
        }
        for (var spark = 0; spark < 12; spark++)
            at.Turned(roll: 30 * spark)
                .At(0, (0.5f + Ease.OutQuad(age)) * (0.7f + spark * 7 % 5 * 0.12f), 0)
                .Scaled(1 - age * age)
                .Streak(0.45f, 0.09f, color.Lighter(0.7f), color);
    }
}
