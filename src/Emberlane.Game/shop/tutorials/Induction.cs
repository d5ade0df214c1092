namespace Emberlane.Game;

/// <summary>
/// A control that the tutorial asks the player to use, and the way to it: the controls, from a bottom tab on, that
/// lead to where it is shown. If the player has wandered off (a back key, a closed panel), the way is walked again.
/// </summary>
/// <param name="find">The control itself; the ones on the way are found by name.</param>
public sealed class Induction(string name, Func<Control?> find, params string[] way)
{
    /// <summary>How many times the way is walked without the control showing before the step is given up.</summary>
    const int Tries = 12;

    Control? hooked;
    Action? used;
    int misses;

    public Induction(string name, params string[] way)
        : this(name, () => Named(name), way) { }

    public string Name => name;

    /// <summary>Whether the player only looks at the control, which stays covered.</summary>
    public bool OnlyShown { get; init; }

    /// <summary>Whether what the control does is already done, so that the step is passed at once.</summary>
    public Func<bool>? Done { get; init; }

    /// <summary>The control's place in the hole, once it is found.</summary>
    public Control? Target => hooked is { IsShown: true } ? hooked : null;

    /// <summary>The first shown control of a name, or else the first of that name.</summary>
    public static Control? Named(string name)
    {
        Control? first = null;
        foreach (var control in App.Current.Scene.Root.Descendants().OfType<Control>())
        {
            if (control.Name != name)
                continue;
            if (control.IsShown && control.Ancestor<Canvas>() is { IsVisible: true })
                return control;
            first ??= control;
        }
        return first;
    }

    /// <summary>Uses a control as a tap does: a button's handler, or a toggle turned on.</summary>
    public static void Press(Control control)
    {
        if (control is Toggle toggle)
            toggle.IsOn = true;
        else if (control is Button { Interactable: true } button)
            button.Clicked?.Invoke();
    }

    /// <summary>Starts waiting for the player; <paramref name="then"/> runs once, when the control is used or given up.</summary>
    public void Await(Action then)
    {
        (used, misses) = (then, 0);
        Follow();
    }

    /// <summary>Looks for the control again, and leads back to it when it is gone.</summary>
    public void Follow()
    {
        if (used is null)
            return;
        if (Done?.Invoke() == true)
        {
            Use();
            return;
        }
        var target = find();
        if (target is { IsShown: true } && target.Ancestor<Canvas>() is { IsVisible: true })
        {
            (misses, _) = (0, Hook(target));
            if (target is Toggle { IsOn: true } && !OnlyShown)
                Use();
            return;
        }

        Unhook();
        if (++misses > Tries)
        {
            App.Current.Log.Info($"튜토리얼: {name}을(를) 찾지 못해 넘어갑니다");
            Use();
            return;
        }
        var step = way.Reverse().Select(Named).FirstOrDefault(it => it is { IsShown: true });
        if (step is not null)
            Press(step);
    }

    /// <summary>Stops waiting, without running what was to follow.</summary>
    public void Cancel()
    {
        Unhook();
        used = null;
    }

    void Use()
    {
        var then = used;
        Cancel();
        then?.Invoke();
    }

    bool Hook(Control target)
    {
        if (hooked == target)
            return false;
        Unhook();
        hooked = target;
        if (OnlyShown)
            return true;
        if (target is Toggle toggle)
            toggle.Changed += OnChanged;
        else if (target is Button button)
            button.Clicked += Use;
        return true;
    }

    void Unhook()
    {
        if (hooked is Toggle toggle)
            toggle.Changed -= OnChanged;
        else if (hooked is Button button)
            button.Clicked -= Use;
        hooked = null;
    }

    void OnChanged(bool on)
    {
        if (on)
            Use();
    }
}
