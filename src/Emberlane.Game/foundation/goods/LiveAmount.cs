namespace Emberlane.Game;

/// <summary>Keeps a label on a number while it is shown. A hidden one costs nothing, and none has to be told of a change.</summary>
public sealed class LiveAmount(Label label, Func<long> read) : Component
{
    long? shown;

    protected override void OnShow() => OnFrame();

    protected override void OnFrame()
    {
        var amount = read();
        if (amount != shown)
            label.Text = Amount(amount);
        shown = amount;
    }
}
