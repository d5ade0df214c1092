namespace Emberlane.Game;

/// <summary>
/// Shows free entries and tickets, renews the free ones, and counts down to midnight once they are spent. While it is
/// shown it follows the counts, so that one renewed or spent elsewhere, as a refused entry renews them, shows at once.
/// </summary>
/// <param name="utcOffset">Whose midnight it counts to, if not the device's.</param>
/// <param name="logsNewDay">Whether a renewal for a new day, not the first one, goes into the log.</param>
public sealed class EntriesDisplay(DailyEntries entries, TimeSpan? utcOffset = null, bool logsNewDay = false)
    : Component
{
    readonly Label t_FreeTicket = Kit.Text().Bold();
    readonly Label t_Ticket = Kit.Text().Bold();
    readonly ClockCountdown t_Time = new(Kit.Small().Accent());

    (int Free, int Ticket) shown;

    (int Free, int Ticket) Counts => (entries.Free.Value, entries.Ticket.Value);

    public void TimeInit()
    {
        var stamped = entries.Stamp.Value is not null;
        if (entries.Renew() && stamped && logsNewDay)
            App.Log.Info("티켓 초기화");
        TicketRefresh();
    }

    public void TicketRefresh()
    {
        shown = Counts;
        var (free, ticket) = shown;
        (t_FreeTicket.Text, t_FreeTicket.Color) = ($"{free}", free > 0 ? Palette.Good : Palette.Bad);
        t_Ticket.Text = $"{ticket}";
        if (free > 0)
            t_Time.Stop();
        else
            t_Time.UntilMidnight(TimeInit, utcOffset);
    }

    protected override Node View()
    {
        var ticket = TicketDB.instance.ticket_info.First(ticket => ticket.save_key == entries.Ticket.save_key);
        return Kit.Row(
            Kit.Caption("무료 입장"),
            t_FreeTicket,
            t_Time,
            Kit.Spacer(),
            Kit.Icon(ticket.image, Metrics.SmallIcon),
            Kit.Caption("입장권"),
            t_Ticket
        );
    }

    protected override void OnShow() => TimeInit();

    protected override void OnFrame()
    {
        if (Counts != shown)
            TicketRefresh();
    }
}
