/*
 * Covers the arena from matchmaking to the season's settlement. Most tests seed rows for the
 * player, and often for a rival named 맞수, enter, open the arena with the OpenArena steps and then
 * follow the match by its countdown text. HoldBoth idles the two fighters where a test has to
 * decide the outcome or the timing itself. Results are read from the screen and from stored
 * values, in some tests after quitting and entering again.
 */
namespace Emberlane.Game.Tests;

public sealed class ArenaTests : IDisposable
{
    const string Name = "새벽별";
    /// <summary>
    /// Ends with a line break so that the next pilot step can follow it directly.
    /// </summary>
    const string OpenArena = "tap 모험\ntap 아레나\n";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// A win moves the rating by 10 plus the new streak, counted up to 5: streak 5 becomes 6 and
    /// pays 15, not 16. A loss costs 5 plus the length of the losing streak, which stops at -5. A
    /// result of the other kind restarts the streak at 1 or -1, and a draw sets it to 0.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Victory, -3, 1, 11)]
    [InlineData(Outcome.Victory, 5, 6, 15)]
    [InlineData(Outcome.Defeat, 4, -1, -6)]
    [InlineData(Outcome.Defeat, -2, -3, -8)]
    [InlineData(Outcome.Defeat, -5, -5, -10)]
    [InlineData(Outcome.Draw, 3, 0, 0)]
    public void StreaksSetTheStakes(Outcome outcome, int before, int after, int change)
    {
        var result = ArenaResult.Of(outcome, before);
        Assert.Equal((after, change), (result.Streak, result.RatingChange));
    }

    /// <summary>
    /// Both ratings start from 990, the value a draw leaves: a first win adds 11 and gives 1001, a
    /// first loss takes 6 and gives 984.
    /// </summary>
    [Theory]
    [InlineData(true, "1001", "1승 0패 0무", "10")]
    [InlineData(false, "984", "0승 1패 0무", "5")]
    public void AFallInTheLastSecondGivesOneResultThoughTheLoserStrikesBack(
        bool wins,
        string rating,
        string record,
        string points
    )
    {
        pilot.Run($"enter {Name}\n{OpenArena}audit\ntap #Matching\nuntil 59초");
        HoldBoth();
        pilot.Run("until 58초\naudit\nwait 56.5\nexpect 2초");
        pilot.Do(() =>
        {
            // Both fighters land a deadly blow in the same call, so the order alone decides who
            // falls first. Only that first fall may count, which the record of a single match
            // confirms.
            Fighter[] order = [PlayerController.instance, ArenaManager.instance.player!];
            foreach (var fighter in wins ? order : order.Reverse())
                fighter.Strike(int.MaxValue);
        });
        pilot.Run("wait 4\nwake\naudit");
        Assert.Equal(
            (false, true),
            pilot.Read(() => (TimeLimit.instance.Node.Active, KillQuestBox.instance.Node.Active))
        );
        // Waits past the result, then enters again, so the record and the points come from what
        // was saved.
        pilot.Run($"wait 10\nquit\nenter {Name}\n{OpenArena}expect {record}\nexpect 1위");

        Assert.Equal(
            (rating, points, "2"),
            (pilot.Get("RatingPoint"), pilot.Get("ArenaPoint"), pilot.Get("ArenaFree"))
        );
    }

    [Fact]
    public void TimeRunningOutIsADrawAndTheHuntGoesOn()
    {
        // The entry is paid with the tap; the time box stands at the full limit from 0.5 s through the opening.
        pilot.Run($"enter {Name}\n{OpenArena}tap #Matching\nwait 3\nexpect 60초");
        Assert.Equal(
            (true, false),
            pilot.Read(() => (TimeLimit.instance.Node.IsShown, KillQuestBox.instance.Node.Active))
        );
        // By the waits, the count leaves 60 between 5.4 and 5.6 seconds after the tap. The draw
        // then has to fall between 64.4 and 64.6 seconds, with 1초 still shown just before.
        pilot.Run("wait 2.4\nexpect 60초\nwait 0.2\nexpect 59초");
        HoldBoth();
        pilot.Run(
            "wait 58.8\nwake\nexpect 1초\nrefute 승부를 가리지 못했습니다\nwait 0.2\nexpect 승부를 가리지 못했습니다"
        );
        Assert.Equal(
            (false, true),
            pilot.Read(() => (TimeLimit.instance.Node.Active, KillQuestBox.instance.Node.Active))
        );
        // Back on the hunting ground the player must be at full health and attacking again, though
        // HoldBoth had idled him.
        pilot.Run("expect RP 990\ntap #ReturnButton\nwait 3\nexpect HP 100 / 100");
        pilot.Until(() => PlayerController.instance.attack_on);
        Assert.Equal("5", pilot.Stored(Name, "Arena", "ArenaPoint"));
    }

