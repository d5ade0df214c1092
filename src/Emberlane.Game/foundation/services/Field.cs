namespace Emberlane.Game;

/// <summary>The world in which the character fights, seen behind the whole interface.</summary>
public sealed class Field : Singleton<Field>
{
    public Stage Stage { get; } = new();

    protected override Node View() => Kit.Canvas(Layer.Field, new StageView(Stage));
}
