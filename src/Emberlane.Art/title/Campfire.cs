/*
 * Shows a fire made of three shared meshes, which each instance puts into nodes of its own. View
 * gathers the nodes at the given spot, and OnFrame then moves and fades them from a single running
 * time. No ember is created or removed while the fire burns, since each one's place follows from
 * the time and its number.
 */
namespace Emberlane.Art;

/// <summary>Flickering flames, their light, and the embers that rise from them.</summary>
sealed class Campfire(Vector3 spot) : Component
{
    const int EmberCount = 40;
    const float EmberSeconds = 7;
    const float EmberHeight = 5.5f;

    static readonly Mesh Spark = MeshBuilder.Make(at =>
    {
        at.Ball(0.016f, Pigment.Gold, sides: 4);
        at.Halo(0.075f, Pigment.Ember.WithAlpha(0.9f));
    });

    static readonly Mesh Firelight = MeshBuilder.Make(at =>
    {
        at.Lying().Halo(2.6f, Pigment.Ember.WithAlpha(0.8f));
        at.At(0, 0.6f, -0.1f).Halo(1.3f, Pigment.Ember.WithAlpha(0.5f));
    });

    static readonly Mesh Flames = MeshBuilder.Make(at =>
    {
        Tongue(at, Pigment.Gold.Lighter(0.4f));
        foreach (var spoke in at.Around(5))
            Tongue(
                spoke.At(0, 0, 0.13f).Turned(pitch: 12).Scaled(at.Random.Between(0.5f, 0.78f)),
                Color.Lerp(Pigment.Gold, Pigment.Ember, 0.35f)
            );
    });

    readonly MeshNode flames = new(Flames) { CastsShadow = false };
    readonly MeshNode firelight = new(Firelight, Surface.Additive);
    readonly MeshNode[] embers =
    [
        .. Enumerable.Range(0, EmberCount).Select(_ => new MeshNode(Spark, Surface.Additive)),
    ];
    float time;

    protected override Node View() => new Node { Position = spot }.Holding([flames, firelight, .. embers]);

    protected override void OnFrame()
    {
        time += App.Time.Delta;
        // Two sines of unrelated speeds give an uneven beat that stays within -1 and 1. Flame
        // height thus stays between 0.9 and 1.1, and the light's alpha between 0.8 and 1.
        var flicker = (MathF.Sin(time * 9) + MathF.Sin(time * 14.3f)) / 2;
        // The flames get thinner as they get taller, so they seem to stretch rather than grow.
        flames.Scale = new(1 - 0.04f * flicker, 1 + 0.1f * flicker, 1 - 0.04f * flicker);
        flames.Rotation = Quaternion.CreateFromYawPitchRoll(time * 1.3f, 0, 0.05f * flicker);
        firelight.Alpha = 0.9f + 0.1f * flicker;

        for (var i = 0; i < EmberCount; i++)
        {
            // Embers are spread evenly over one life. Number 20 starts at age 0.5 and wraps to 0
            // after 3.5 seconds.
            var age = (time / EmberSeconds + (float)i / EmberCount) % 1;
            // Sampled by number and not by time, so that an ember keeps its course.
            var way = Noise.At(new(i, 0, 0));
            var sway = 0.25f * MathF.Sin(time * 1.4f + i);
            // Age scales the sway too, so embers leave from one point, 0.5 up, and spread as they
            // climb to 6.
            embers[i].Position = new Vector3(way.X * 2.2f + sway, EmberHeight, way.Z * 2) * age + Vector3.UnitY / 2;
            // Reaches 0 just as the age wraps, which hides the jump back to the fire.
            embers[i].Alpha = 1 - age * age;
        }
    }

    static void Tongue(MeshBuilder at, Color heart) =>
        at.Glowing()
            .Mottled(0.03f)
            .Rough(0.025f)
            .Blended(Color.Lerp(Pigment.Ember, Pigment.Crimson, 0.5f), new(0, 0.2f, 0), new(0, 1, 0))
            .Lathe([(0.1f, 0.08f), (0.25f, 0.35f), (0.13f, 0.72f), (0, 1.15f)], heart, sides: 5);
}
