using System.Net;

namespace Emberlane.Server;

public sealed record ServerOptions
{
    /// <summary>The path of the SQLite file, which is made if it is missing.</summary>
    public required string Database { get; init; }

    /// <summary>The connection string of a PostgreSQL database to use in place of the file, which is then ignored.</summary>
    public string? Postgres { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The zone of the server's calendar. By default, that of the clock.</summary>
    public TimeZoneInfo TimeZone
    {
        get => field ?? Clock.LocalTimeZone;
        init;
    }

    /// <summary>The PBKDF2 rounds of a new password hash.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>Whether a commit waits for the disk. Without, it survives a crash but not a power cut.</summary>
    public bool SyncCommits { get; init; } = true;

    /// <summary>
    /// How long a call to the database may take, its wait for a turn included. Past it the call fails, and a route
    /// answers 503. Infinite for an operator's command, whose statements then have no deadline either.
    /// </summary>
    public TimeSpan DatabaseDeadline { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>The key that identity tokens are signed with. Without one, federated sign-in is refused.</summary>
    public string? IdentityKey { get; init; }

    /// <summary>
    /// The proxies in front, such as one that takes TLS: a request from one of them is taken to come from the address
    /// that its <c>X-Forwarded-For</c> gives.
    /// </summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    /// <summary>
    /// How many connections the server holds at once. By default, as many as suit the files that the process may open,
    /// once it has raised its soft limit to the hard one.
    /// </summary>
    public ConnectionCaps? Connections { get; init; }

    /// <summary>
    /// Sign-ins and sign-ups that one address, or one IPv6 /64, may try in a minute; its /56 may try twice as many and
    /// its /48 four times. Calls from loopback, unless it is a trusted proxy, are not counted.
    /// </summary>
    public int SignInsPerMinute { get; init; } = 30;

    /// <summary>
    /// Wrong passwords that one address, or one IPv6 /64, may try on one account in a minute; its /56 twice as many and
    /// its /48 four times.
    /// </summary>
    public int WrongPasswordsPerMinute { get; init; } = 10;

    /// <summary>Wrong coupon codes that one player may try in a minute.</summary>
    public int WrongCouponsPerMinute { get; init; } = 10;

    /// <summary>
    /// The Redis through which several processes share the chat and the counts of the limits, as <c>HOST:PORT</c>.
    /// Without, this process's chat and counts are its own.
    /// </summary>
    public string? Redis { get; init; }

    /// <summary>How many public chat channels there are.</summary>
    public int ChatChannels { get; init; } = 3;

    /// <summary>How many players a chat channel holds.</summary>
    public int ChatChannelCapacity { get; init; } = 100;

    /// <summary>
    /// How many of a public channel's places the players from one address, or one IPv6 /64, may hold, so that a crowd
    /// of accounts from one machine cannot fill it; those of its /56 twice as many and of its /48 four times. This
    /// machine's own players are not counted.
    /// </summary>
    public int ChatSeatsPerAddress { get; init; } = 10;

    /// <summary>
    /// More lines than this within <see cref="ChatAddressWindow"/> from one address, or one IPv6 /64, into one channel,
    /// or whispered to one player, are refused, whoever of its players writes them; twice and four times as many from
    /// its /56 and its /48. This machine's own players are not counted.
    /// </summary>
    public int ChatAddressLines { get; init; } = 6;

    public TimeSpan ChatAddressWindow { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>More chat messages than this within <see cref="ChatBurstWindow"/> silence the sender.</summary>
    public int ChatBurst { get; init; } = 5;

    public TimeSpan ChatBurstWindow { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>How long a sender who sent too many messages at once is refused.</summary>
    public TimeSpan ChatSilence { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A chat connection that sends nothing for this long is ended.</summary>
    public TimeSpan ChatIdleTimeout { get; init; } = TimeSpan.FromMinutes(30);

    /// <summary>Chat channels joined and left, and players blocked and unblocked, that one player may ask for in a minute.</summary>
    public int ChatCallsPerMinute { get; init; } = 30;

    /// <summary>
    /// The bytes of the bodies of writes that one player may send in a minute: eight saves of a full bag at its longest.
    /// </summary>
    public int BytesWrittenPerMinute { get; init; } = 8 * Limits.BodyBytes;

    /// <summary>
    /// The characters of text that one player's rows may hold together: five full bags at their longest. A save that
    /// would add to them past this is refused.
    /// </summary>
    public long StoredTextPerPlayer { get; init; } = 4 * 1024 * 1024;

    /// <summary>
    /// How many bytes a chat connection may leave waiting to be sent, beyond what the network holds, before it is dropped
    /// as one that has stopped reading; several seconds of the busiest channel.
    /// </summary>
    public int ChatBacklogBytes { get; init; } = 256 * 1024;

    /// <summary>Reports of other players that one player may make in a minute.</summary>
    public int ReportsPerMinute { get; init; } = 5;

    /// <summary>Where the server logs. By default, nowhere.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }
}
