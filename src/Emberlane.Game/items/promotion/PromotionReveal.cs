/*
 * Plays a promotion as a timed sequence on its own full-screen canvas. Play sets up the texts,
 * colours and old picture and starts the sequence: Tremble shakes the old item, the picture is
 * swapped, and Burst drives the flash, rays, sparks and caption from the elapsed seconds. The
 * screen fades out alongside the end of Burst and is then deactivated. A tap goes to SkipReveal,
 * which ends everything at once.
 */
namespace Emberlane.Game;

/// <summary>Shows the old item trembling, then bursting into the new one. It passes by itself, or at a tap.</summary>
public sealed class PromotionReveal : Component
{
    /// <summary>
    /// The times are in seconds: 0.55 of trembling, 1.7 of display and 0.3 of fading make 2.55 in
    /// all.
    /// </summary>
    const float Charge = 0.55f;
    const float Hold = 1.7f;
    const float Fade = 0.3f;
    const float CellSize = 300;
    const int SparkCount = 14;

    readonly Cell cell = Kit.Cell(CellSize).Centered();
    readonly Image rays = Kit.Icon("ui/rays", 1000).Centered();
    readonly Image[] sparks = [.. Enumerable.Range(0, SparkCount).Select(_ => Kit.Icon("ui/spark").Centered())];
    readonly Control flash = new Control().On(new BoxStyle(Color.White));
    readonly Tag grade = Kit.Tag();
    readonly Label itemName = Kit.Title().Outlined().CenterText();
    readonly Label power = Kit.Text().Outlined().CenterText();
    readonly Control caption;

    public PromotionReveal() => caption = Kit.Column(grade, itemName, power).Centered().At(0, -320);

    /// <summary>
    /// Expects an item that is already promoted and refreshed. Its old row and power can no longer
    /// be read from it, so the caller passes them in.
    /// </summary>
    public void Play(Item_info before, long powerBefore, Item item)
    {
        var color = Palette.Grades[(int)item.rank];
        grade.Show($"{item.rank}", color);
        (itemName.Text, itemName.Color) = (item.item_Name, Palette.GradeNames[(int)item.rank]);
        power.Text = $"장비 전투력 {Amount(powerBefore)} → {Amount(item.itemCombatPower)}";
        rays.Color = color.Lighter(0.3f);
        cell.Show(before.image, Palette.Grades[(int)before.rank]);
        (rays.Scale, flash.Alpha, caption.Alpha) = (Vector3.Zero, 0, 0);
        foreach (var spark in sparks)
            spark.Alpha = 0;

        var screen = (Control)Node;
        // Ends a run that is still going, whose fade would otherwise hide the screen during the
        // new one.
        screen.StopTweens();
        (screen.Alpha, screen.Active) = (1, true);
        SoundManager.instance.PromotionSound();
        var after = item.Info;
        Tween
            .Sequence(screen)
            .Then(Tween.Value(cell, 0, 1, Charge, Tremble).OnComplete(() => cell.Show(after.image, color)))
            .Then(Tween.Value(cell, 0, Hold + Fade, Hold + Fade, Burst).Eased(Ease.Linear))
            .With(screen.FadeTo(0, Fade).Delayed(Hold).OnComplete(() => screen.Active = false))
            .Unscaled();
    }

    protected override Node View() =>
        Kit.Canvas(
                Layer.Banner,
                [rays, .. sparks, cell, caption, flash.Untouchable(), Kit.Tappable(Kit.Stack(), SkipReveal)]
            )
            .On(new BoxStyle(Palette.Ink.WithAlpha(0.94f)))
            .Hidden();

    void SkipReveal()
    {
        Node.StopTweens();
        Node.Active = false;
    }

    void Tremble(float share)
    {
        // The cell shrinks to 0.75 of its size. Squaring the share makes the swings quicken: at
        // 0.5 the phase is 2.5π and the angle 4.5, and at 1 it is 10π, where the sine is zero. The
        // cell thus ends upright, which matters because Burst does not set its angle.
        cell.Scale = new Vector3(1 - 0.25f * share);
        cell.Angle = 9 * share * MathF.Sin(share * share * 10 * MathF.PI);
    }

    void Burst(float seconds)
    {
        // Progress of an effect that lasts the given seconds, held at 1 afterwards. At 0.2 seconds
        // the flash is at 0.8, which leaves an alpha of 0.14, and the caption is half visible.
        float Share(float length) => Math.Min(1, seconds / length);

        flash.Alpha = 0.7f * (1 - Share(0.25f));
        caption.Alpha = Share(0.4f);
        cell.Scale = new Vector3(0.6f + 0.4f * Ease.OutBack(Share(0.35f)));
        (rays.Scale, rays.Angle) = (new Vector3(Ease.OutQuad(Share(0.4f))), 18 * seconds);
        for (var i = 0; i < SparkCount; i++)
        {
            // Spreads the sparks evenly over a full turn. The remainder by 3 gives neighbours
            // different reaches of 300, 390 and 480, so they do not form a plain ring.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / SparkCount);
            var reach = (300 + 90 * (i % 3)) * Ease.OutQuad(Share(1.2f));
            sparks[i].At(cos * reach, sin * reach).Alpha = 1 - Ease.InQuad(Share(1.2f));
        }
    }
}
