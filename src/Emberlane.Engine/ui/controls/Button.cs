namespace Emberlane.Engine;

public class Button : Selectable
{
    /// <summary>What a click does. Assign it to replace every handler, or add one with <c>+=</c>.</summary>
    public Action? Clicked { get; set; }

    public override bool HasHandler => Clicked is not null;

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
