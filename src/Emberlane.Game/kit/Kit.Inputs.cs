using System.Runtime.CompilerServices;

namespace Emberlane.Game;

public static partial class Kit
{
    public static InputField Input(string hint, int maxLength = 200) =>
        new InputField(Text(), Text(hint).Dim()) { MaxLength = maxLength, CaretColor = Palette.Accent }
            .On(Surfaces.Slot.Bordered(Palette.Line, 2))
            .Padded(Metrics.Margin, 0)
            .Sized(height: Metrics.ButtonHeight);

    public static Slider Slider(int min = 0, int max = 100)
    {
        var slider = new Slider(
            new Control().On(Surfaces.Track).Sized(height: 28),
            new Image().On(Surfaces.Glossy(Palette.Accent)).Sized(height: 20).Margined(new Edges(4, 0, 4, 0)),
            new Control().On(Surfaces.Pill(Palette.Text).Bordered(Palette.Ink, 3)).Sized(56, 56)
        );
        slider.SetRange(min, max);
        return slider.Sized(height: Metrics.TouchTarget);
    }

    /// <summary>A slider between a minus and a plus button. <paramref name="changed"/> follows all three.</summary>
    public static Row Stepper(Slider slider, Action changed)
    {
        var buttons = new SliderButton(slider, changed);
        slider.Changed += _ => changed();
        return Row(GlyphButton("ui/minus", buttons.Minus), slider.Grow(), GlyphButton("ui/plus", buttons.Plus))
            .With(buttons);
    }

    /// <summary>A value between two arrows, each named after its handler.</summary>
    public static Row Arrows(
        Control value,
        Action left,
        Action right,
        [CallerArgumentExpression(nameof(left))] string leftName = "",
        [CallerArgumentExpression(nameof(right))] string rightName = ""
    ) => Row(GlyphButton("ui/left", left, leftName), value.Grow(), GlyphButton("ui/right", right, rightName));

    public static Toggle Checkbox(
        string text,
        Action<bool> changed,
        [CallerArgumentExpression(nameof(changed))] string name = ""
    )
    {
        var check = Icon("ui/check", 36).Tinted(Palette.Accent);
        var box = Stack(check).On(Surfaces.Rounded(Palette.Ink, 12).Bordered(Palette.Line, 3)).Sized(52, 52);
        var toggle = new Switch(on => check.Active = on).Holding(text == "" ? box : Row(box, Text(text)));
        toggle.Changed += changed;
        return toggle
            .Sized(text == "" ? Metrics.TouchTarget : null, Metrics.TouchTarget)
            .Pressable()
            .Named(HandlerName(name));
    }

    /// <summary>A row of pills of which one is on. It starts on the first, and tells only of changes.</summary>
    public static TabStrip Chips(IEnumerable<string> names, Action<int> picked) => new(names, picked, joined: false);

    /// <summary>Like <see cref="Chips"/>, as one bar in equal parts, for use within a card.</summary>
    public static TabStrip Segments(IEnumerable<string> names, Action<int> picked) => new(names, picked, joined: true);

    /// <summary>Pages of which one is shown, under the chips that choose it.</summary>
    public static TabbedPages Tabs(params (string Name, Node Page)[] pages) => new(pages, joined: false);

    public static TabbedPages SegmentedTabs(params (string Name, Node Page)[] pages) => new(pages, joined: true);
}
