namespace Emberlane.Game;

/// <summary>The one notice. A new message replaces the one that is showing.</summary>
public sealed class WaringController : Singleton<WaringController>
{
    const float ShownFor = 2;

    readonly Label warningText = Kit.Paragraph().Bold();
    readonly Control warning_GO;

    public WaringController() => warning_GO = Kit.Toast(warningText).With(new AutoFalse(ShownFor)).Hidden();

    public void Warning(string warning)
    {
        warningText.Text = warning;
        warning_GO.Restart();
    }

    protected override Node View() => Kit.Canvas(Layer.Notice, warning_GO).Untouchable();
}
