/*
 * Drives the founding popup from an empty name to a finished guild and checks that diamonds are
 * spent only when a guild results. One test tries names that must be refused before it founds a
 * guild with a chosen emblem, and the other stops a founder for level or for diamonds. Both give
 * the player his experience and diamonds as rows before he enters, since the game starts from
 * them.
 */
namespace Emberlane.Game.Tests;

public sealed class GuildFoundingTests : IDisposable
{
    const string NameRule = "기사단명은 한글, 영어, 숫자 2~8자리로 생성이 가능합니다";

    readonly Pilot pilot = new();
    readonly Guildhall guilds;

    public GuildFoundingTests() => guilds = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// A second founder's guild must exist first, so that its name is taken. The experience of 3006
    /// puts the player at level 10, just enough to found.
    /// </summary>
    [Fact]
    public void AFounderIsRefusedBeforePayingAndPaysOnceForTheGuildWhateverAdmittingAnswers()
    {
        guilds.FoundAndQuit("선점", "선점단");
        pilot.Run(
            """
            row 새벽별 Character Exp 3006
            row 새벽별 Goods Diamond 150
            enter 새벽별
            tap 기사단
            """
        );
        // The first three names break the rule by length, by a space and by a punctuation mark;
        // the fourth is well formed but in use. Each round closes the popup so that the next
        // starts afresh.
        foreach (
            var (name, refusal) in new[]
            {
                ("가", NameRule),
                ("ab 12", NameRule),
                ("잿불!", NameRule),
                ("선점단", "이미 존재하는 기사단명입니다"),
            }
        )
            pilot.Run(
                $"tap #OpenFounding\ntap #guildCreateInput\ntype {name}\ntap #CreateGuild\nexpect {refusal}\nback"
            );
        Assert.Equal("150", pilot.Get("Diamond"));

        pilot.Run(
            """
            tap #OpenFounding
            expect 100
            tap #background:2
            tap #symbol:3
            tap #deco:1
            tap #guildCreateInput
            type ab12
            audit
            """
        );
        // Lets the first request through and fails the second, so the founding succeeds and the
        // step after it does not. The player must still get his guild and pay 100 once, not twice.
        pilot.Fail(500, 1, after: 1);
        pilot.Run("tap #CreateGuild\nexpect 기사단 생성이 완료되었습니다\nuntil 기사단장\nwait 2");

        Assert.Equal("50", pilot.Get("Diamond"));
        Assert.Equal("50", pilot.Stored("새벽별", "Goods", "Diamond"));
        var own = guilds.Call(done => Globals.Service.Guilds.GetMyGuild(done)).Body["guild"];
        // The saved symbol joins the three picks in the order background, symbol, decoration.
        Assert.Equal(("ab12", "2/3/1"), (own["guildName"].Text, own["symbol"].Text));
    }

    /// <summary>
    /// With no experience the level is too low although 100 diamonds would do; with 99 diamonds the
    /// level is enough but one diamond is missing. Either way the purse stays as it was and no
    /// guild page opens.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "레벨 10이상 길드생성이 가능합니다")]
    [InlineData(3006, 99, "다이아가 부족합니다")]
    public void TheServerOrThePurseRefusesAFounder(long exp, int diamonds, string refusal)
    {
        pilot.Run(
            $"""
            row 새벽별 Character Exp {exp}
            row 새벽별 Goods Diamond {diamonds}
            enter 새벽별
            tap 기사단
            tap #OpenFounding
            tap #guildCreateInput
            type 잿불단
            tap #CreateGuild
            expect {refusal}
            refute 기사단장
            """
        );
        Assert.Equal($"{diamonds}", pilot.Get("Diamond"));
    }
}
