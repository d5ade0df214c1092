namespace Emberlane.Game;

/// <summary>Runs one operation when a toggle goes on and another when it goes off.</summary>
public sealed class ToggleController(Toggle toggle, Action on_methods, Action off_methods) : Component
{
    public void ToggleChange() => (toggle.IsOn ? on_methods : off_methods)();

    protected override void OnCreate() => toggle.Changed += _ => ToggleChange();
}
