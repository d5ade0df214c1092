/*
 * Drives the frame around the field, which is back key, popups, notices, alerts and tabs, through
 * one game entered in the constructor. Tests either run a script of taps and expectations or
 * change the game inside pilot.Do and then look at the screen. The monkey tests share
 * FindsTheFieldPast.
 */
namespace Emberlane.Game.Tests;

public sealed class FrameTests : IDisposable
{
    const string ExitQuestion = "종료할까요";

    readonly Pilot pilot = new();

    public FrameTests() => pilot.Enter("새벽별");

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void BackClosesThePopupThenAsksThenWithdrawsTheQuestion() =>
        pilot.Run(
            $"""
            tap 설정
            expect 커뮤니티
            back
            refute 커뮤니티
            refute {ExitQuestion}
            back
            expect {ExitQuestion}
            audit
            back
            refute {ExitQuestion}
            """
        );

    /// <summary>
    /// Back leaves the bag open, so the second tap closes it and only then does back raise the
    /// question.
    /// </summary>
    [Fact]
    public void BackAsksNothingOnlyWhileTheBagIsOpen() =>
        pilot.Run(
            $"""
            tap #BagTab
            back
            refute {ExitQuestion}
            tap #BagTab
            back
            expect {ExitQuestion}
            """
        );

    [Fact]
    public void ConfirmingTheQuestionQuits()
    {
        pilot.Run("back\ntap #ExitOK");
        Assert.False(pilot.IsRunning);
    }

    /// <summary>
    /// Closing the lower popup leaves the back stack out of step with the screen. The next back
    /// empties the stack without running the lower popup's callback and without closing the upper
    /// one, which needs its own button.
    /// </summary>
    [Fact]
    public void APopupClosedFromUnderAnotherLeavesAnEntryThatDoesNothing()
    {
        var closes = 0;
        Popup lower = null!;
        pilot.Do(() =>
        {
            lower = Show(Kit.Popup("아래", () => closes++));
            Show(Kit.Popup("위"));
            lower.Close();
        });

        pilot.Back();

        Assert.Equal(0, closes);
        Assert.Empty(pilot.Read(() => BackStack.backStack));
        pilot.Run("tap #Close\nrefute 위\nback\nexpect " + ExitQuestion);
    }

    /// <summary>
    /// At 3 seconds the second notice is 1.5 seconds old and must still show; at 4 it is 2.5
    /// seconds old and gone. A timer left over from the first would hide it early.
    /// </summary>
    [Fact]
    public void ANewNoticeReplacesTheOldAndGetsItsFullTime()
    {
        pilot.Do(() => Globals.Notice("첫 번째"));
        pilot.Wait(1.5);
        pilot.Do(() => Globals.Notice("두 번째"));
        pilot.Run("wait 1.5\nrefute 첫 번째\nexpect 두 번째\nwait 1\nrefute 두 번째");
    }

    [Fact]
    public void TheAlertBlocksTheFrameUntilAcknowledged()
    {
        pilot.Do(() => ModalPanel.Instance()!.AlertShow("연결이 끊어졌습니다"));
        Assert.Throws<PilotException>(() => pilot.Tap("#BagTab"));
        pilot.Run("audit\ntap #CloseAlertPanel\ntap #BagTab");
    }

    [Fact]
    public void TheMonkeyAcknowledgesAnAlertThatTheBackKeyLeaves() =>
        FindsTheFieldPast(
            () => pilot.Run("tap #ChatTab\ntap #귓속말\ntap #WhisperChat"),
            "귓속말 대상을 입력해주세요."
        );

    /// <summary>
    /// The blow is far above the hero's health, so one hit brings up the revival panel.
    /// </summary>
    [Fact]
    public void TheMonkeyRevivesRatherThanWaitForTheCountdown() =>
        FindsTheFieldPast(
            () => pilot.Do(() => PlayerController.instance.TakeDamage(new Blow(1_000_000))),
            "쓰러졌습니다"
        );

    [Fact]
    public void EveryTabPassesTheAuditAndSurvivesTheMonkey()
    {
        foreach (var tab in Enum.GetValues<MainTab>().Except([MainTab.Field]))
            pilot.Run($"tap #{tab}Tab\naudit");
        pilot.Monkey(1000);
    }

    /// <summary>Whatever the monkey's one step does, its way back must see past what stands over the field.</summary>
    void FindsTheFieldPast(Action cause, string shown)
    {
        // The cause runs anew each round, so every round must end back on the field, where it can
        // work again.
        for (var round = 0; round < 8; round++)
        {
            cause();
            pilot.Run($"until {shown}");
            pilot.Monkey(1);
            pilot.Run($"refute {shown}\nwait 3");
        }
    }

    static Popup Show(Popup popup)
    {
        // The popup joins the scene before it opens; callers run this inside pilot.Do, where the
        // game is current.
        App.Current.Scene.Root.Add(popup).Open();
        return popup;
    }
}
