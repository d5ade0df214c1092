namespace Emberlane.Game;

/// <summary>The time until the guild attendance opens again, at the device's midnight, when it looks again.</summary>
public sealed class AttendTimeCount : Component
{
    readonly ClockCountdown countdown;

    public AttendTimeCount() => countdown = new(t_remainingTime, "{0}");

    public Label t_remainingTime { get; } = Kit.Caption();

    protected override Node View() => Kit.CenteredRow(Kit.Caption("다음 출석까지"), countdown).Spaced(8);

    protected override void OnShow() => countdown.UntilMidnight(Ended);

    /// <summary>The server's day may not have turned with the device's, and then the count goes on to the next.</summary>
    void Ended()
    {
        MyGuildManager.instance.AttendRefresh();
        if (Node.IsShown)
            countdown.UntilMidnight(Ended);
    }
}
