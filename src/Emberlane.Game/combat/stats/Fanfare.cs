namespace Emberlane.Game;

/// <summary>A plate that snaps in over the game, holds, and squeezes out again. It plays each time that it is shown.</summary>
/// <param name="hold">Seconds from being shown until the texts leave.</param>
public abstract class Fanfare(double hold) : Component
{
    const double Beat = 0.1;
    const double BorderLag = 0.15;

    static readonly Vector3 Wide = new(2, 1, 1);
    static readonly Vector3 Tall = new(1, 2, 1);
    static readonly Vector3 Flat = new(2, 0, 1);

    readonly Image boader = new() { Picture = Load<Picture>("ui/fanfare") };
    readonly Column textsTransform = Kit.Lines().Spaced(0);
    double textLag = Beat;

    protected override void OnShow() => Run(Play());

    protected override void OnHide()
    {
        App.Tweens.CompleteAll();
        boader.Color = Color.White;
        boader.Scale = textsTransform.Scale = Vector3.One;
    }

    /// <summary>Plays from the start. Over a plate that is still up the texts come at once, so that a quick run stays legible.</summary>
    protected void Replay(Color tint)
    {
        textLag = Node.Active ? 0 : Beat;
        Node.Active = false;
        boader.Color = tint;
        Node.Active = true;
    }

    /// <param name="height">How far above the middle of the screen, or below it when less than 0, clear of the notice and of other plates.</param>
    protected Node Plate(float height, params IEnumerable<Node> lines) =>
        Kit.Stack(boader, textsTransform.Holding(lines).Padded(170, 0))
            .Sized(840, 200)
            .Centered()
            .At(0, height)
            .Hidden();

    // The holds are waits and not tweens, so that the end of one plate does not cut the other short.
    IEnumerable<Wait> Play()
    {
        textsTransform.ScaleTo(Flat, Beat).From().Delayed(textLag);
        boader.FadeTo(0, Beat).From();
        boader.ScaleTo(Wide, Beat).From();
        yield return Wait.Seconds(hold);

        Tween.Sequence(Node).Then(textsTransform.ScaleTo(Tall, Beat)).Then(textsTransform.ScaleTo(Flat, Beat));
        yield return Wait.Seconds(BorderLag);

        boader.FadeTo(0, Beat);
        boader.ScaleTo(Wide, BorderLag);
        yield return Wait.Seconds(BorderLag);
        Node.Active = false;
    }
}
