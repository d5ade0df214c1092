using System.Diagnostics;

namespace Emberlane.Backend;

/// <summary>
/// One game's way to the server. A call with a callback returns at once; one that returns a <see cref="Reply"/> blocks.
/// Either way calls are applied in the order made, and none throws: an unreachable server ends in the reply 408.
/// </summary>
public sealed class ServiceClient : IDisposable
{
    readonly Transport transport;
    readonly RequestLine line;

    /// <param name="deliver">Called on any thread with each callback, to run it where the caller wants it.</param>
    public ServiceClient(ServiceOptions options, Action<Action> deliver)
    {
        Address = options.Address;
        transport = new Transport(options);
        line = new RequestLine(transport, deliver, options.BlockingTimeout);
        Info = new InfoCalls(line);
        Accounts = new AccountCalls(line, transport);
        Rows = new RowCalls(line);
        Boards = new BoardCalls(line);
        Mail = new MailCalls(line);
        Coupons = new CouponCalls(line);
        Guilds = new GuildCalls(line);
        Chat = new ChatClient(options, transport, line, deliver);
    }

    public Uri Address { get; }

    /// <summary>
    /// True when what is sent can be read on its way: plain HTTP to another machine. A password or a token then goes out
    /// as it stands, so the player should be asked first.
    /// </summary>
    public bool IsInTheClear => Address.Scheme == Uri.UriSchemeHttp && !Address.IsLoopback;

    public InfoCalls Info { get; }
    public AccountCalls Accounts { get; }
    public RowCalls Rows { get; }
    public BoardCalls Boards { get; }
    public MailCalls Mail { get; }
    public CouponCalls Coupons { get; }
    public GuildCalls Guilds { get; }
    public ChatClient Chat { get; }

    /// <summary>
    /// How many calls wait now for their next try at a server that did not take them. A caller that hands in the clock
    /// can tell by it that nothing will move until the clock does.
    /// </summary>
    public int Resting => transport.Resting;

    /// <summary>
    /// True, once, after the server refused the access token and a refresh did not mend it, or ended the chat for a lost
    /// session: another device may have signed in, and the caller should ask whether the session lives. A sign-in
    /// clears it.
    /// </summary>
    public bool TakeSessionDoubt() => transport.TakeSessionDoubt();

    /// <summary>
    /// Waits until every call made so far has its reply handed over, and every chat call its answer. False when the time
    /// ran out first.
    /// </summary>
    public bool Drain(TimeSpan timeout)
    {
        var started = Stopwatch.GetTimestamp();
        if (!line.Drain(timeout))
            return false;
        var left = timeout - Stopwatch.GetElapsedTime(started);
        return Chat.Drain(timeout == Timeout.InfiniteTimeSpan ? timeout : TimeSpan.FromTicks(Math.Max(0, left.Ticks)));
    }

    /// <summary>Abandons the calls that are still under way.</summary>
    public void Dispose()
    {
        Chat.Dispose();
        transport.Dispose();
    }
}
