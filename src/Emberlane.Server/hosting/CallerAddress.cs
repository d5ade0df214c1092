using System.Net;
using System.Net.Sockets;

namespace Emberlane.Server;

/// <summary>
/// Where a call comes from, as the limits for each address count it. An IPv6 address counts by its /64, which a home
/// or a provider's customer is handed whole, and an IPv4 address that a dual-stack socket shows in IPv6's form counts as
/// itself.
/// </summary>
/// <param name="Key">The address, or the /64 that holds it, as text.</param>
/// <param name="IsOwnMachine">
/// The call's connection comes from loopback and not from a trusted proxy, such as a game's to the server inside it. An
/// address that a proxy forwards is never this machine's own, loopback or not.
/// </param>
readonly record struct CallerAddress(string Key, bool IsOwnMachine)
{
    const string OwnMachineItem = nameof(CallerAddress);

    /// <summary>The key, unless the call is this machine's own, which the limits for each address pass over.</summary>
    public string? Counted => IsOwnMachine ? null : Key;

    /// <summary>The address from which a call counts as coming.</summary>
    public static CallerAddress Of(HttpContext http) =>
        new(KeyOf(http.Connection.RemoteIpAddress ?? IPAddress.Loopback), http.Items[OwnMachineItem] is true);

    /// <summary>
    /// Notes whether the connection is this machine's own, before the forwarding middleware puts the forwarded address
    /// in its place. A call that it did not see counts as another machine's.
    /// </summary>
    public static Func<HttpContext, RequestDelegate, Task> Noting(IReadOnlyList<IPAddress> proxies)
    {
        HashSet<IPAddress> trusted = [.. proxies.Select(Plain)];
        return (http, next) =>
        {
            var connection = http.Connection.RemoteIpAddress;
            http.Items[OwnMachineItem] = IsLoopback(connection) && !trusted.Contains(Plain(connection!));
            return next(http);
        };
    }

    /// <summary>The address, or the /64 that holds it, as text.</summary>
    public static string KeyOf(IPAddress address)
    {
        address = Plain(address);
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return $"{address}";
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return $"{new IPAddress(bytes)}/64";
    }

    public static bool IsLoopback(IPAddress? address) => address is not null && IPAddress.IsLoopback(Plain(address));

    /// <summary>An IPv4 address that a dual-stack socket shows in IPv6's form, as itself.</summary>
    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
}
