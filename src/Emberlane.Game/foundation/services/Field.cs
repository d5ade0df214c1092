namespace Emberlane.Game;

/// <summary>The world in which the character fights, seen behind the whole interface.</summary>
public sealed class Field : Singleton<Field>
{
    public Stage Stage { get; } = new() { Shadows = ShadowQuality.VeryHigh };

    protected override Node View() => Kit.Canvas(Layer.Field, new StageView(Stage));

    protected override void OnCreate()
    {
        // From behind the right shoulder of one who stands at the origin, with room for a foe 2.5 units ahead.
        Stage.Camera.At(6.7f, 5, -5).LookAt(new(0, 1.15f, 1.15f));
    }
}
