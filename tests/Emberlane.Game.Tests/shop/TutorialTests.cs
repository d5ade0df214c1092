/*
 * Plays the tutorials through a Pilot, which runs newline-separated commands against the game, and
 * then checks stored rows and the game's live singletons. The first-start tests call Start to
 * bring a new player to the guide's first line, then Play to tap the targets of FirstStart in
 * order. Slices of that list let a test interrupt the tour at a chosen tap and carry on from the
 * same place. The remaining tests cover the explanations of single features and the arrows that
 * point at controls. xUnit builds a new instance for each test, so each has its own Pilot and
 * disposes of it.
 */
using System.Collections.Immutable;

namespace Emberlane.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    const string Player = "새벽별";
    const string LastLine = Pilot.FirstStartLastLine;

    static ImmutableArray<string> FirstStart => Pilot.FirstStart;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ANewPlayerIsLedThroughByTapsAloneAndPaidOnce()
    {
        Start();
        Play(FirstStart);
        pilot.Run(
            $"until {LastLine}\ntap #SpeechBox\nexpect 모험을 응원하며\ntap #NextButton\nwait 1\naudit\ntap 받기\nuntil 빛나는 칸을 눌러\nwait 2"
        );

        // The 300 diamonds are checked here and again after quitting and entering anew, because a
        // reward paid on each entry would only show up the second time.
        Assert.Equal(("300", "1"), (pilot.Stored(Player, "Goods", "Diamond"), pilot.Get("MainTutorial")));
        Assert.True(
            pilot.Read(() =>
                SkillManager.instance.skills[0] is { Learned: true } skill
                && SkillEquipManager.instance.equipSkills.Contains(skill)
            )
        );
        Assert.Equal(1, pilot.Read(() => EquipManager.instance.Worn(Item_Part.무기)?.reinforce));

        pilot.Run("back\nquit");
        pilot.Enter(Player);
        pilot.Run("wait 5\nrefute 안내자");
        Assert.Equal("300", pilot.Get("Diamond"));
    }

    [Fact]
    public void TheBoxOffersNoNextButtonBeforeItsFirstLine()
    {
        // The guide is on screen before it has begun to speak, and a tap target offered in that
        // gap would let the player skip a line unseen.
        pilot.Run($"arrive {Player}\ntap #ChoiceOK\nuntil 안내자\nwait 1");
        Assert.False(pilot.Sees($"반가워요, {Player}님!"));
        Assert.DoesNotContain(pilot.Controls(), control => control.StartsWith("#NextButton"));

        pilot.Run($"until 반가워요, {Player}님!\ntap #SpeechBox");
        Assert.Contains(pilot.Controls(), control => control.StartsWith("#NextButton"));
    }

    [Fact]
    public void ALineTypesOverItsWholeLengthItsColourTagsIncluded()
    {
        Start();
        pilot.Run("tap #SpeechBox\ntap #NextButton\ntap #SpeechBox\ntap #NextButton");
        var line = pilot.Read(() => TutorialLines.Fill(TutorialLines.Load().main[2]));
        Assert.Contains("<color=", line);

        // The length counts the characters of the colour tags too. Control must still be withheld
        // 0.1 s before that time and be given back 0.1 s after it; typing that skipped the tags
        // would end early and fail the first check.
        pilot.Wait(line.Length * TutorialLines.SecondsPerCharacter - 0.1);
        Assert.False(pilot.Read(() => TutorialManager.instance.userControl));
        pilot.Wait(0.2);
        Assert.True(pilot.Read(() => TutorialManager.instance.userControl));
    }

    [Fact]
    public void BackKeysTheQuitQuestionAndThePowerSavingScreenLeaveNothingStuck()
    {
        Start();
        pilot.Run("back\nexpect 게임을 종료할까요\ntap 취소\nwait 1");
        // The slices [..13], [13..14] and [14..] tap each target once between them, so the tour
        // must survive both interruptions without losing or repeating a step.
        Play(FirstStart[..13]);
        pilot.Run("wait 2\nback\nwait 1\nrefute 집중의");
        Play(FirstStart[13..14]);
        pilot.Run("wait 70\nexpect 절전 모드\nwake\nwait 2");
        Play(FirstStart[14..]);
        pilot.Run($"until {LastLine}");
    }

    [Fact]
    public void AnItemThatWentMissingIsGivenAgain()
    {
        Start();
        Play(FirstStart[..11]);
        // The spread copies the items into a new collection, so Remove does not walk the same list
        // that it is emptying.
        pilot.Do(() => InventoryManager.instance.Remove([.. InventoryManager.instance.items]));
        Play(FirstStart[11..]);
        pilot.Run($"until {LastLine}");
        Assert.Equal(1, pilot.Read(() => EquipManager.instance.Worn(Item_Part.무기)?.reinforce));
    }

    /// <summary>
    /// With no taps the gifts are untouched, 6000 gold and 3 textbooks; after nine taps 3000 gold
    /// and no textbooks are left. Both cases find MainTutorial stored as 1, so the tour counts as
    /// begun from its start and not from its end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void LeavingMidwayKeepsTheStartGiftsAndNeverStartsItAgain(int tapped)
    {
        Start();
        Play(FirstStart[..tapped]);
        pilot.Kill();

        pilot.Arrive(Player);
        pilot.Run("tap #ChoiceOK\nwait 5\nrefute 안내자");
        Assert.Equal("1", pilot.Stored(Player, "PlayRecord", "MainTutorial"));
        Assert.Equal(tapped == 0 ? (6000, 3) : (3000, 0), pilot.Read(() => (Keys.Gold.Value, Keys.Textbook.Value)));
        Assert.Equal("1", pilot.Get("w_inchant_stone_1"));
        Assert.False(pilot.Read(() => PlayerController.instance.idle));
    }

    [Fact]
    public void APlayerWhoHoldsTheStartStoneIsGivenNothingAtTheStart()
    {
        // The stone is put in the player's row before the first arrival. Gold and textbooks then
        // stay at 0 although MainTutorial still becomes 1, so holding the stone withholds the
        // gifts but not the tutorial.
        pilot.Run($"row {Player} Materials w_inchant_stone_1 1");
        Start();
        Assert.Equal((0L, 0, 1), pilot.Read(() => (Keys.Gold.Value, Keys.Textbook.Value, Keys.MainTutorial.Value)));
    }

    [Fact]
    public void TheHeroWaitsUntilTheStatsHaveBeenExplained()
    {
        Start();
        Play(FirstStart);
        Play("#NextButton");
        pilot.Run("wait 1\ntap 받기\nwait 2\nback\nwait 5");
        // Exact float equality is enough for the later check, since a hero who is held does not
        // move at all; five seconds of walking would change Z.
        var held = Place();
        Play("#CharacterTab", "#스텟");
        pilot.Run("wait 1\nexpect 능력치 창이에요\naudit");
        Assert.Equal(held, Place());
        Play("#NextButton", "#NextButton", "#NextButton");
        pilot.Run("wait 2\nrefute 안내자\ntap 캐릭터\nwait 5");
        Assert.NotEqual(held, Place());
        Assert.Equal("1", pilot.Stored(Player, "PlayRecord", "StatusTutorial"));

        float Place() => pilot.Read(() => PlayerController.instance.Node.Position.Z);
    }

    /// <summary>
    /// The three ways out are the skip button, the back key and reading to the end, where each
    /// five-second wait gives the next line time to be typed.
    /// </summary>
    [Theory]
    [InlineData("tap #SkipTutorial")]
    [InlineData("back")]
    [InlineData("tap #NextButton\nwait 5\ntap #NextButton\nwait 5\ntap #NextButton")]
    public void AFeatureExplainsItselfOnceAndCanBeSkipped(string steps)
    {
        // MainTutorial is stored as 1 beforehand so that the first-start tour stays away and only
        // the feature's own explanation can appear.
        pilot.Run(
            $"row {Player} PlayRecord MainTutorial 1\narrive {Player}\ntap #ChoiceOK\nuntil 빛나는 칸을 눌러\nback"
        );
        pilot.Run(
            $"tap 모험\nuntil 사냥터 목록이에요\naudit\nwait 5\n{steps}\nwait 2\nrefute 안내자\ntap 던전\nwait 1"
        );
        Assert.Equal("1", pilot.Stored(Player, "PlayRecord", "HuntingGroundTutorial"));

        // The dungeon still explains itself, so leaving one feature's explanation does not mark
        // the others as seen.
        pilot.Run("expect 던전에서는 60초\nquit");
        pilot.Enter(Player);
        pilot.Run("tap 모험\nwait 2\nrefute 안내자");
    }

    [Fact]
    public void AChainOfArrowsShowsOneAfterAnotherAndStartsAfreshWhenShownAgain()
    {
        pilot.Enter(Player);
        // Built from last to first, because each arrow takes its successor in the constructor.
        var (first, second, third) = pilot.Read(() =>
        {
            var third = new AutoArrow("ShopTab");
            var second = new AutoArrow("BagTab", 2, third);
            return (new AutoArrow("CharacterTab", 1, second), second, third);
        });
        var chain = pilot.Read(() =>
            App.Current.Scene.Root.Add(Kit.Canvas(Layer.Banner, new ArrowInit(first, second, third)))
        );
        string Shown() =>
            pilot.Read(() => string.Concat(new[] { first, second, third }.Select(it => it.Node.Active ? 1 : 0)));

        // The checks fall at 0.9, 1.1, 2.8 and 3.0 s in all: the second arrow follows the first
        // after 1 s, and the third follows the second after 2 s more.
        foreach (var (seconds, shown) in new[] { (0.9, "100"), (0.2, "110"), (1.7, "110"), (0.2, "111") })
        {
            pilot.Wait(seconds);
            Assert.Equal(shown, Shown());
        }
        pilot.Do(() => chain.Active = false);
        pilot.Do(() => chain.Active = true);
        pilot.Wait(0.1);
        Assert.Equal("100", Shown());
    }

    [Theory]
    [InlineData("스킬")]
    [InlineData("패시브")]
    [InlineData("코스튬")]
    [InlineData("도감")]
    public void TheArrowToTheStatsPointsAtTheirTabAndCoversNoPageWhereverThePanelOpens(string page)
    {
        pilot.Enter(Player);
        pilot.Do(() =>
        {
            MainButtonController.instance.Open(MainTab.Character, page);
            // Marks the stats explanation as unseen, so that the hints have a reason to point at
            // its tab.
            SubTutorialManager.instance.tutorials[(int)tutorialTypes.스텟].Seen.Value = 0;
            HintArrows.instance.Begin();
        });
        pilot.Wait(2);
        var (pointedAt, covered) = pilot.Read(() =>
        {
            var arrow = (Control)
                App
                    .Current.Scene.Root.Descendants()
                    .SelectMany(node => node.Components)
                    .OfType<AutoArrow>()
                    .Single(it => it.Drawn)
                    .Node.Children[0];
            var bounds = arrow.ScreenBounds;
            // Probes 40 units beyond the end that points: past the Min.Y edge at angle 0, past the
            // Max.Y edge otherwise.
            var tip = arrow.Angle == 0 ? bounds.Min.Y - 40 : bounds.Max.Y + 40;
            var under = App.Current.Scene.HitTest(bounds.Center);
            // The tab strip lies inside the pages' control, so it is excepted: an arrow may cover
            // tabs but not page content. Nothing under the arrow counts as uncovered.
            var onPage = under?.Ancestor<TabbedPages>() is not null && under.Ancestor<TabStrip>() is null;
            return (App.Current.Scene.HitTest(new(bounds.Center.X, tip))?.Ancestor<Switch>()?.Name, onPage);
        });
        Assert.Equal(("스텟", false), (pointedAt, covered));
    }

    /// <summary>A new player's first start, up to the first line.</summary>
    void Start() => pilot.Run($"arrive {Player}\ntap #ChoiceOK\nuntil 반가워요, {Player}님!");

    void Play(params IEnumerable<string> targets) => pilot.TapWhenReachable(targets);
}
