using Emberlane.Backend;

namespace Emberlane.Game.Tests;

/// <summary>
/// Guilds founded and joined through the game's own calls: the one at hand, whose master's game stays current and whose
/// own panel the tests open, and others whose founders and applicants sign in for that and quit again.
/// </summary>
sealed class Guildhall(Pilot pilot)
{
    /// <summary>The least experience of level 10, at which a player may found a guild.</summary>
    public const long Founder = 3006;

    /// <summary>The guild at hand.</summary>
    public string Id { get; private set; } = "";

    /// <summary>Founds the guild at hand, which takes players at once, with its master's game current.</summary>
    public Guildhall Found(string master, string name, params string[] members)
    {
        Id = Create(
            master,
            name,
            new GuildParameters { ["notice"] = "기사단 공지가 없습니다", ["introduce"] = "기사단 소개가 없습니다" }
        );
        foreach (var member in members)
            Join(member);
        pilot.Use(master);
        return this;
    }

    /// <summary>Founds another guild and gives it its fame, as its master, who quits again.</summary>
    public void FoundAndQuit(
        string master,
        string name,
        long fame = 0,
        int joinMethod = 0,
        int levelLimit = 0,
        string introduce = "어서 오세요"
    )
    {
        Create(
            master,
            name,
            new GuildParameters
            {
                ["introduce"] = introduce,
                ["joinMethod"] = joinMethod,
                ["levelLimt"] = levelLimit,
            }
        );
        for (var left = fame; left > 0; left -= Limits.Contribution)
        {
            var amount = (int)Math.Min(left, Limits.Contribution);
            Call(done => Globals.Service.Guilds.ContributeGoods(1, amount, done));
        }
        pilot.Quit();
    }

    /// <summary>Enters a player's game, which stays current, and joins the guild at hand.</summary>
    public void Join(string player)
    {
        pilot.Enter(player);
        Call(done => Globals.Service.Guilds.ApplyGuild(Id, done));
        pilot.Do(() => MyGuildManager.instance.GetMyGuild(loading: false));
        pilot.Wait(0.5);
    }

    /// <summary>Applies to a guild by its name, which a guild that admits at once answers by taking the player in.</summary>
    public void Apply(string player, string guild, long exp = 0)
    {
        pilot.Run($"row {player} Character Exp {exp}\nenter {player}");
        var found = Call(done => Globals.Service.Guilds.GetGuildIndateByName(guild, done));
        Call(done => Globals.Service.Guilds.ApplyGuild(found.Body["guildInDate"].Text, done));
        pilot.Quit();
    }

    /// <summary>Makes another player a vice master, from the master's game.</summary>
    public void Appoint(string master, string player)
    {
        pilot.Use(master);
        Call(done => Globals.Service.Guilds.NominateViceMaster(Member(player).indate, done));
    }

    /// <summary>A member of the guild at hand as its member list names them.</summary>
    public OtherUser Member(string nickname)
    {
        var roll = Call(done => Globals.Service.Guilds.GetGuildMemberList(Id, 50, null, done));
        var row = roll.Body.Rows.Single(row => row["nickname"].Text == nickname);
        return new OtherUser
        {
            indate = row["gamerInDate"].Text,
            nickname = nickname,
            status = row["position"].Text,
            _class = GuildRoles.Of(row["position"].Text),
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

    /// <summary>The names of the guilds that a view shows, in its order.</summary>
    public List<string> Shown(Func<Node> view) =>
        pilot.Read(() =>
            view()
                .Descendants()
                .Where(node => node.IsShown)
                .SelectMany(node => node.Components)
                .OfType<GuildListItem>()
                .Select(row => row.guild.guildName)
                .ToList()
        );

    /// <summary>Makes a call as the current game, and fails unless it succeeds.</summary>
    public Reply Call(Action<Action<Reply>> call)
    {
        Reply? answer = null;
        pilot.Do(() => call(reply => answer = reply));
        pilot.Until(() => answer is not null, "the server's reply");
        Assert.True(answer!.IsSuccess, $"The server answered {answer}");
        return answer;
    }

    /// <summary>Raises a player to founding level, enters their game, which stays current, and founds a guild.</summary>
    /// <returns>The new guild's id.</returns>
    string Create(string master, string name, GuildParameters parameters)
    {
        pilot.Run($"row {master} Character Exp {Founder}\nenter {master}");
        parameters["symbol"] = "1/2/3";
        var founded = Call(done => Globals.Service.Guilds.CreateGuild(name, 3, parameters, "KR", done));
        return founded.Body["guildInDate"].Text;
    }

    /// <summary>The texts shown right after each label of that text, or after its first.</summary>
    public List<string> Following(string label, int count, bool all = false)
    {
        var texts = pilot.Texts().ToList();
        var starts = texts
            .Select((text, at) => (text, at))
            .Where(shown => shown.text == label)
            .Select(shown => shown.at);
        return [.. (all ? starts : starts.Take(1)).SelectMany(at => texts.Skip(at + 1).Take(count))];
    }
}
