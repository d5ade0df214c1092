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
