/*
 * Plays an endless chase by moving a single node, the troupe, which holds the camera, the hero and
 * the monsters. They keep their places in the picture while the still coast slides past.
 */
namespace Emberlane.Game;

/// <summary>The hero runs along the coast towards the camera, with monsters hopping after him.</summary>
sealed class ChaseFilm : Component
{
    const float Speed = 3.75f;
    const float HopHeight = 0.5f;
    const double HopSeconds = 0.24;

    static readonly IReadOnlyList<(string Id, float X, float Z)> Chasers =
    [
        ("mimic-gold", -0.5f, -3.2f),
        ("slime-tide", 1.3f, -4.6f),
        ("mushroom-red", -2, -5.4f),
        ("goblin-scout", 0.1f, -7),
    ];

    readonly Node troupe = new();

    protected override Node View()
    {
        var stage = new Stage { Shadows = Field.instance.Stage.Shadows };
        stage.Camera.At(2.6f, 4.6f, 9.5f).LookAt(new(0, 0.8f, -1.5f));
        troupe.Holding(stage.Camera, new PlayerViewManager());
        // The camera looks towards negative z, so the copy at -40 carries the ground on into the
        // distance.
        return new StageView(stage.Holding(troupe, Coast().At(0, 0, -40), Coast()));
    }

    protected override void OnStart()
    {
        // Each starts half a hop after the one before, at 0, 0.12, 0.24 and 0.36 seconds, so they
        // do not jump in step.
        foreach (var (order, (id, x, z)) in Chasers.Index())
        {
            Load<Template>($"monsters/{id}")!
                .CopyUnder(troupe)
                .At(x, 0, z)
                .MoveTo(new(x, HopHeight, z), HopSeconds)
                .Looping(toAndFro: true)
                .Delayed(order * HopSeconds / 2);
        }
    }

    /// <summary>
    /// In the six seconds that StandInVideo plays, this comes to 22.5 units.
    /// </summary>
    protected override void OnFrame() => troupe.Position += Vector3.UnitZ * Speed * App.Time.Delta;

    static Node Coast() => Load<Template>("maps/coast")!.Copy();
}
