namespace Emberlane.Game;

public enum MainTab
{
    /// <summary>No tab is open.</summary>
    Field = -1,
    Character,
    Adventure,
    Bag,
    Chat,
    Materials,
    Shop,
}

/// <summary>The six bottom tabs. Each shows its panel between the bars; tapping the open one returns to the field.</summary>
/// <param name="fieldPanel">What lies between the bars while no tab is open.</param>
public sealed partial class MainButtonController(Node topBar, Node fieldPanel, IReadOnlyList<Node> menuPanels)
    : Singleton<MainButtonController>
{
    readonly ToggleGroup tabs = new() { AllowsNone = true };
    readonly PopupClose panels = new();

    public IReadOnlyList<Node> menuPanels { get; } = menuPanels;
    public MainTab currentType { get; private set; } = MainTab.Field;

    public void Open(MainTab tab) => buttons[(int)tab].IsOn = true;

    /// <summary>Opens a tab at one of its pages.</summary>
    public void Open(MainTab tab, string page)
    {
        Open(tab);
        menuPanels[(int)tab].Descendants().OfType<TabbedPages>().First().Open(page);
    }

    public void ReturnToField() => tabs.TurnAllOff();

    /// <summary>Has a panel within a tab closed, if it is open, whenever the player leaves a tab.</summary>
    public void CloseOnLeaving(Node panel, Action close) => panels.popupClose.Add(new PopupBackStack(panel, close));

    /// <summary>Marks a tab as holding something to claim or spend.</summary>
    public void ShowDot(MainTab tab, bool shown) => dots[(int)tab].Active = shown;

    void ToggleOn(MainTab type)
    {
        currentType = type;
        Paint(type, Surfaces.Chosen, iconColor_press, textColor_press);
        menuPanels[(int)type].Active = true;
    }

    void ToggleOff(MainTab type)
    {
        Paint(type, null, iconColor_none, textColor_none);
        panels.PopupCheck();
        menuPanels[(int)type].Active = false;
        if (!tabs.AnyOn)
            currentType = MainTab.Field;
    }
}
