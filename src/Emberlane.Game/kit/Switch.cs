namespace Emberlane.Game;

/// <summary>A toggle whose look is set by a function of its state.</summary>
public sealed class Switch : Toggle
{
    readonly Action<bool> look;

    public Switch(Action<bool> look)
    {
        this.look = look;
        look(false);
    }

    protected override void OnSwitched() => look(IsOn);
}
