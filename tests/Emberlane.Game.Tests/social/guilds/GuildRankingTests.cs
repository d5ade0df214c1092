/*
 * Ranks six guilds by fame and checks how the ranking list pages through them. Both tests found
 * the guilds through Guildhall, whose founders quit again, then drive the screen with pilot
 * scripts and read the rows through Shown. Four guilds fit on a page, so the second page holds the
 * last two.
 */
namespace Emberlane.Game.Tests;

public sealed class GuildRankingTests : IDisposable
{
    readonly Pilot pilot = new();
    readonly Guildhall guilds;

    public GuildRankingTests() => guilds = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    List<string> Shown => guilds.Shown(() => GuildRankingManager.instance.Node);

    [Fact]
    public void ThePagesHoldFourGuildsEachAndNoPageLiesBeyondTheBoard()
    {
        string[] names = ["첫째", "둘째", "셋째", "넷째", "다섯째"];
        // Fame falls from 500 to 100 in founding order, and 잿불 below gets none, so it ranks sixth
        // and ends the second page.
        foreach (var (index, name) in names.Index())
            guilds.FoundAndQuit($"단장{index}", name, fame: 500 - 100 * index);
        guilds.FoundAndQuit("새벽별", "잿불");
        pilot.Run(
            """
            enter 새벽별
            tap 기사단
            tap 랭킹
            until 넷째
            audit
            tap #PrevButton
            expect 첫 페이지입니다
            """
        );
        Assert.Equal(["첫째", "둘째", "셋째", "넷째"], Shown);

        pilot.Run("tap #NextButton\nuntil 잿불\nexpect 2 페이지\ntap #NextButton\nexpect 마지막 페이지입니다");
        Assert.Equal(["다섯째", "잿불"], Shown);

        pilot.Run("tap #PrevButton\nuntil 첫째\ntap #Infomation:1\nexpect 즉시 가입");
        // Back on the first page, entry 1 counts from zero and so is the second guild, 둘째.
        Assert.Equal(["2", "위"], guilds.Following("기사단 순위", 2));
        pilot.Run("tap #단원\nuntil 단장1\ntap 단장1\nuntil 장비 전투력\nrefute 추방\nrefute 직위 변경\nback\nback");
        Assert.Equal(["첫째", "둘째", "셋째", "넷째"], Shown);
    }

    [Fact]
    public void APageAskedForLaterIsNotFilledByTheGuildsOfTheOneBefore()
    {
        foreach (var name in new[] { "첫째", "둘째", "셋째", "넷째", "다섯째" })
            guilds.FoundAndQuit($"{name}단장", name);
        guilds.FoundAndQuit("새벽별", "잿불");
        pilot.Run("enter 새벽별\ntap 기사단\ntap 랭킹\nuntil 넷째");

        pilot.Do(() =>
        {
            // Both pages are asked for without a wait between, so the first page's reply may still
            // be due when the second is wanted. The extra second in the script below lets a late
            // reply land before the rows are read.
            GuildRankingManager.instance.PageInit();
            GuildRankingManager.instance.GetGuildRanking();
            GuildRankingManager.instance.NextButton();
        });
        pilot.Run("until 잿불\nwait 1\nexpect 2 페이지");
        Assert.Equal(["다섯째", "잿불"], Shown);
    }
}
