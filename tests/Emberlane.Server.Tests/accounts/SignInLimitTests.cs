using System.Net;

namespace Emberlane.Server.Tests;

/// <summary>The sign-in's limits for each address, seen directly and through a proxy in front.</summary>
public sealed class SignInLimitTests
{
    static readonly Credentials Own = Caller.CredentialsOf("새벽별");
    static readonly Credentials Nobody = Caller.CredentialsOf("아무도");
    static readonly Credentials Guess = Own with { Password = "guess" };

    [Fact]
    public async Task WithoutATrustedProxyLoopbackIsNotCountedAndItsForwardedAddressIsNotBelieved()
    {
        using var server = new TestServer();
        server.Running.Players.Ensure(Own, "새벽별");
        var local = server.Stranger();
        for (var i = 0; i <= server.Options.SignInsPerMinute; i++)
            Assert.Equal(401, await local.Status(Routes.SignIn, Nobody));

        for (var i = 0; i < server.Options.WrongPasswordsPerMinute; i++)
            Assert.Equal(401, await From(server, "203.0.113.1").Status(Routes.SignIn, Guess));
        Assert.Equal(429, await From(server, "203.0.113.2").Status(Routes.SignIn, Own));
    }

    // Behind two proxies, the nearer one forwards what the farther one said, and adds the farther one's address.
    [Theory]
    [InlineData("127.0.0.1", "")]
    [InlineData("127.0.0.1 10.0.0.5", ", 10.0.0.5")]
    public async Task BehindATrustedProxyEachForwardedAddressIsCountedApart(string proxies, string via)
    {
        using var server = new TestServer(adjust: options =>
            options with
            {
                TrustedProxies = [.. proxies.Split(' ').Select(IPAddress.Parse)],
            }
        );
        var attempts = server.Options.SignInsPerMinute;
        server.Running.Players.Ensure(Own, "새벽별");

        for (var i = 0; i < attempts; i++)
            Assert.Equal(401, await From(server, $"203.0.113.1{via}").Status(Routes.SignIn, Nobody));
        Assert.Equal(429, await From(server, $"203.0.113.1{via}").Status(Routes.SignUp, Own));
        // What a player writes in the header before the proxies add theirs is not believed.
        Assert.Equal(429, await From(server, $"198.51.100.9, 203.0.113.1{via}").Status(Routes.SignIn, Own));
        Assert.Equal(200, await From(server, $"203.0.113.2{via}").Status(Routes.SignIn, Own));

        // A call that the proxy passes on without saying from whom is counted as the proxy's own.
        for (var i = 0; i < attempts; i++)
            Assert.Equal(401, await server.Stranger().Status(Routes.SignIn, Nobody));
        Assert.Equal(429, await server.Stranger().Status(Routes.SignIn, Own));
    }

    // An IPv6 address counts by its /64, an IPv4 address in IPv6's form as itself, and a forwarded loopback address as
    // any other.
    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ab:cd:ef:1")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("::1", "::1")]
    [InlineData("127.0.0.2", "127.0.0.2")]
    public async Task BehindATrustedProxyTheseAddressesShareOneCount(string first, string second)
    {
        using var server = new TestServer(adjust: options => options with { TrustedProxies = [IPAddress.Loopback] });
        server.Running.Players.Ensure(Own, "새벽별");
        var (wrong, attempts) = (server.Options.WrongPasswordsPerMinute, server.Options.SignInsPerMinute);

        for (var i = 0; i < wrong; i++)
            Assert.Equal(401, await From(server, first).Status(Routes.SignIn, Guess));
        Assert.Equal(429, await From(server, second).Status(Routes.SignIn, Own));
        for (var i = wrong + 1; i < attempts; i++)
            Assert.Equal(401, await From(server, first).Status(Routes.SignIn, Nobody));
        Assert.Equal(429, await From(server, second).Status(Routes.SignUp, Caller.CredentialsOf("새사람")));
        Assert.Equal(200, await From(server, "2001:db8:1:3::1").Status(Routes.SignIn, Own));
    }

    /// <summary>
    /// A /56 takes twice the sign-ins of a /64, and a /48 four times, however many /64s they are spread over; IPv4 stays
    /// by address.
    /// </summary>
    [Fact]
    public async Task TheNetworksAroundAnIPv6AddressHaveLargerCountsOfTheirOwn()
    {
        using var server = new TestServer(adjust: options =>
            options with
            {
                TrustedProxies = [IPAddress.Loopback],
                SignInsPerMinute = 2,
                WrongPasswordsPerMinute = 1,
            }
        );
        server.Running.Players.Ensure(Own, "새벽별");
        string[] firstHalf = ["2001:db8:5:100::1", "2001:db8:5:1ff::1", "2001:db8:5:180::1"];
        string[] secondHalf = ["2001:db8:5:200::1", "2001:db8:5:2ff::1", "2001:db8:5:300::1"];
        List<int> statuses = [];
        foreach (var address in firstHalf.Concat(secondHalf))
            for (var i = 0; i < 2; i++)
                statuses.Add(await From(server, address).Status(Routes.SignIn, Nobody));
        Assert.Equal([401, 401, 401, 401, 429, 429, 401, 401, 401, 401, 429, 429], statuses);
        Assert.Equal(200, await From(server, "2001:db8:6::1").Status(Routes.SignIn, Own));
        for (var i = 0; i < 2; i++)
            Assert.Equal(401, await From(server, "192.0.2.1").Status(Routes.SignIn, Nobody));
        Assert.Equal(429, await From(server, "192.0.2.1").Status(Routes.SignIn, Nobody));
        Assert.Equal(401, await From(server, "192.0.2.2").Status(Routes.SignIn, Nobody));

        // One wrong password an account for a /64, two for its /56: the third /64 is refused even the right one.
        Assert.Equal(401, await From(server, "2001:db8:7:100::1").Status(Routes.SignIn, Guess));
        Assert.Equal(401, await From(server, "2001:db8:7:101::1").Status(Routes.SignIn, Guess));
        Assert.Equal(429, await From(server, "2001:db8:7:102::1").Status(Routes.SignIn, Own));
        Assert.Equal(200, await From(server, "2001:db8:7:200::1").Status(Routes.SignIn, Own));
    }

    [Fact]
    public async Task AStrangersWrongPasswordsNeverShutTheOwnerOut()
    {
        using var server = new TestServer(adjust: options => options with { TrustedProxies = [IPAddress.Loopback] });
        server.Running.Players.Ensure(Own, "새벽별");
        var stranger = From(server, "203.0.113.1");
        for (var i = 0; i < server.Options.WrongPasswordsPerMinute; i++)
            Assert.Equal(401, await stranger.Status(Routes.SignIn, Guess));

        Assert.Equal(429, await stranger.Status(Routes.SignIn, Own));
        Assert.Equal(429, await stranger.Status(Routes.SignUp, Own));
        Assert.Equal(200, await From(server, "203.0.113.2").Status(Routes.SignIn, Own));
    }

    static Caller From(TestServer server, string forwardedFor) =>
        new(() => server.Running.Address) { ForwardedFor = forwardedFor };
}
