/*
 * Joins toggles that paint themselves to a ToggleManager that groups them and keeps the index of
 * the chosen one. When a toggle goes on, its Changed handler stores the index and then calls
 * picked; a toggle going off is ignored, so moving between tabs reports only the new one.
 */
namespace Emberlane.Game;

/// <summary>A row of named choices of which exactly one is on.</summary>
public sealed class TabStrip : Row
{
    readonly ToggleManager manager;
    readonly Control[] dots;

    public TabStrip(IEnumerable<string> names, Action<int> picked, bool joined)
    {
        Toggles = [.. names.Select(name => Tab(name, joined))];
        dots = [.. Toggles.Select(toggle => toggle.Add(Kit.RedDot().At(0, 4)))];
        manager = Attach(new ToggleManager(Toggles));
        // Turned on before the handlers are attached, so building the strip does not call picked,
        // and the owner has to show the first choice itself. The manager's index starts at 0 too.
        // There must be at least one name.
        Toggles[0].SetSilently(true);
        foreach (var (index, toggle) in Toggles.Index())
        {
            toggle.Changed += on =>
            {
                if (!on)
                    return;
                // Stored before picked runs, so a callback that reads Current gets the new index.
                manager.CurrentToggleSet(index);
                picked(index);
            };
        }

        Gap = joined ? 0 : Metrics.SmallGap;
        Background = joined ? Surfaces.Slot : null;
        this.Holding(Toggles);
    }

    public IReadOnlyList<Toggle> Toggles { get; }

    /// <summary>The choice that is on. Setting it is the same as tapping it.</summary>
    public int Current
    {
        get => manager.ActiveToggle();
        set => Toggles[value].IsOn = true;
    }

    /// <summary>Marks a choice as holding something to claim.</summary>
    public void ShowDot(int index, bool shown) => dots[index].Active = shown;

    public void Rename(int index, string name) => Toggles[index].Descendants().OfType<Label>().First().Text = name;

    static Switch Tab(string name, bool joined)
    {
        var label = Kit.Text(name).AtSize(30).CenterText();
        var face = Kit.Stack(label).Margined(joined ? 5 : new Edges(Top: 2, Bottom: 2)).Padded(Metrics.SmallGap, 0);
        var onFace = joined ? Surfaces.Rounded(Palette.Line, 14) : Surfaces.Pill(Palette.Line);
        var offFace = joined ? null : Surfaces.Pill(Palette.Ink);
        // Switch calls this function with false in its constructor, so a new tab starts in the off
        // look.
        return new Switch(on => (face.Background, label.Color) = on ? (onFace, Palette.Accent) : (offFace, Palette.Dim))
            .Holding(face)
            .Sized(height: joined ? 80 : 76)
            .Grow()
            .Pressable()
            .Named(name);
    }
}
