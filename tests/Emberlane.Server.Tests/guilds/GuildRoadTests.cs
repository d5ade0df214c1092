namespace Emberlane.Server.Tests;

/// <summary>Each way through a guild's life, checked through the replies that the game reads.</summary>
public sealed class GuildRoadTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AFounderIsTheMasterOfAGuildThatIsOnTheBoardAtOnce()
    {
        var founder = await server.Player("단장", Guildsfolk.Founder);
        var parameters = new GuildParameters
        {
            ["symbol"] = "1/07/3",
            ["notice"] = "기사단 공지가 없습니다",
            ["introduce"] = "첫 줄\n둘째 줄",
            ["levelLimt"] = 0,
            ["joinMethod"] = 0,
        };
        var id = await founder.Found("새벽기사단", parameters);

        var guild = await founder.OwnGuild();
        Assert.Equal(
            (
                id,
                "새벽기사단",
                "1/7/3",
                "단장",
                await founder.Id(),
                1,
                "기사단 공지가 없습니다",
                "첫 줄\n둘째 줄",
                0,
                0
            ),
            (
                guild["inDate"]["S"].Text,
                guild["guildName"]["S"].Text,
                guild["symbol"]["S"].Text,
                guild["masterNickname"]["S"].Text,
                guild["masterInDate"]["S"].Text,
                guild["memberCount"]["N"].Int,
                guild["notice"]["S"].Text,
                guild["introduce"]["S"].Text,
                guild["levelLimt"]["N"].Int,
                guild["joinMethod"]["N"].Int
            )
        );
        Assert.Empty(await founder.ViceMasters());
        Assert.Equal("0", (await founder.Ok(Routes.OwnGuildGoods))["goods"]["totalGoods1Amount"]["N"].Text);
        Assert.Equal(
            id,
            (await founder.Ok(Routes.FindGuild, new GuildNameRequest("새벽기사단")))["guildInDate"]["S"].Text
        );
        Assert.Equal("새벽기사단", (await founder.Info(id))["guildName"]["S"].Text);
        var rank = await founder.Ok(Routes.GuildRank, new GuildRankRequest(Board.GuildId, id, 0));
        Assert.Equal(
            ("1", "0", id),
            (rank.FirstRow["rank"]["N"].Text, rank.FirstRow["score"]["N"].Text, rank.FirstRow["guildInDate"]["S"].Text)
        );
        Assert.Equal("단장 master 0", await founder.Roll(id));
    }

    [Fact]
    public async Task PlayersJoinAtOnceOrByApprovalAndJoiningWithdrawsTheirOtherApplications()
    {
        var (open, strict) = (
            await server.Player("열린", Guildsfolk.Founder),
            await server.Player("엄격", Guildsfolk.Founder)
        );
        var openGuild = await open.Found("Open");
        var strictGuild = await strict.Found("Strict", new() { ["joinMethod"] = 1, ["levelLimt"] = 50 });
        var (a, b, c) = (
            await server.Player("a", 288679),
            await server.Player("b", 288679),
            await server.Player("c", 288678)
        );

        await a.Joining(strictGuild);
        await b.Joining(strictGuild);
        Assert.Equal(403, await c.Status(Routes.ApplyGuild, new GuildRequest(strictGuild)));
        Assert.Equal("a, b", await strict.Applicants());
        Assert.Equal(404, await a.Status(Routes.OwnGuild));

        await a.Joining(openGuild);
        Assert.Equal((openGuild, 2), ((await a.OwnGuild())["inDate"].Text, (await open.OwnGuild())["memberCount"].Int));
        Assert.Equal("b", await strict.Applicants());
        Assert.Equal(412, await strict.On(Routes.ApproveApplicant, a));

        Assert.Equal(200, await strict.On(Routes.ApproveApplicant, b));
        Assert.Equal(strictGuild, (await b.OwnGuild())["inDate"].Text);
        Assert.Equal("", await strict.Applicants());

        await c.Save("Character", new() { ["Exp"] = 288679 });
        await c.Joining(strictGuild);
        Assert.Equal(200, await strict.On(Routes.RejectApplicant, c));
        Assert.Equal(404, await c.Status(Routes.OwnGuild));
        Assert.Equal("", await strict.Applicants());
        await c.Joining(strictGuild);
        Assert.Equal("c", await strict.Applicants());
    }

    [Fact]
    public async Task TheMasterGivesAndTakesRolesAndHandsHisOwnOver()
    {
        var master = await server.Player("m", Guildsfolk.Founder);
        var guild = await master.Found("Roles");
        var (a, b, c) = (await server.Player("a", 0), await server.Player("b", 0), await server.Player("c", 0));
        foreach (var member in new[] { a, b, c })
            await member.Joining(guild);

        Assert.Equal(200, await master.On(Routes.AppointViceMaster, a));
        Assert.Equal(200, await master.On(Routes.AppointViceMaster, b));
        Assert.Equal([await a.Id(), await b.Id()], await c.ViceMasters());
        Assert.Equal(200, await master.On(Routes.ReleaseViceMaster, b));
        Assert.Equal([await a.Id()], await c.ViceMasters());

        Assert.Equal(200, await a.On(Routes.ExpelMember, c));
        Assert.Equal(404, await c.Status(Routes.OwnGuild));
        Assert.Equal(3, (await master.OwnGuild())["memberCount"].Int);

        Assert.Equal(200, await master.On(Routes.HandOver, a));
        var handed = await b.OwnGuild();
        Assert.Equal((await a.Id(), "a"), (handed["masterInDate"].Text, handed["masterNickname"].Text));
        Assert.Empty(await b.ViceMasters());
        Assert.Equal("a master 0, m member 0, b member 0", await b.Roll(guild));
        Assert.Equal(403, await master.On(Routes.AppointViceMaster, b));
        Assert.Equal(200, await a.On(Routes.ExpelMember, master));
        Assert.Equal(404, await master.Status(Routes.OwnGuild));
    }

    [Fact]
    public async Task SettingsAndContributionsAreKept()
    {
        var master = await server.Player("m", Guildsfolk.Founder);
        var guild = await master.Found("Settings");
        var (vice, member) = (
            await (await server.Player("v", 0)).Joining(guild),
            await (await server.Player("x", 0)).Joining(guild)
        );
        await master.On(Routes.AppointViceMaster, vice);

        await vice.Set(new() { ["notice"] = "모두 모여라" });
        await master.Set(
            new()
            {
                ["symbol"] = "7/0/2",
                ["levelLimt"] = 30,
                ["joinMethod"] = 2,
                ["introduce"] = "소개",
            }
        );
        await master.Ok(Routes.ImmediateAdmission, new ImmediateAdmissionRequest(true));
        var set = await member.Info(guild);
        Assert.Equal(
            ("모두 모여라", "소개", "7/0/2", 30, 0, "True"),
            (
                set["notice"]["S"].Text,
                set["introduce"].Text,
                set["symbol"].Text,
                set["levelLimt"].Int,
                set["joinMethod"].Int,
                set["immediateRegistration"].Text
            )
        );
        await master.Ok(Routes.ImmediateAdmission, new ImmediateAdmissionRequest(false));
        Assert.Equal(1, (await member.Info(guild))["joinMethod"].Int);

        await member.Ok(Routes.ContributeGoods, new ContributeRequest(1, 30));
        await member.Ok(Routes.ContributeGoods, new ContributeRequest(1, 30));
        await vice.Ok(Routes.ContributeGoods, new ContributeRequest(1, 5));
        await vice.Ok(Routes.ContributeGoods, new ContributeRequest(3, 7));
        var goods = (await member.Ok(Routes.OwnGuildGoods))["goods"];
        Assert.Equal(
            (65, 0, 7),
            (
                goods["totalGoods1Amount"]["N"].Int,
                goods["totalGoods2Amount"]["N"].Int,
                goods["totalGoods3Amount"]["N"].Int
            )
        );
        Assert.Equal("m master 0, v viceMaster 5, x member 60", await member.Roll(guild));
    }

    [Fact]
    public async Task MembersLeaveAtOnceAndAMasterAloneDisbandsTheGuild()
    {
        var master = await server.Player("m", Guildsfolk.Founder);
        var guild = await master.Found("Brief");
        var member = await (await server.Player("x", 0)).Joining(guild);
        await master.Set(new() { ["joinMethod"] = 1 });
        var applicant = await (await server.Player("w", Guildsfolk.Founder)).Joining(guild);

        Assert.Equal(412, await master.Status(Routes.LeaveGuild));
        await member.Ok(Routes.LeaveGuild);
        Assert.Equal(404, await member.Status(Routes.OwnGuild));
        Assert.Equal("m master 0", await master.Roll(guild));

        await master.Ok(Routes.LeaveGuild);
        Assert.Equal(404, await master.Status(Routes.OwnGuild));
        Assert.Equal(404, await master.Status(Routes.GuildInfo, new GuildRequest(guild)));
        Assert.Equal(404, await master.Status(Routes.FindGuild, new GuildNameRequest("Brief")));
        Assert.Empty((await master.Ok(Routes.GuildBoard, new GuildBoardRequest(Board.GuildId, 10, 0))).Rows);
        Assert.Equal(400, await master.Status(Routes.LeaveGuild));
        var again = await applicant.Found("brief");
        Assert.Equal("w", (await applicant.Info(again))["masterNickname"].Text);
    }
}
