/*
 * Spends, regenerates and shows a fighter's action points. Consome_AP starts a stun at zero, with
 * a timer that ends it through Restore. Regeneration goes on meanwhile but does not end the stun.
 */
namespace Emberlane.Game;

/// <summary>A fighter's action points: every attack spends some, and running out of them stuns.</summary>
public sealed class AP_System(Fighter fighter) : Component
{
    const double StunSeconds = 3;

    readonly Meter meter = new("AP", Palette.Action);
    Routine? stun;

    public long max_AP { get; set; } = 10;
    public long current_AP { get; private set; }
    public long consome_AP { get; set; } = 1;
    public long ap_Recovery { get; set; } = 1;

    public void Consome_AP()
    {
        current_AP = Math.Max(0, current_AP - consome_AP);
        // The stun check keeps a second spending at zero from starting another timer.
        if (current_AP == 0 && !fighter.stun_on)
        {
            fighter.SetStunned(true);
            stun = After(StunSeconds, Restore);
        }
        AP_UIrefresh();
    }

    public void AP_Recovery()
    {
        // A lowered maximum can leave more points than it allows, which would make the room below
        // negative.
        if (current_AP >= max_AP)
            return;
        current_AP += meter.Regain(ap_Recovery, max_AP - current_AP);
        AP_UIrefresh();
    }

    public void AP_All_Recovery()
    {
        current_AP = max_AP;
        AP_UIrefresh();
    }

    /// <summary>Refills the points and ends a stun.</summary>
    public void Restore()
    {
        // Lane.Reset also gets here, and a timer left running could cut a later stun short.
        stun?.Stop();
        AP_All_Recovery();
        fighter.SetStunned(false);
    }

    public void AP_UIrefresh() => meter.Show(current_AP, max_AP);

    protected override Node View() => meter;

    protected override void OnCreate() => Every(Meter.Recovery_Cycle, AP_Recovery);
}
