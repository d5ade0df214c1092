namespace Emberlane.Game;

/// <summary>The emblem and the logo over a lane at dusk, along which the camera drifts.</summary>
public sealed class TitleScreen : Component
{
    const string Scenery = "title/lane";
    const string Emblem = "ui/emblem";
    const string Logo = "ui/logo";
    const string StarPicture = "ui/star";

    static readonly BoxStyle Nightfall = new(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.92f));

    readonly Stage stage = new() { Shadows = ShadowQuality.Medium };

    /// <summary>The place of the line under the scenery.</summary>
    public static Control Footer(Control line) =>
        Kit.Stack(line).Sized(height: 120).Aligned(y: Align.End).Margined(new Edges(Bottom: 130));

    /// <summary>A line between two stars that pulses for as long as it is shown.</summary>
    public static Control Hint(string text) =>
        Kit.CenteredRow(Star(), Kit.Title(text).Outlined().Tinted(Palette.Text), Star())
            .Spaced(Metrics.Margin)
            .With(new Pulse());

    protected override Node View() =>
        Kit.Canvas(
            Layer.Field,
            new StageView(stage),
            new Control().On(Nightfall).Sized(height: 480).Aligned(y: Align.End),
            Kit.Column(Kit.Icon(Emblem, 220), Kit.Icon(Logo).Sized(900, 475))
                .Spaced(0)
                .Aligned(y: Align.Start)
                .Margined(new Edges(Top: 120))
        );

    /// <summary>The pictures that the title shows.</summary>
    public static IReadOnlyList<string> Pictures { get; } = [Emblem, Logo, StarPicture];

    /// <summary>Makes the scenery ahead, on any thread, so that the title's first frame need not wait for it.</summary>
    public static void Bake(IResources resources) => resources.Load<Template>(Scenery)?.Bake();

    protected override void OnCreate() => Load<Template>(Scenery)?.CopyUnder(stage);

    protected override void OnFrame()
    {
        var time = (float)App.Time.Now;
        stage.Camera.At(0.35f * MathF.Sin(time * 0.21f), 2, -5.2f + 0.4f * MathF.Sin(time * 0.13f));
        stage.Camera.LookAt(new(0, 1.75f, 8));
    }

    static Image Star() => Kit.Icon(StarPicture, Metrics.Text);

    sealed class Pulse : Component
    {
        protected override void OnFrame() => ((Control)Node).Alpha = 0.8f + 0.2f * (float)Math.Cos(App.Time.Now * 3.5);
    }
}