    /// <summary>
    /// The season ends once by the operator's command and once by the clock passing its end. Both
    /// ways must settle alike.
    /// </summary>
    [Theory]
    [InlineData("operator season end")]
    [InlineData("clock 2027-01-11T01:00:10+09:00")]
    public void ASeasonPaysOnceAndLowersTheRating(string end)
    {
        pilot.Run($"row {Name} Arena RatingPoint 1160\nrow {Name} Arena ArenaDraw 1\nclock 2027-01-10T22:00:00+09:00");
        pilot.Run($"enter {Name}\nrefute 시즌 종료\n{end}");
        // Repeated refreshes each get a chance to settle the season again. The mail count after
        // the next entry would show a second payment.
        pilot.Do(() => Array.ForEach([1, 2, 3], _ => ArenaRanking.instance.MyRankRefresh()));
        pilot.Run($"until 시즌 종료\nwait 1\naudit\nquit\nenter {Name}\ntap 우편\nexpect 2 / 50");

        Assert.Equal("1050", pilot.Get("RatingPoint"));
    }

    [Fact]
    public void TheTiersStandFromTheHighestAndEachPaysOnceAndOnlyWhenReached()
    {
        pilot.Run(
            $"row {Name} Arena ArenaBestRating 1000\nenter {Name}\n{OpenArena}tap 시즌 보상\naudit\nexpect 1200\nrefute 1,200"
        );
        AssertHighestFirst();
        pilot.Run("tap 티어 보상\naudit\nexpect 1200\nrefute 1,200");
        AssertHighestFirst();
        // Buttons count from the highest tier, receipts from the lowest. With eight tiers, button
        // 6 is receipt 1, so the second number turns to 1. The repeated tap is refused and the
        // diamonds stay at 50.
        pilot.Run(
            "tap #RewardButton:5\nexpect 아직 달성하지 못한\ntap #RewardButton:6\ntap #RewardButton:6\nexpect 이미 수령한\nquit"
        );
        Assert.Equal(
            ("50", "0,1,0,0,0,0,0,0"),
            (pilot.Stored(Name, "Goods", "Diamond"), pilot.Stored(Name, "Arena", "RewardReceipts"))
        );

        void AssertHighestFirst()
        {
            // The rules list tiers from the lowest, so they are reversed for the comparison.
            var tiers = pilot.Read(() => ArenaManager.instance.Rules.arenaRewards.Select(tier => tier.name).Reverse());
            var texts = pilot.Texts().ToList();
            // Skips everything up to the tab's label, so that tier names appearing earlier on the
            // screen do not count. The list may show only part of the tiers, hence the comparison
            // with just as many of them.
            string[] shown = [.. texts.Skip(texts.IndexOf("시즌 보상") + 1).Where(tiers.Contains)];
            Assert.Equal(["잿불", "금강"], shown.Take(2));
            Assert.Equal(tiers.Take(shown.Length), shown);
        }
    }

    [Fact]
    public void TheLargestStandingIsShownWhole()
    {
        // The same largest int goes into the rating, the three match counts and the points, so the
        // audit meets the widest texts together. The numbers must appear without separators.
        var rows = string.Join(
            '\n',
            new[]
            {
                "Arena RatingPoint",
                "Arena ArenaVictory",
                "Arena ArenaDefeat",
                "Arena ArenaDraw",
                "Goods ArenaPoint",
            }.Select(column => $"row 잿불의검성아르테미시아 {column} {int.MaxValue}")
        );
        pilot.Run(
            $"{rows}\nenter 잿불의검성아르테미시아\n{OpenArena}wait 1\naudit\nexpect 2147483647 RP\nexpect 2147483647무"
        );
    }

    [Fact]
    public void OnlyAPlayerWhoNeverPlayedHasNoRankAndTheSettlementKeepsTheOneFound()
    {
        // A record of 0, 0 and 0 means no rank. The second player differs by a single draw, which
        // is enough to be ranked.
        pilot.Run($"enter 신참\n{OpenArena}wait 1\nexpect 랭크 없음\nexpect 0승 0패 0무\nquit");
        pilot.Run(
            $"""
            row {Name} Arena RatingPoint 1160
            row {Name} Arena ArenaDraw 1
            clock 2027-01-10T23:30:00+09:00
            enter {Name}
            {OpenArena}
            wait 1
            expect 1위
            expect 1160 RP
            expect 0승 0패 1무
            operator season end
            """
        );
        // Asks for the rank again after the season has ended. The board must go on showing the
        // place found before, not fall back to having none.
        pilot.Do(() => ArenaRanking.instance.MyRankRefresh());
        pilot.Run("wait 1\nexpect 1위\nrefute 랭크 없음\nrefute 시즌 종료\naudit");
        Assert.Equal(1, pilot.Read(() => ArenaRanking.instance.rank));
    }

    [Fact]
    public void AFailedLoadGivesABotAndTheNightNoMatch()
    {
        // The rival has the same rating, so a match against anyone else shows that the failed load
        // was replaced rather than retried into his row.
        pilot.Run(
            $"row {Name} Arena RatingPoint 1000\nrow 맞수 Arena RatingPoint 1000\nclock 2027-01-04T23:10:00+09:00\nenter {Name}\n{OpenArena}"
        );
        pilot.Run("tap #Matching\nexpect 정산 시간입니다\nclock 2027-01-05T09:00:00+09:00");
        pilot.Do(() => ArenaManager.instance.Matching());
        pilot.Run("fail 500 3\nuntil 59초\nrefute 맞수");
    }

