using Emberlane.Backend;

namespace Emberlane.Game.Tests;

/// <summary>Guilds founded and joined through the game's own calls, and the own guild's panel on the screen.</summary>
sealed class Guildhall(Pilot pilot)
{
    /// <summary>The least experience of level 10, at which a player may found a guild.</summary>
    public const long Founder = 3006;

    public string Id { get; private set; } = "";

    /// <summary>Founds a guild that takes players at once, with its master's game current.</summary>
    public Guildhall Found(string master, string name, params string[] members)
    {
        pilot.Run($"row {master} Character Exp {Founder}\nenter {master}");
        var parameters = new GuildParameters
        {
            ["symbol"] = "1/2/3",
            ["notice"] = "기사단 공지가 없습니다",
            ["introduce"] = "기사단 소개가 없습니다",
        };
        var founded = Call(done => Globals.Service.Guilds.CreateGuild(name, 3, parameters, "KR", done));
        Assert.True(founded.IsSuccess, $"{founded}");
        Id = founded.Body["guildInDate"].Text;
        foreach (var member in members)
            Join(member);
        pilot.Use(master);
        return this;
    }

    /// <summary>Enters a player's game, which stays current, and joins the guild.</summary>
    public void Join(string player)
    {
        pilot.Enter(player);
        var joined = Call(done => Globals.Service.Guilds.ApplyGuild(Id, done));
        Assert.True(joined.IsSuccess, $"{joined}");
        pilot.Do(() => MyGuildManager.instance.GetMyGuild(loading: false));
        pilot.Wait(0.5);
    }

    /// <summary>Makes another player a vice master, from the master's game.</summary>
    public void Appoint(string master, string player)
    {
        pilot.Use(master);
        var appointed = Call(done => Globals.Service.Guilds.NominateViceMaster(Member(player).indate, done));
        Assert.True(appointed.IsSuccess, $"{appointed}");
    }

    /// <summary>A member as the guild's member list names them.</summary>
    public OtherUser Member(string nickname)
    {
        var roll = Call(done => Globals.Service.Guilds.GetGuildMemberList(Id, 50, null, done));
        var row = roll.Body.Rows.Single(row => row["nickname"].Text == nickname);
        return new OtherUser
        {
            indate = row["gamerInDate"].Text,
            nickname = nickname,
            status = row["position"].Text,
            _class = row["position"].Text switch
            {
                "master" => 3,
                "viceMaster" => 2,
                _ => 1,
            },
        };
    }

    /// <summary>Shows the current player's own guild, as the guild screen does, once it has been read again.</summary>
    public void Open()
    {
        pilot.Do(() =>
        {
            if (MyGuildManager.instance.Node.Ancestor<Popup>() is null)
                App.Current.Scene.Root.Add(
                    Kit.Popup("기사단", ((Control)MyGuildManager.instance.Node).Grow()).Wide().Tall()
                );
            MyGuildManager.instance.Node.Ancestor<Popup>()!.Open();
            MyGuildManager.instance.GetMyGuild(loading: true);
        });
        pilot.Wait(0.5);
    }

    /// <summary>Opens a member's sheet as a row of the member list does.</summary>
    public void Sheet(string nickname)
    {
        var member = Member(nickname);
        pilot.Do(() => OtherPlayerInfo.instance._OtherPlayerInfo(member, guild: true));
        pilot.Wait(0.5);
    }

    /// <summary>Whether a control of that name can be tapped now.</summary>
    public bool Offers(string name) =>
        pilot.Controls().Any(control => control == name || control.StartsWith($"{name} "));

    public bool Busy => pilot.Read(() => LoadingManager.instance.Node.Active);

    public Reply Call(Action<Action<Reply>> call)
    {
        Reply? reply = null;
        pilot.Do(() => call(done => reply = done));
        pilot.Until(() => reply is not null, "the server's reply");
        return reply!;
    }
}
