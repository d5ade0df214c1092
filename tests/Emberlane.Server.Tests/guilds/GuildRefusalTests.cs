/*
 * Runs a table of guild calls that must be refused, each with the status its rule gives. World
 * founds the guilds and players once, and all cases share that server, so the table may hold only
 * calls that change nothing: one that succeeded could alter the outcome of others. Each row names
 * a caller, a route, a body and a status. The test has World put real ids into the body, posts it
 * as that caller, and looks at the status and the message.
 */
namespace Emberlane.Server.Tests;

/// <summary>What the server refuses whatever a client sends. In a body, &lt;name&gt; stands for that player's or guild's id.</summary>
public sealed class GuildRefusalTests(GuildRefusalTests.World world) : IClassFixture<GuildRefusalTests.World>
{
    /// <summary>
    /// For the cases where x is a fitting target and the refusal comes from the caller or from x's
    /// role.
    /// </summary>
    const string Member = """{"player":"<x>"}""";

    /// <summary>
    /// xUnit reads this static table without a World at hand, so bodies carry names in angle
    /// brackets and not ids; "nobody" and "nowhere" have no brackets and go out as ids that match
    /// nothing. Many rows sit just outside a limit: names of 1 and 9 letters, a notice of 201
    /// characters, page limits of 0 and 101, a gap of 26. Founding "ALPHA" collides with Alpha
    /// while finding "alpha" misses it, so names are unique regardless of case but looked up
    /// exactly.
    /// </summary>
    public static TheoryData<string, string, string, int> Refused =>
        new()
        {
            // Founding: the name, the founder, the settings.
            { "s", Routes.CreateGuild, Founding("a"), 400 },
            { "s", Routes.CreateGuild, Founding("abcdefghi"), 400 },
            { "s", Routes.CreateGuild, Founding("ab cd"), 400 },
            { "s", Routes.CreateGuild, Founding("기사단!"), 400 },
            { "s", Routes.CreateGuild, Founding("ALPHA"), 409 },
            { "low", Routes.CreateGuild, Founding("Lowly"), 403 },
            { "x", Routes.CreateGuild, Founding("Another"), 412 },
            { "s", Routes.CreateGuild, Founding("Zero", goods: 0), 400 },
            { "s", Routes.CreateGuild, Founding("Four", goods: 4), 400 },
            { "s", Routes.CreateGuild, Founding("Emblem", """{"symbol":{"S":"8/0/0"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Emblem", """{"symbol":{"S":"0/0"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Emblem", """{"symbol":{"S":"-1/0/0"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Emblem", """{"symbol":{"N":"1"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Long", $$$"""{"notice":{"S":"{{{new string('가', 201)}}}"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Bell", """{"introduce":{"S":"\u0007"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Limit", """{"levelLimt":{"N":"201"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Limit", """{"levelLimt":{"S":"5"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Method", """{"joinMethod":{"N":"3"}}"""), 400 },
            { "s", Routes.CreateGuild, Founding("Other", """{"goods1":{"N":"100"}}"""), 400 },
            // Settings: the notice is a vice master's too, the rest the master's alone.
            { "v1", Routes.ModifyGuild, """{"parameters":{"symbol":{"S":"1/1/1"}}}""", 403 },
            { "v1", Routes.ModifyGuild, """{"parameters":{"joinMethod":{"N":"0"}}}""", 403 },
            { "v1", Routes.ModifyGuild, """{"parameters":{"notice":{"S":"a"},"levelLimt":{"N":"1"}}}""", 403 },
            { "x", Routes.ModifyGuild, """{"parameters":{"notice":{"S":"a"}}}""", 403 },
            { "s", Routes.ModifyGuild, """{"parameters":{"notice":{"S":"a"}}}""", 403 },
            { "m", Routes.ModifyGuild, """{"parameters":{}}""", 400 },
            { "m", Routes.ModifyGuild, """{"parameters":{"levelLimt":{"N":"-1"}}}""", 400 },
            { "v1", Routes.ImmediateAdmission, """{"on":true}""", 403 },
            { "s", Routes.ImmediateAdmission, """{"on":true}""", 403 },
            // Leaving.
            { "m", Routes.LeaveGuild, "{}", 412 },
            { "s", Routes.LeaveGuild, "{}", 400 },
            // Applicants are the master's.
            { "v1", Routes.Applicants, """{"limit":5}""", 403 },
            { "m", Routes.Applicants, """{"limit":0,"firstKey":null}""", 400 },
            { "v1", Routes.ApproveApplicant, """{"player":"<w>"}""", 403 },
            { "v1", Routes.RejectApplicant, """{"player":"<w>"}""", 403 },
            { "m", Routes.ApproveApplicant, """{"player":"<s>"}""", 404 },
            { "m", Routes.ApproveApplicant, """{"player":"<y>"}""", 412 },
            { "o", Routes.ApproveApplicant, """{"player":"<w>"}""", 404 },
            { "m", Routes.RejectApplicant, """{"player":"<s>"}""", 404 },
            // Expelling: the master anyone else, a vice master anyone but the master.
            { "x", Routes.ExpelMember, """{"player":"<v1>"}""", 403 },
            { "v1", Routes.ExpelMember, """{"player":"<m>"}""", 403 },
            { "m", Routes.ExpelMember, """{"player":"<m>"}""", 403 },
            { "m", Routes.ExpelMember, """{"player":"<y>"}""", 404 },
            { "m", Routes.ExpelMember, """{"player":"<s>"}""", 404 },
            { "m", Routes.ExpelMember, """{"player":"nobody"}""", 404 },
            { "s", Routes.ExpelMember, Member, 403 },
            // Roles are the master's to give.
            { "v1", Routes.HandOver, Member, 403 },
            { "m", Routes.HandOver, """{"player":"<y>"}""", 404 },
            { "m", Routes.HandOver, """{"player":"<m>"}""", 409 },
            { "v1", Routes.AppointViceMaster, Member, 403 },
            { "m", Routes.AppointViceMaster, Member, 412 },
            { "m", Routes.AppointViceMaster, """{"player":"<v1>"}""", 409 },
            { "m", Routes.AppointViceMaster, """{"player":"<y>"}""", 404 },
            { "m", Routes.ReleaseViceMaster, Member, 409 },
            { "v1", Routes.ReleaseViceMaster, """{"player":"<v2>"}""", 403 },
            // Contributions are bounded.
            { "x", Routes.ContributeGoods, """{"slot":0,"amount":1}""", 400 },
            { "x", Routes.ContributeGoods, """{"slot":4,"amount":1}""", 400 },
            { "x", Routes.ContributeGoods, """{"slot":1,"amount":0}""", 400 },
            { "x", Routes.ContributeGoods, """{"slot":1,"amount":-5}""", 400 },
            { "x", Routes.ContributeGoods, """{"slot":1,"amount":1001}""", 400 },
            { "s", Routes.ContributeGoods, """{"slot":1,"amount":1}""", 403 },
            // Applying: one guild to a player, and the guild's own rules.
            { "x", Routes.ApplyGuild, """{"guild":"<Beta>"}""", 412 },
            { "w", Routes.ApplyGuild, """{"guild":"<Alpha>"}""", 409 },
            { "s", Routes.ApplyGuild, """{"guild":"<Gamma>"}""", 403 },
            { "low", Routes.ApplyGuild, """{"guild":"<Beta>"}""", 403 },
            { "s", Routes.ApplyGuild, """{"guild":"nowhere"}""", 404 },
            // Reading.
            { "s", Routes.GuildMembers, """{"guild":"<Alpha>","limit":5,"firstKey":"not a key!"}""", 400 },
            { "s", Routes.GuildMembers, """{"guild":"<Alpha>","limit":5,"firstKey":"YWJj"}""", 400 },
            { "s", Routes.GuildMembers, """{"guild":"<Alpha>","limit":0,"firstKey":null}""", 400 },
            { "s", Routes.GuildMembers, """{"guild":"<Alpha>","limit":101,"firstKey":null}""", 400 },
            { "s", Routes.GuildMembers, """{"guild":"nowhere","limit":5,"firstKey":null}""", 404 },
            { "s", Routes.GuildInfo, """{"guild":"nowhere"}""", 404 },
            { "s", Routes.FindGuild, """{"guildName":"alpha"}""", 404 },
            { "s", Routes.OwnGuild, "{}", 404 },
            { "s", Routes.OwnGuildGoods, "{}", 404 },
            { "s", Routes.GuildBoard, """{"board":"level","limit":5,"offset":0}""", 400 },
            { "s", Routes.GuildBoard, $$"""{"board":"{{Board.GuildId}}","limit":0,"offset":0}""", 400 },
            { "s", Routes.GuildBoard, $$"""{"board":"{{Board.GuildId}}","limit":101,"offset":0}""", 400 },
            { "s", Routes.GuildBoard, $$"""{"board":"{{Board.GuildId}}","limit":5,"offset":-1}""", 400 },
            { "s", Routes.GuildRank, $$"""{"board":"{{Board.GuildId}}","guild":"nowhere","gap":0}""", 404 },
            { "s", Routes.GuildRank, $$"""{"board":"{{Board.GuildId}}","guild":"<Alpha>","gap":26}""", 400 },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task AForbiddenCallIsRefusedByItsOwnRule(string caller, string route, string body, int status)
    {
        // The ids are filled in only now, when the fixture has been set up.
        var reply = await world.Players[caller].Post(route, world.Named(body));
        // A body that is not the route's message would be refused before any rule is tried.
        var tried = reply.Message != "" && !reply.Message.StartsWith("the body is", StringComparison.Ordinal);
        // The status alone would not do, since a malformed body could also earn the 400 that many
        // rows expect. The message shows the body with its names still in brackets, as the table
        // has it.
        Assert.True((int)reply.Status == status && tried, $"{route} {body}: {reply}");
    }

    static string Founding(string name, string parameters = "{}", int goods = 3) =>
        $$"""{"guildName":"{{name}}","goodsCount":{{goods}},"parameters":{{parameters}},"countryCode":"KR"}""";

    /// <summary>
    /// Alpha: the master m, three vice masters, the member x and the applicant w. Beta: the master o and the member y,
    /// for level 50 and more by approval. Gamma takes nobody. s is a stranger, and low below the founding level.
    /// </summary>
    public sealed class World : IAsyncLifetime
    {
        readonly TestServer server = new();
        /// <summary>
        /// Holds players under their short names and guilds under their full ones, as the table
        /// writes them.
        /// </summary>
        readonly Dictionary<string, string> ids = [];

        internal Dictionary<string, Caller> Players { get; } = [];

        /// <summary>
        /// Replaces whole bracketed names, so &lt;g&gt; cannot touch &lt;Gamma&gt;, and
        /// {"player":"&lt;x&gt;"} comes out with x's id. A name that is not in ids stays as it is.
        /// </summary>
        public string Named(string body) =>
            ids.Aggregate(body, (text, name) => text.Replace($"<{name.Key}>", name.Value, StringComparison.Ordinal));

        /// <summary>
        /// xUnit awaits this once before the first case. The order matters: members join while a
        /// guild is still open, and the stricter settings come after them.
        /// </summary>
        public async Task InitializeAsync()
        {
            foreach (var name in new[] { "m", "v1", "v2", "v3", "x", "w", "o", "y", "g", "s" })
                await Add(name, Guildsfolk.Founder);
            // One point of experience short of what the founders have, which is enough for the 403
            // on founding.
            await Add("low", Guildsfolk.Founder - 1);

            ids["Alpha"] = await Players["m"].Found("Alpha");
            // Alpha still has its default settings, under which joining takes effect at once.
            foreach (var name in new[] { "v1", "v2", "v3", "x" })
                await Players[name].Joining(ids["Alpha"]);
            // Three vice masters are as many as a guild may have, so appointing x as a fourth
            // gives 412. Asserting here makes a broken setup fail at its cause and not in some
            // later case.
            foreach (var name in new[] { "v1", "v2", "v3" })
                Assert.Equal(200, await Players["m"].On(Routes.AppointViceMaster, Players[name]));
            // From here on joining needs approval, so w remains an applicant; set any earlier, it
            // would have held back the four members above.
            await Players["m"].Set(new() { ["joinMethod"] = 1 });
            await Players["w"].Joining(ids["Alpha"]);

            ids["Beta"] = await Players["o"].Found("Beta");
            // y has to be in before Beta asks for approval. His membership is what makes Alpha's
            // master get 412 for approving him and 404 for expelling him.
            await Players["y"].Joining(ids["Beta"]);
            // The level keeps low out with a 403; approval alone would have let him apply.
            await Players["o"].Set(new() { ["levelLimt"] = 50, ["joinMethod"] = 1 });

            // Gamma is closed from its founding, so the stranger is refused there whatever his
            // level.
            ids["Gamma"] = await Players["g"].Found("Gamma", new() { ["joinMethod"] = 2 });
        }

        /// <summary>
        /// Has to run for a player before he founds or joins, as those steps look him up in
        /// Players.
        /// </summary>
        async Task Add(string name, long exp)
        {
            Players[name] = await server.Player(name, exp);
            ids[name] = await Players[name].Id();
        }

        /// <summary>
        /// The interface asks for a task, but the server is disposed of synchronously, so a
        /// completed one is returned.
        /// </summary>
        public Task DisposeAsync()
        {
            server.Dispose();
            return Task.CompletedTask;
        }
    }
}
