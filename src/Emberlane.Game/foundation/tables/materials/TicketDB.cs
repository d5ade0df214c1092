namespace Emberlane.Game;

/// <summary>A ticket into a dungeon or the arena.</summary>
public sealed record Ticket_info : MaterialInfo;

/// <summary>The entry tickets.</summary>
public sealed class TicketDB : DataTable<TicketDB>
{
    public readonly Ticket_info[] ticket_info = Fill("tables/tickets", MaterialInfo.Read<Ticket_info>);
}
