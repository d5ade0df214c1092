/*
 * Adds to Health what the player's death sets going. Once the fall is over, OnDefeat hands an
 * arena fight to ArenaManager, or else opens the window, starts the count and pauses the game. The
 * button and the end of the count both lead through Warning_OK to Revive, whose Lane.Reset calls
 * Restore and resumes the game.
 */
namespace Emberlane.Game;

/// <summary>The health of the player's character, with the countdown and the revival that follow a death.</summary>
public sealed class HP_System : Health
{
    const int CountdownSeconds = 60;
    const int ArenaFactor = 10;

    readonly PlayerController player;
    readonly Label t_time = Kit.Title().CenterText();
    readonly Popup death_Warning;
    Routine? reviveCount;
    Routine? revival;

    public HP_System(PlayerController player)
        : base(player)
    {
        this.player = player;
        death_Warning = Kit.Modal(
            "쓰러졌습니다",
            Kit.Message("스텟을 올리거나 장비를 강화해 보세요.\n더 쉬운 사냥터로 옮길 수도 있습니다."),
            t_time,
            Kit.PrimaryButton("바로 부활", Warning_OK)
        );
    }

    protected override long Maximum => player.arena ? InArena(maxHealth) : maxHealth;

    /// <summary>
    /// Capping before the multiplication keeps the product from overflowing: 250 becomes 2500, and
    /// a huge health stops just below the top of long.
    /// </summary>
    public static long InArena(long health) => Math.Min(health, long.MaxValue / ArenaFactor) * ArenaFactor;

    public void Warning_OK()
    {
        reviveCount?.Stop();
        if (revival is not { IsRunning: true })
            revival = Run(Revive());
    }

    /// <summary>
    /// The revival is not stopped here, because it calls this itself through Lane.Reset and still
    /// has to fade the cover out.
    /// </summary>
    public override void Restore()
    {
        reviveCount?.Stop();
        death_Warning.Close();
        base.Restore();
    }

    protected override Node View() => base.View().Holding(death_Warning);

    protected override void ShowNumber(Hit hit) =>
        FloatingTextManager.instance.ShowTaken(hit.Damage, player, hit.IsCritical);

    protected override void OnFall()
    {
        player.EnemyEffectOff();
        player.enemy_component?.StandDown();
        if (player.arena)
            ArenaManager.instance.Decide();
    }

    protected override void OnDefeat()
    {
        if (player.arena)
        {
            ArenaManager.instance.Defeat();
            return;
        }
        death_Warning.Open();
        reviveCount = Run(CountDown());
        GameSystem.instance.GamePause();
    }

    IEnumerable<Wait> CountDown()
    {
        // Shows 59 down to 0 for a second each, so the wait is 60 seconds in all.
        for (var left = CountdownSeconds - 1; left >= 0; left--)
        {
            t_time.Text = $"{left}초 후 부활합니다";
            yield return Wait.Seconds(1);
        }
        Warning_OK();
    }

    IEnumerable<Wait> Revive()
    {
        // Remembered, so that the fade-out matches the cover shown even if the camera is switched
        // meanwhile.
        var covered = GameSystem.instance.mainCamera.Enabled;
        if (covered)
            Cover.instance.Show("부활 중");
        yield return Wait.Seconds(0.5);

        Lane.Reset();
        yield return Wait.Seconds(1);
        if (covered)
            Cover.instance.FadeOut();
    }
}
