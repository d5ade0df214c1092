namespace Emberlane.Game;

/// <summary>The ways into a dungeon or the arena: the day's free entries first, and then tickets.</summary>
public sealed record DailyEntries(Tables Table, IntKey Free, DateKey Stamp, IntKey Ticket)
{
    public const int FreePerDay = 3;

    public bool Any => Free.Value > 0 || Ticket.Value > 0;

    /// <inheritdoc cref="DailyCounter.Renew"/>
    public bool Renew() => new DailyCounter(Table, Stamp, FreePerDay, Free).Renew();

    public void Spend()
    {
        if (Free.Value > 0)
        {
            Free.Add(-1);
            Save.Row(Table, Free);
        }
        else
            GoodsManager.instance.Mat_decrease(Ticket.save_key, 1, serverSave: true);
    }
}
