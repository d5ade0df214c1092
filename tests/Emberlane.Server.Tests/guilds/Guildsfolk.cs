namespace Emberlane.Server.Tests;

/// <summary>Players of a chosen level, and the guild calls as the game makes them.</summary>
static class Guildsfolk
{
    /// <summary>The least experience of level 10, which may found a guild.</summary>
    public const long Founder = 3006;

    public static async Task<Caller> Player(this TestServer server, string nickname, long exp)
    {
        var player = await server.Player(nickname);
        await player.Save("Character", new() { ["Exp"] = exp });
        return player;
    }

    public static async Task<string> Found(this Caller founder, string name, GuildParameters? parameters = null) =>
        (await founder.Ok(Routes.CreateGuild, new CreateGuildRequest(name, 3, parameters ?? [], "KR")))[
            "guildInDate"
        ].Text;

    public static async Task<Caller> Joining(this Caller player, string guild)
    {
        await player.Ok(Routes.ApplyGuild, new GuildRequest(guild));
        return player;
    }

    public static async Task<Document> OwnGuild(this Caller player) => (await player.Ok(Routes.OwnGuild))["guild"];

    public static async Task<Document> Info(this Caller player, string guild) =>
        (await player.Ok(Routes.GuildInfo, new GuildRequest(guild)))["guild"];

    /// <summary>A request that names another player by their id.</summary>
    public static async Task<int> On(this Caller player, string route, Caller other) =>
        await player.Status(route, new MemberRequest(await other.Id()));

    public static Task<Document> Set(this Caller player, GuildParameters parameters) =>
        player.Ok(Routes.ModifyGuild, new ModifyGuildRequest(parameters));

    /// <summary>The member list of one guild, as "nickname position contribution" in its order.</summary>
    public static async Task<string> Roll(this Caller player, string guild)
    {
        var page = await player.Ok(Routes.GuildMembers, new GuildMembersRequest(guild, Limits.BoardPage, null));
        return string.Join(
            ", ",
            page.Rows.Select(row =>
                $"{row["nickname"].Text} {row["position"].Text} {row["totalGoods1Amount"]["N"].Text}"
            )
        );
    }

    public static async Task<string> Applicants(this Caller master) =>
        string.Join(
            ", ",
            (await master.Ok(Routes.Applicants, new ApplicantsRequest(5))).Rows.Select(row => row["nickname"]["S"].Text)
        );

    public static async Task<string[]> ViceMasters(this Caller player) =>
        [.. (await player.OwnGuild())["viceMasterList"]["L"].Items.Select(vice => vice["inDate"]["S"].Text)];
}
