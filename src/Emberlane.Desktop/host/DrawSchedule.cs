namespace Emberlane.Desktop;

/// <summary>Picks the frames that are drawn: all while the player is active, else one per <see cref="Display.DrawInterval"/>.</summary>
public sealed class DrawSchedule
{
    /// <summary>Long enough for whatever an input set moving to come to rest.</summary>
    static readonly TimeSpan ActiveSpell = TimeSpan.FromSeconds(1);

    TimeSpan lastActivity;
    TimeSpan lastDraw;

    /// <summary>The player did something, or the window needs painting.</summary>
    public void Wake(TimeSpan now) => lastActivity = now;

    public bool TakeDraw(TimeSpan now, TimeSpan interval)
    {
        if (now - lastActivity >= ActiveSpell && now - lastDraw < interval)
            return false;
        lastDraw = now;
        return true;
    }
}
