/*
 * Tapping flips auto_skill on the shared player, which alone holds the mode, and Refresh copies it
 * into the button's look and the trail's visibility. Nothing here watches the flag, so a change
 * made elsewhere shows only at the next OnShow or tap.
 */
namespace Emberlane.Game;

/// <summary>The round switch of the automatic mode.</summary>
public sealed class AutoSkill : Component
{
    const float SparkSize = 22;
    const double DegreesPerSecond = 240;

    readonly Label caption = Kit.Text("자동").AtSize(Metrics.TitleText).Bold().CenterText();
    readonly Control face = new();
    readonly Control trail = Kit.Stack(
        new Control().On(Surfaces.Pill(Color.White)).Sized(SparkSize, SparkSize).Aligned(Align.Center, Align.Start)
    );

    static PlayerController Player => PlayerController.instance;

    public void Button()
    {
        if (Player.equipSkills.Count == 0)
        {
            Notice("등록 된 스킬이 없습니다");
            return;
        }
        Player.auto_skill = !Player.auto_skill;
        Refresh();
    }

    protected override Node View() => Kit.Tappable(face.Holding(caption, trail), Button, nameof(AutoSkill));

    protected override void OnShow() => Refresh();

    /// <summary>
    /// Derived from the clock rather than summed per frame, so a turn takes 1.5 seconds at any
    /// frame rate.
    /// </summary>
    protected override void OnFrame() => trail.Angle = -(float)(App.Time.Now * DegreesPerSecond % 360);

    void Refresh()
    {
        var look = Player.auto_skill ? ButtonLook.Primary : ButtonLook.Secondary;
        face.Background = (look.Face with { Radius = Metrics.Cell }).Bordered(Palette.Ink, 5);
        (caption.Color, trail.Active) = (look.Text, Player.auto_skill);
    }
}
