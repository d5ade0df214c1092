/*
 * Puts toggles in one group and holds the index of the chosen one, which the owner must report
 * through CurrentToggleSet. When shown with no toggle on, it turns on the one at that index.
 */
namespace Emberlane.Game;

/// <summary>Groups some toggles and remembers which of them was chosen.</summary>
public sealed class ToggleManager : Component
{
    readonly IReadOnlyList<Toggle> toggles;
    readonly ToggleGroup toggleGroup = new();
    int currentToggle;

    public ToggleManager(IReadOnlyList<Toggle> toggles)
    {
        this.toggles = toggles;
        foreach (var toggle in toggles)
            toggle.Group = toggleGroup;
    }

    public void ToggleAllowOffCheck(int type)
    {
        if (!toggleGroup.AnyOn)
            toggles[type].IsOn = true;
    }

    public void CurrentToggleSet(int number) => currentToggle = number;

    public int ActiveToggle() => currentToggle;

    protected override void OnShow() => ToggleAllowOffCheck(currentToggle);
}