    [Fact]
    public void ABoardThatCannotBeReadSaysSoAndKeepsWhatItShowed()
    {
        // The first visit has to show the rival before reads start to fail, since the second visit
        // is checked for keeping that row.
        pilot.Run(
            $"row {Name} Arena RatingPoint 1000\nrow 맞수 Arena RatingPoint 1200\nenter {Name}\n{OpenArena}expect 맞수"
        );
        pilot.Run("tap 사냥터\nfail 500 2\ntap 아레나\nexpect 순위를 불러오지 못했습니다\nexpect 맞수\naudit");
    }

    [Fact]
    public void HostileRowsCanBeViewedAndFought()
    {
        // The rival's rows mix overflowing, negative, non-numeric, marked-up and incomplete
        // values. Experience at the top of long must still read as level 200, and the match must
        // run from its opening to the return.
        pilot.Run(
            $"""
            row {Name} Arena RatingPoint 1000
            row 맞수 Arena RatingPoint 9223372036854775807
            row 맞수 Character Exp 9223372036854775807
            row 맞수 Status Quick 9999999999999
            row 맞수 Status Solidity -5
            row 맞수 Status Strong <size=300>
            row 맞수 EquipItem EquipItemData True,99999,0/True,44,3,5,120,2,7,1_1_0_0,5_5_3_3,2147483647_2147483647_-2147483648_7/True,-1,,,
            row 맞수 Skill SkillLevels 2147483647,-4,x,1,1,1,1,1,1,1,1,1,1,1,9,9,9,1,1,1,1,1
            row 맞수 Skill EquipSkill 0,0,99,-1,18,17,15,12,16,14
            row 맞수 Skill PassiveLevels 2147483647,2147483647,?
            row 맞수 Costume Equip_Costume -7
            enter {Name}
            {OpenArena}
            tap 맞수
            expect LV.200
            back
            tap #Matching
            until 59초
            expect 맞수
            until 사냥터로 복귀합니다
            """
        );
    }

    /// <summary>
    /// Costume 2 is worn only if its place in the owned list says so: in 1,0,1 the third number is
    /// 1. Without that row the look falls back to costume 0.
    /// </summary>
    [Theory]
    [InlineData("row 맞수 Costume Costume_Buy 1,0,1", 2)]
    [InlineData("", 0)]
    public void AnOpponentWearsTheirCostumeOnlyWithARecordOfWhatTheyOwn(string owned, int worn)
    {
        pilot.Run(
            $"""
            row {Name} Arena RatingPoint 1000
            row 맞수 Arena RatingPoint 1000
            row 맞수 Costume Equip_Costume 2
            {owned}
            enter {Name}
            {OpenArena}
            tap #Matching
            until 59초
            expect 맞수
            """
        );
        Assert.Equal(worn, pilot.Read(() => ArenaManager.instance.player!.Look.current_costume));
    }

    [Fact]
    public void AnotherPlayersQuickCharacterSwingsFasterThanTheOwnLimitAllows()
    {
        pilot.Run(
            $"""
            row {Name} Arena RatingPoint 1000
            row 맞수 Arena RatingPoint 1000
            row 맞수 Status Quick 2000
            enter {Name}
            {OpenArena}
            tap #Matching
            until 59초
            expect 맞수
            """
        );
        var opponent = pilot.Read(() => ArenaManager.instance.player!);
        pilot.Do(() =>
        {
            SaveMode.instance.TimeSet(1000);
            PlayerController.instance.Idle(true);
            // A quarter of the largest long lets the player outlast ten seconds of blows while
            // leaving headroom above it.
            PlayerController.instance.hp_System.maxHealth = long.MaxValue / 4;
            PlayerController.instance.hp_System.Restore();
        });
        pilot.Until(() => opponent.attack_on);

        const double Seconds = 10;
        var (swings, health, end) = (0, 0L, pilot.Read(() => App.Current.Time.Now) + Seconds);
        pilot.Until(() =>
        {
            var now = PlayerController.instance.hp_System.currentHealth;
            // A swing is counted when health drops between two polls. Health starts at 0, so the
            // first reading cannot count as a hit.
            if (now < health)
                swings++;
            health = now;
            return App.Current.Time.Now >= end;
        });

        // The sheet says 1 + 0.003 x 2000 = 7 swings a clip's length; the character's own limit is 2.5.
        var clip = pilot.Read(() => opponent.anim.Graph["Attack"].Clip.Seconds);
        // For a clip of one second this accepts 60 to 71 swings. The limit of 2.5 would give about
        // 25, well below the range. The extra one allows for a swing at the window's edge.
        Assert.InRange(swings, Seconds * 6 / clip, Seconds * 7 / clip + 1);
    }

    /// <summary>
    /// Needs an opponent already in place, so call it only after the countdown has begun.
    /// </summary>
    void HoldBoth() =>
        pilot.Do(() =>
        {
            SaveMode.instance.TimeSet(1000);
            PlayerController.instance.Idle(true);
            ArenaManager.instance.player!.Idle();
        });
}
