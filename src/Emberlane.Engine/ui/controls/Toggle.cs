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
            TurnOthersOff(notify: false);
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
        TurnOthersOff(notify);

        // The other toggle's handler may have switched this one back.
        if (notify && isOn == on)
            Changed?.Invoke(on);
    }

    void TurnOthersOff(bool notify)
    {
        if (isOn)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, notify);
    }
}

public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowsNone { get; init; }

    public bool AnyOn => Members.Exists(toggle => toggle.IsOn);

    internal List<Toggle> Members
    {
        get
        {
            field.RemoveAll(static toggle => toggle.IsDestroyed);
            return field;
        }
    } = [];

    public void TurnAllOff() => Members.Find(toggle => toggle.IsOn)?.IsOn = false;
}
