using Emberlane.Backend;

namespace Emberlane.Game.Tests;

/// <summary>Guilds made through the game's own calls, by players who sign in for that and quit again.</summary>
static class Guildsfolk
{
    /// <summary>The least experience of level 10, which may found a guild.</summary>
    public const long Founder = 3006;

    /// <summary>Founds a guild and gives it its fame, as its master.</summary>
    public static void Found(
        this Pilot pilot,
        string master,
        string name,
        long fame = 0,
        int joinMethod = 0,
        int levelLimit = 0,
        string introduce = "어서 오세요"
    )
    {
        pilot.Run($"row {master} Character Exp {Founder}\nenter {master}");
        var parameters = new GuildParameters
        {
            ["symbol"] = "1/2/3",
            ["introduce"] = introduce,
            ["joinMethod"] = joinMethod,
            ["levelLimt"] = levelLimit,
        };
        pilot.Call(done => Globals.Service.Guilds.CreateGuild(name, 3, parameters, "KR", done));
        for (var left = fame; left > 0; left -= Limits.Contribution)
        {
            var amount = (int)Math.Min(left, Limits.Contribution);
            pilot.Call(done => Globals.Service.Guilds.ContributeGoods(1, amount, done));
        }
        pilot.Quit();
    }

    /// <summary>Applies to a guild, which a guild that admits at once answers by taking the player in.</summary>
    public static void Apply(this Pilot pilot, string player, string guild, long exp = 0)
    {
        pilot.Run($"row {player} Character Exp {exp}\nenter {player}");
        var found = pilot.Call(done => Globals.Service.Guilds.GetGuildIndateByName(guild, done));
        pilot.Call(done => Globals.Service.Guilds.ApplyGuild(found.Body["guildInDate"].Text, done));
        pilot.Quit();
    }

    /// <summary>Makes a call as the current game, and fails unless it succeeds.</summary>
    public static Reply Call(this Pilot pilot, Action<Action<Reply>> call)
    {
        Reply? answer = null;
        pilot.Do(() => call(reply => answer = reply));
        pilot.Until(() => answer is not null);
        Assert.True(answer is { IsSuccess: true }, $"The server answered {answer}");
        return answer;
    }

    /// <summary>The names of the guilds that a view shows, in its order.</summary>
    public static List<string> ShownGuilds(this Pilot pilot, Func<Node> view) =>
        pilot.Read(() =>
            view()
                .Descendants()
                .Where(node => node.IsShown)
                .SelectMany(node => node.Components)
                .OfType<GuildListItem>()
                .Select(row => row.guild.guildName)
                .ToList()
        );
}
