namespace Emberlane.Game;

/// <summary>The world in which the character fights, seen behind the whole interface.</summary>
public sealed class Field(Spawner spawner, PlayerController player) : Singleton<Field>
{
    public Stage Stage { get; } = new() { Shadows = ShadowQuality.VeryHigh };

    protected override Node View()
    {
        // In the order of their steps: the camera goes last, so that it never trails the character.
        Stage.Holding(spawner, player, Stage.Camera.With(new CameraMove(player)).With(new StepSmoothing()));
        return Kit.Canvas(Layer.Field, new StageView(Stage));
    }

    protected override void OnStart() => Lane.Reset();
}
