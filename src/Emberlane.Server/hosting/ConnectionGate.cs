using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Emberlane.Server;

/// <summary>
/// Holds the server to its <see cref="ConnectionCaps"/>. A connection past a cap is closed as it arrives, before a
/// byte of it is read, and the log says so once for each run of them. A connection from this machine's own loopback,
/// such as a game's to the server inside it, is not held to the cap of an address; one from a trusted proxy is held to
/// that of each address that it passes calls on for, for as long as each call lasts.
/// </summary>
sealed class ConnectionGate(ConnectionCaps caps, IReadOnlyList<IPAddress> proxies, ILogger log)
{
    /// <summary>A run of refusals has ended once none has come for this long.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(10);

    readonly HashSet<IPAddress> trusted = [.. proxies.Select(CallerAddress.Plain)];
    readonly Dictionary<string, int> byAddress = [];
    readonly Episode crowded = new(Quiet);
    readonly Episode crowdedChat = new(Quiet);
    readonly Episode crowdedAddress = new(Quiet);
    int plain;
    int upgraded;

    public ConnectionCaps Caps => caps;

    /// <summary>The connections open now, and the chat's among them.</summary>
    public (int Plain, int Upgraded) Open => (Volatile.Read(ref plain), Volatile.Read(ref upgraded));

    /// <summary>Counts each connection for as long as it lasts, and closes one past a cap at once.</summary>
    public async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        var remote = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.Loopback;
        var fromProxy = trusted.Contains(CallerAddress.Plain(remote));
        var address = fromProxy || CallerAddress.IsLoopback(remote) ? null : CallerAddress.KeyOf(remote);
        if (!Take(ref plain, caps.Plain))
        {
            if (crowded.Begins())
                log.LogWarning(
                    "The server holds {Cap} connections, its most: new ones are closed as they arrive, until some end",
                    caps.Plain
                );
            return;
        }
        var slot = new Slot(this, fromProxy);
        if (!TakeAddress(address))
        {
            slot.End();
            return;
        }
        try
        {
            connection.Items[typeof(Slot)] = slot;
            await next(connection);
        }
        finally
        {
            slot.End();
            LeaveAddress(address);
        }
    }

    /// <summary>
    /// Counts a chat connection apart once it is upgraded, and refuses one past that cap with 503. A call passed on by
    /// a trusted proxy counts toward the cap of the address that it comes from while it lasts.
    /// </summary>
    public async Task Admit(HttpContext http, RequestDelegate next)
    {
        if (
            http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(Slot), out var found) != true
            || found is not Slot slot
        )
        {
            await next(http);
            return;
        }
        if (http.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true } upgrade)
        {
            if (Volatile.Read(ref upgraded) >= caps.Upgraded)
            {
                if (crowdedChat.Begins())
                    log.LogWarning(
                        "The server holds {Cap} chat connections, its most: new ones are refused, until some end",
                        caps.Upgraded
                    );
                await Refuse(http, "the server holds as many chat connections as it can");
                return;
            }
            http.Features.Set<IHttpUpgradeFeature>(new CountedUpgrade(upgrade, slot));
        }
        var address = slot.IsFromProxy ? CallerAddress.Of(http).Counted : null;
        if (!TakeAddress(address))
        {
            await Refuse(http, "too many connections from this address");
            return;
        }
        try
        {
            await next(http);
        }
        finally
        {
            LeaveAddress(address);
        }
    }

    static bool Take(ref int count, int cap)
    {
        if (Interlocked.Increment(ref count) <= cap)
            return true;
        Interlocked.Decrement(ref count);
        return false;
    }

    /// <param name="address">Null for one that no address's cap holds.</param>
    bool TakeAddress(string? address)
    {
        if (address is null)
            return true;
        lock (byAddress)
        {
            var held = byAddress.GetValueOrDefault(address);
            if (held < caps.PerAddress)
            {
                byAddress[address] = held + 1;
                return true;
            }
        }
        if (crowdedAddress.Begins())
            log.LogWarning(
                "{Address} holds {Cap} connections, the most for one address: its new ones are closed as they arrive",
                address,
                caps.PerAddress
            );
        return false;
    }

    void LeaveAddress(string? address)
    {
        if (address is null)
            return;
        lock (byAddress)
        {
            var held = byAddress[address] - 1;
            if (held == 0)
                byAddress.Remove(address);
            else
                byAddress[address] = held;
        }
    }

    static Task Refuse(HttpContext http, string message) =>
        Results
            .Json(
                new Failure("Unavailable", message),
                Wire.Json,
                "application/json; charset=utf-8",
                StatusCodes.Status503ServiceUnavailable
            )
            .ExecuteAsync(http);

    /// <summary>A connection's place in the count, which moves to the chat's as it is upgraded.</summary>
    sealed class Slot(ConnectionGate gate, bool isFromProxy)
    {
        int state;

        public bool IsFromProxy => isFromProxy;

        public void Upgrade()
        {
            if (Interlocked.CompareExchange(ref state, 1, 0) != 0)
                return;
            Interlocked.Increment(ref gate.upgraded);
            Interlocked.Decrement(ref gate.plain);
        }

        public void End()
        {
            switch (Interlocked.Exchange(ref state, 2))
            {
                case 0:
                    Interlocked.Decrement(ref gate.plain);
                    break;
                case 1:
                    Interlocked.Decrement(ref gate.upgraded);
                    break;
            }
        }
    }

    sealed class CountedUpgrade(IHttpUpgradeFeature upgrade, Slot slot) : IHttpUpgradeFeature
    {
        public bool IsUpgradableRequest => upgrade.IsUpgradableRequest;

        public Task<Stream> UpgradeAsync()
        {
            slot.Upgrade();
            return upgrade.UpgradeAsync();
        }
    }
}
