/*
 * Runs operator command lines against a live test server and checks the exit code, the printed
 * text and what players are told afterwards. The first two tests judge a line by its outcome
 * alone, and the last follows one player through a block and an unblock. xUnit builds the class
 * anew for each case, so no setting or block carries over to another.
 */
namespace Emberlane.Server.Tests;

public sealed class OperatorTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("status open", 0, "0 1.0.0 1")]
    [InlineData("status pre-opening", 0, "1 1.0.0 1")]
    [InlineData("status maintenance", 0, "2 1.0.0 1")]
    [InlineData("version 1.1", 0, "0 1.1 1")]
    [InlineData("version 2.0 --forced", 0, "0 2.0 2")]
    [InlineData("status closed", 1, "0 1.0.0 1")]
    [InlineData("block 아무개 이유", 1, "0 1.0.0 1")]
    public async Task CommandsSetWhatGamesAreTold(string line, int exitCode, string told)
    {
        Assert.Equal(exitCode, server.Operate(line));

        var status = await server.Stranger().Ok(Routes.Status);
        var version = await server.Stranger().Ok(Routes.Version);
        Assert.Equal(told, $"{status["serverStatus"].Text} {version["version"].Text} {version["type"].Text}");
    }

    [Theory]
    [InlineData("coupon add CODE 골드 -5")]
    [InlineData("coupon add CODE 골드 1000000001")]
    [InlineData("coupon add CODE 골드 99999999999")]
    [InlineData("coupon add CODE 골드 99999999999999999999999")]
    [InlineData("mail --all 골드 99999999999 선물")]
    public void ACountPastItsBoundIsToldTheBound(string line)
    {
        var printed = new StringWriter();

        // The third count is beyond int and the fourth beyond long, so the bound must be told even
        // where the number cannot be parsed.
        Assert.Equal(1, server.Running.Operator.Run(line.Split(' '), printed));
        Assert.Equal("the count must be from 1 to 1000000000", printed.ToString().Trim());
    }

    [Fact]
    public async Task ABlockedPlayerIsSignedOutAndToldWhy()
    {
        var credentials = Caller.CredentialsOf("새벽별");
        server.Running.Players.Ensure(credentials, "새벽별");
        var player = server.Stranger();
        await player.Ok(Routes.SignIn, credentials);

        server.Operate("block 새벽별 불법 프로그램");
        // The block must end the session already open, before the player tries to sign in again.
        Assert.Equal(401, await player.Status(Routes.CheckToken));
        var reply = await player.Post(Routes.SignIn, credentials);
        // The reason has a space in it, so the words after the name must arrive together, as the
        // error code.
        Assert.Equal(("403", "불법 프로그램"), (reply.StatusCode, reply.ErrorCode));

        server.Operate("unblock 새벽별");
        await player.Ok(Routes.SignIn, credentials);
    }
}
