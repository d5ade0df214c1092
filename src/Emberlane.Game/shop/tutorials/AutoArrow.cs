namespace Emberlane.Game;

/// <summary>
/// A hint arrow over a control. Each time it is shown it waits <paramref name="time"/> seconds and then shows the
/// next arrow of its chain; hiding it calls that off.
/// </summary>
/// <param name="target">The name of the control that it points at; it is drawn only while that is on the screen.</param>
public sealed class AutoArrow(string target, float time = 0, AutoArrow? nextArrow = null) : Component
{
    const float Size = 96;
    const float Lift = 24;
    const double LookSeconds = 0.25;

    /// <summary>On a dark disc, so that it stands out over any picture.</summary>
    readonly Control arrow = Kit.Stack(Kit.Icon("ui/down", Size * 0.6f).Tinted(Palette.Accent).Centered())
        .On(Surfaces.Pill(Palette.Ink.WithAlpha(0.85f)).Bordered(Palette.Accent, 4))
        .Sized(Size, Size)
        .Untouchable();
    Control? found;
    double sinceLook = LookSeconds;

    /// <summary>Whether it points at its control now. An arrow gives way to a later one of its chain that does.</summary>
    public bool Drawn => Node.IsShown && arrow.Alpha > 0;

    protected override Node View() => Kit.Stack(arrow).Untouchable().Hidden();

    protected override void OnShow()
    {
        if (nextArrow is not null)
            Run(ShowNext());
    }

    protected override void OnFrame()
    {
        sinceLook += App.Time.UnscaledDelta;
        if (sinceLook >= LookSeconds)
            (sinceLook, found) = (0, Induction.Named(target));
        var onScreen = found is { IsShown: true } && found.Ancestor<Canvas>() is { IsVisible: true };
        var gaveWay = nextArrow is { Drawn: true } || SubTutorialManager.instance.running;
        arrow.Alpha = onScreen && !gaveWay ? 1 : 0;
        if (!onScreen)
            return;
        var bounds = found!.ScreenBounds;
        var bob = Lift * MathF.Abs(MathF.Sin((float)App.Time.Now * 4));
        // From above it covers the bars, which are the same on every page, and never a page that a tab opens.
        var above = Spotlight.PointsFromAbove(bounds, Size);
        arrow.Angle = above ? 0 : 180;
        var y = above ? bounds.Max.Y + Size / 2 + bob : bounds.Min.Y - Size / 2 - bob;
        arrow.Position = new(bounds.Center.X, y, 0);
    }

    IEnumerable<Wait> ShowNext()
    {
        yield return Wait.Seconds(time);
        nextArrow!.Node.Active = true;
    }
}

/// <summary>Starts a chain of arrows afresh whenever it is shown: the first arrow shows, and the later ones wait.</summary>
public sealed class ArrowInit(params IReadOnlyList<AutoArrow> arrows) : Component
{
    protected override Node View() => new Control().Holding(arrows.Select(arrow => arrow.Node)).Untouchable();

    protected override void OnShow()
    {
        foreach (var (index, arrow) in arrows.Index())
            arrow.Node.Active = index == 0;
    }
}

/// <summary>The arrows that lead a new player from the end of the first start to the stats.</summary>
public sealed class HintArrows : Singleton<HintArrows>
{
    const float ToStats = 1.5f;

    readonly Canvas arrows;

    public HintArrows()
    {
        var stats = new AutoArrow("스텟");
        arrows = Kit.Canvas(Layer.Banner, new ArrowInit(new AutoArrow("CharacterTab", ToStats, stats), stats))
            .Untouchable()
            .Hidden();
    }

    public void Begin() => arrows.Active = true;

    public void End() => arrows.Active = false;

    protected override Node View() => new Node().Holding(arrows);
}
