namespace Emberlane.Engine;

/// <summary>A control that is on or off. In a group, at most one is on.</summary>
public class Toggle : Selectable
{
    bool isOn;

    /// <summary>The state changed, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public override bool HasHandler => Changed is not null;

    /// <summary>Changes the state without telling this toggle's handlers.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>Lets a toggle show its state.</summary>
    protected virtual void OnSwitched() { }

    protected internal override void OnClick()
    {
        if (Interactable && (!IsOn || Group is not { AllowsNone: false }))
            IsOn = !IsOn;
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        OnSwitched();
        if (on && Group?.Members.Find(other => other != this && other.isOn) is { } previous)
            previous.Set(false, notify);
        if (notify)
            Changed?.Invoke(on);
    }
}

public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowsNone { get; init; }

    public bool AnyOn => Members.Exists(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void TurnAllOff() => Members.Find(toggle => toggle.IsOn)?.IsOn = false;
}
