using System.Net;
using System.Net.Sockets;

namespace Emberlane.Server;

/// <summary>
/// Where a call comes from, as the limits for each address count it. An IPv6 address counts by its /64, which a home
/// or a provider's customer is handed whole, and by the /56 and /48 around it, and an IPv4 address that a dual-stack
/// socket shows in IPv6's form counts as itself.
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

    /// <summary>
    /// How many times an address's share each of <see cref="Networks"/> holds: a provider hands one customer a /56 or a
    /// /48 as readily as a /64, so those count too, with larger shares.
    /// </summary>
    public static IReadOnlyList<int> Multiples { get; } = [1, 2, 4];

    /// <summary>
    /// The networks that a limit for each address counts the call in, narrowest first: an IPv6 address's /64, /56 and
    /// /48, each with its multiple of the share, and an IPv4 address alone.
    /// </summary>
    public IReadOnlyList<string> Networks => NetworksOf(Key);

    /// <summary>Each of the networks of an address's key, with its share of a limit for each address.</summary>
    public static IEnumerable<(string Network, int Share)> Shares(string key, int share) =>
        NetworksOf(key).Select((network, level) => (network, share * Multiples[level]));

    /// <inheritdoc cref="Networks"/>
    public static IReadOnlyList<string> NetworksOf(string key)
    {
        if (!key.EndsWith("/64", StringComparison.Ordinal) || !IPAddress.TryParse(key[..^3], out var network))
            return [key];
        return [key, Prefix(network, 56), Prefix(network, 48)];
    }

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

    static string Prefix(IPAddress address, int bits)
    {
        var bytes = address.GetAddressBytes();
        bytes[bits / 8] &= (byte)(0xff << (8 - bits % 8));
        bytes.AsSpan(bits / 8 + 1).Clear();
        return $"{new IPAddress(bytes)}/{bits}";
    }

    public static bool IsLoopback(IPAddress? address) => address is not null && IPAddress.IsLoopback(Plain(address));

    /// <summary>An IPv4 address that a dual-stack socket shows in IPv6's form, as itself.</summary>
    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
}
