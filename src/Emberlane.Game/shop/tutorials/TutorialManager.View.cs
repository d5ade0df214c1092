/*
 * Builds the one canvas on which both the main tutorial and the features' own are shown: two
 * shades, the speech box and the closing reward. The constructor makes it hidden, and OnStart or
 * SubTutorialManager switches it on. Taps on the box and the next button go to both managers, and
 * OnFrame calls KeepClearOfHole to keep the box off the lit control.
 */
namespace Emberlane.Game;

public sealed partial class TutorialManager
{
    const float SpeechWidth = 1000;
    /// <summary>
    /// KeepClearOfHole takes half of this as the box's reach from its centre, so it must match the
    /// box's real height.
    /// </summary>
    const float SpeechHeight = 360;
    /// <summary>
    /// Equal to SpeechPlace in SubTutorialManager, which puts the box back there because the main
    /// steps move it.
    /// </summary>
    const float StartPlace = -520;
    const float HoleMargin = 40;

    internal readonly Spotlight background = new();
    internal readonly Control background_2 = new Control().On(Surfaces.Shade).Untouchable();
    internal readonly Label t_SpeechText = Kit.Text().Wrapped();
    internal readonly PushButton nextButton = Kit.PrimaryButton("다음", PressNext).Named(nameof(NextButton));
    /// <summary>
    /// Hidden until SubTutorialManager.Speech shows it; its Skip does nothing unless a feature's
    /// tutorial runs.
    /// </summary>
    internal readonly PushButton skipButton = Kit.SecondaryButton("건너뛰기", () => SubTutorialManager.instance.Skip())
        .Named("SkipTutorial")
        .Hidden();
    readonly Label t_itemCombatPower = Kit.Small().Hidden();
    readonly Label t_WeaponSlotCP = Kit.Small().Hidden();
    readonly Label t_Material_CP = Kit.Small().Hidden();
    internal readonly Control speechPopup;
    internal readonly Canvas tutorialPopup;
    readonly Control reward;

    public TutorialManager()
    {
        background_2.Alpha = 0;
        speechPopup = Kit.Column(
                Kit.Row(Kit.Icon("ui/star", Metrics.SmallIcon), Kit.Heading("안내자").Grow()),
                t_SpeechText.Grow(),
                Kit.Row(t_itemCombatPower, t_WeaponSlotCP, t_Material_CP),
                Kit.Row(skipButton.Compact(), Kit.Spacer(), nextButton.Compact()).Sized(height: Metrics.ButtonHeight)
            )
            .Spaced(12)
            .On(Surfaces.Popup)
            .Padded(40, 28)
            .Sized(SpeechWidth, SpeechHeight)
            .At(0, StartPlace)
            .Named("SpeechBox");
        speechPopup.Pressed += ShowWholeLine;
        // NextButton has already paid the diamonds when it opens this; the button here closes it
        // and starts the fade that leads to End.
        reward = Kit.Column(
                Kit.Title("첫걸음 완료!").CenterText(),
                Kit.Paragraph("모든 안내를 마쳤어요.\n모험을 위한 선물을 받아 가세요."),
                Kit.Reward(new itemInfo(RewardType.다이아몬드, EndDiamonds)).Centered(),
                Kit.PrimaryButton("받기", RewardButton)
            )
            .Spaced(28)
            .On(Surfaces.Popup)
            .Padded(40)
            .Sized(Metrics.PopupWidth)
            .Centered()
            .PoppingIn()
            .Hidden();
        tutorialPopup = Kit.Canvas(Layer.Popup, background_2, background, speechPopup, reward).Hidden();
    }

    protected override Node View() => new Node().Holding(tutorialPopup);

    /// <summary>The one next button serves the main tutorial and the feature's own, whichever runs.</summary>
    static void PressNext()
    {
        // Each returns at once if it is not running, and the feature's also gives way to the main
        // one, so a press moves only one on.
        instance.NextButton();
        SubTutorialManager.instance.NextButton();
    }

    /// <summary>A tap on the box shows the line that is being typed at once.</summary>
    static void ShowWholeLine()
    {
        instance.speech?.Complete();
        SubTutorialManager.instance.ShowWholeLine();
    }

    internal void Fade(Control layer, float alpha, Action? then = null)
    {
        // Index 27 can come before the fade of 26 is over, and two fades would pull at the same
        // alpha.
        layer.StopTweens();
        var fade = layer.FadeTo(alpha, FadeSeconds).Unscaled();
        if (then is not null)
            fade.OnComplete(then);
    }

    /// <summary>Moves the speech box off the lit control, above it or below it, whichever has room.</summary>
    void KeepClearOfHole()
    {
        if (background.Marked is not { } hole || !speechPopup.IsShown)
            return;
        var box = speechPopup.ScreenBounds;
        if (!box.Overlaps(hole))
            return;
        // A hole from 100 to 200 puts the centre at 100 - 40 - 180 = -120, so the box ends at 60,
        // 40 under the hole. The screen's edge limits the move.
        var screen = Canvas.Screen;
        var y =
            hole.Center.Y > 0
                ? MathF.Max(hole.Min.Y - HoleMargin - SpeechHeight / 2, screen.Min.Y + SpeechHeight / 2)
                : MathF.Min(hole.Max.Y + HoleMargin + SpeechHeight / 2, screen.Max.Y - SpeechHeight / 2);
        // A move begun by SpeechPopupMove would otherwise carry the box on from here.
        speechPopup.StopTweens();
        speechPopup.Position = new(0, y, 0);
    }
}
