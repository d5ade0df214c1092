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

    readonly Image arrow = Kit.Icon("ui/down", Size).Tinted(Palette.Accent).Untouchable();
    Control? found;
    double sinceLook = LookSeconds;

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
        arrow.Alpha = onScreen && !SubTutorialManager.instance.running ? 1 : 0;
        if (!onScreen)
            return;
        var bounds = found!.ScreenBounds;
        var bob = Lift * MathF.Abs(MathF.Sin((float)App.Time.Now * 4));
        arrow.Position = new(bounds.Center.X, bounds.Max.Y + Size / 2 + bob, 0);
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
