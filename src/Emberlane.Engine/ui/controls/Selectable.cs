namespace Emberlane.Engine;

/// <summary>A control that the player operates.</summary>
public abstract class Selectable : Control
{
    /// <summary>While clear, the control is dimmed and swallows presses without acting.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
                Alpha = value ? 1 : 0.45f;
            field = value;
        }
    } = true;

    /// <summary>Whether operating the control leads anywhere.</summary>
    public abstract bool HasHandler { get; }

    public override bool TakesPress => true;

    protected internal override void OnPress(Vector2 screenPoint)
    {
        if (Interactable)
            base.OnPress(screenPoint);
    }
}
