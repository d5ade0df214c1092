namespace Emberlane.Server.Tests;

/// <summary>A player with something private in each place that keeps it, none of which a stranger may ever see.</summary>
sealed record Victim(Caller Caller, string Id, string RowId, string Guild)
{
    public const string Nickname = "새벽별";
    public const string GuildName = "비밀결사";
    public const string SecretRow = "rowsecret-7f3a91";
    public const string SecretMail = "mailsecret-c40e2b";

    /// <summary>What no reply to anyone else may hold.</summary>
    public IEnumerable<string> Secrets =>
        [
            SecretRow,
            SecretMail,
            Caller.Tokens.AccessToken,
            Caller.Tokens.RefreshToken,
            Caller.CredentialsOf(Nickname).Password,
        ];

    public static async Task<Victim> Of(TestServer server)
    {
        var caller = await server.Player(Nickname, Guildsfolk.Founder);
        var guild = await caller.Found(GuildName);
        var rowId = await caller.RowId("Shop");
        await caller.Ok(Routes.UpdateRow, new UpdateRowRequest("Shop", rowId, new() { ["Memo"] = SecretRow }));
        server.Operate($"mail {Nickname} 골드 5 {SecretMail}");
        return new(caller, await caller.Id(), rowId, guild);
    }
}
