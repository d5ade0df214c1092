/*
 * Checks what becomes of a save when the server fails, refuses, is slow to accept or sees an older
 * game. Most tests plan failures with the pilot's fail command, change a key, queue a save and let
 * game time pass, which SaveDiamonds does in one call. They then compare the server's row, through
 * Stored, with the alert on screen and the time scale, which is 0 once the game is stopped. The
 * constructor stores 1 in each column used, so a "1" read back means that nothing was written.
 */
namespace Emberlane.Game.Tests;

public sealed class SaveTests : IDisposable
{
    const string Name = "새벽별";
    const string SignInAlert = "다른 기기";
    const string NetworkPanel = "에러 코드";

    /// <summary>
    /// Takes warnings and remarks alike, so one test can look for failed and successful saves in
    /// the same text.
    /// </summary>
    readonly StringWriter log = new();
    readonly Pilot pilot;

    public SaveTests()
    {
        pilot = new(new() { Warnings = log, Remarks = log });
        pilot.Run($"row {Name} Goods Diamond 1\nrow {Name} Character Gold 1\nrow {Name} Arena RatingPoint 1");
        pilot.Enter(Name);

        // A fight would send saves of its own.
        pilot.Do(() => PlayerController.instance.Idle(true));
    }

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// Failures such as 500, 408 and 507 are retried, and the fifth in a row raises the network
    /// alert. A 400 or 413 drops the save at once. A 401 is mended twice, and the third ends the
    /// session.
    /// </summary>
    [Theory]
    [InlineData(500, 4, true, null)]
    [InlineData(500, 5, true, "에러 코드 : 500")]
    [InlineData(408, 4, true, null)]
    [InlineData(408, 5, true, "에러 코드 : 408")]
    [InlineData(428, 5, true, "에러 코드 : 428")]
    [InlineData(400, 1, false, null)]
    [InlineData(413, 1, false, null)]
    [InlineData(507, 4, true, null)]
    [InlineData(507, 5, true, "에러 코드 : 507")]
    [InlineData(401, 1, true, null)]
    [InlineData(401, 2, true, null)]
    [InlineData(401, 3, false, SignInAlert)]
    public void AFailedSaveIsRetriedDroppedOrStopsTheGame(int status, int count, bool saved, string? alert)
    {
        SaveDiamonds(7, status, count);
        // Behind the network alert the pump rests a moment before it asks again.
        pilot.Wait(2.5);

        // The save survives the network alert: with five failures planned, the sixth try succeeds
        // behind the alert and stores 7.
        Assert.Equal(saved ? "7" : "1", Stored("Goods", "Diamond"));
        Assert.Equal(alert is null ? 1 : 0, pilot.App.Time.Scale);
        if (alert is null)
            return;
        pilot.Run($"expect {alert}\nback\naudit\ntap 게임 종료");
        Assert.False(pilot.IsRunning);
    }

    /// <summary>
    /// The fifth 500 opens the panel; the 503 then meets the retry made behind it, and the panel
    /// must take over the newer code.
    /// </summary>
    [Fact]
    public void TheNetworkPanelShowsTheCodeOfTheLatestFailureBehindIt()
    {
        SaveDiamonds(7, 500, 5);
        pilot.Run("expect 에러 코드 : 500\nfail 503 1\nwait 3\nexpect 에러 코드 : 503\nrefute 에러 코드 : 500\naudit");
        Assert.Equal(0, pilot.App.Time.Scale);
    }

    // A failure, and then a refusal that drops the save: the server answered, so a lone failure later is forgiven.
    [Fact]
    public void AnAnswerOfAnyKindEndsARunOfFailures()
    {
        pilot.Fail(500, 1);
        pilot.Do(() => Save.Row(Tables.재화, Keys.Diamond));
        // One frame lets the first try use up the 500, so that the 400 meets the retry and drops
        // the save.
        pilot.Wait(1.0 / Pilot.FramesPerSecond);
        pilot.Fail(400, 1);
        pilot.Wait(20);

        SaveDiamonds(4, 500, 1);
        Assert.False(pilot.Sees(NetworkPanel));
        Assert.Equal("4", Stored("Goods", "Diamond"));
    }

    // Past the bytes that the server takes of a player in a minute, a save waits its turn, asking again only now and
    // then, and the game plays on.
    [Fact]
    public void ASaveRefusedForThePlayersBudgetWaitsAndIsNotCounted()
    {
        const int Refusals = 6;
        SaveDiamonds(6, 429, Refusals);
        Assert.Equal("1", Stored("Goods", "Diamond"));

        // Allows five seconds for each refusal, 30 in all, before the save must have landed.
        pilot.Wait(Refusals * 5);

        Assert.Equal("6", Stored("Goods", "Diamond"));
        Assert.False(pilot.Sees(NetworkPanel));
        Assert.Equal(1, pilot.App.Time.Scale);
    }

    /// <summary>
    /// Four failures come first, and the case decides what the fifth answer does. A 500 after a
    /// pause of 4 stops the game, after 5 it no longer does, and a 400 or 401 does not count even
    /// without a pause.
    /// </summary>
    [Theory]
    [InlineData(500, 4, true)]
    [InlineData(500, 5, false)]
    [InlineData(400, 0, false)]
    [InlineData(401, 0, false)]
    public void TheFifthFailureStopsTheGameOnlyIfItCountsAndComesSoon(int status, double pause, bool stops)
    {
        SaveDiamonds(2, 500, 4);
        pilot.Wait(pause);
        SaveDiamonds(3, status, 1);

        Assert.Equal(stops, pilot.Sees(NetworkPanel));
    }

    /// <summary>
    /// A rank save writes the row and the board's score. After a 500 or 401 both arrive on the
    /// retry; with 428 the row still gets 1234 but the board does not.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(401, true)]
    [InlineData(428, false)]
    public void ARankUpdateIsRetriedAsOneUnlessTheBoardIsClosed(int status, bool ranked)
    {
        pilot.Run($"fail {status} 1");
        pilot.Do(() =>
        {
            Keys.RatingPoint.Value = 1234;
            Save.Rank(Tables.아레나, Keys.RatingPoint);
        });
        pilot.Wait(0.5);

        // Stays null until the reply comes, so Until can tell waiting from a score that differs.
        long? score = null;
        pilot.Do(() => Globals.Service.Boards.OwnRank("arena", 0, reply => score = reply.Body.FirstRow["score"].Long));
        pilot.Until(() => score is not null);
        Assert.Equal("1234", Stored("Arena", "RatingPoint"));
        Assert.Equal(ranked, score == 1234);
    }

    /// <summary>
    /// A failed row save is logged with its table's Indate and a successful one with its column,
    /// Diamond here. Rank saves log neither, so RatingPoint must not appear before the word for
    /// saving. The waits leave time for the retry to log its success.
    /// </summary>
    [Fact]
    public void ARowSavesAnswerIsLoggedWithItsKeyAndARankSavesWithout()
    {
        pilot.Run("fail 500 1");
        pilot.Do(() => Save.Rank(Tables.아레나, Keys.RatingPoint));
        pilot.Wait(1);
        SaveDiamonds(5, 500, 1);
        pilot.Wait(1);

        var lines = log.ToString().Split(Environment.NewLine);
        foreach (
            var start in (string[])
                ["warning: 저장 실패 : ", "저장 성공 : ", "warning: GoodsIndate 저장 실패 : ", "Diamond 저장 성공 : "]
        )
            Assert.Contains(lines, line => line.StartsWith(start));
        Assert.DoesNotContain(lines, line => line.Contains("RatingPoint 저장") || line.Contains("ArenaIndate 저장"));
    }

    /// <summary>
    /// Samples the overlay before each frame. It is down until the request goes out, up for one
    /// sample, and down from the first reply on, though that reply is a failure and two more
    /// follow.
    /// </summary>
    [Fact]
    public void TheOverlayIsUpFromSendingToTheFirstReply()
    {
        pilot.Run("fail 500 3");
        var overlay = pilot.Read(() => LoadingManager.instance.Node);
        pilot.Do(() => Save.Row(Tables.재화, loading: true, Keys.Diamond));

        var shown = new List<bool>();
        for (var frame = 0; frame < 5; frame++)
        {
            shown.Add(overlay.Active);
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
        }
        Assert.Equal([false, true, false, false, false], shown);
    }

    /// <summary>
    /// Two calls 0.8 seconds apart share one DebouncedSave, and the second restarts its delay, so
    /// nothing is stored yet at 1.6 seconds. Prepare is passed twice but runs once, which makes
    /// Diamond 11 and not 12, while both stones are kept.
    /// </summary>
    [Fact]
    public void ABurstEndsInOneSaveOfAllThatItTouched()
    {
        var (saveDelay, prepared) = (new DebouncedSave(), 0);
        void Prepare() => Keys.Diamond.Value = 10 + ++prepared;

        foreach (var stone in new IntKey[] { new("StoneA"), new("StoneB") })
        {
            pilot.Do(() => stone.Add(5));
            pilot.Do(() => saveDelay.First(Prepare).Row(Tables.재료, stone).Row(Tables.재화, Keys.Diamond));
            pilot.Wait(0.8);
        }
        Assert.Equal("1", Stored("Goods", "Diamond"));

        pilot.Wait(2);
        Assert.Equal("11", Stored("Goods", "Diamond"));
        Assert.Equal(("5", "5"), (Stored("Materials", "StoneA"), Stored("Materials", "StoneB")));
    }

    /// <summary>
    /// Diamond goes from 1 to 7 through a queued save, and Textbook gets its 3 only when the
    /// delayed save is flushed. Both must outlive the quit, failures included. Gold is in the
    /// character row, which is sent only when the offline reward is settled.
    /// </summary>
    [Theory]
    [InlineData(true, 500, 0)]
    [InlineData(true, 500, 3)]
    [InlineData(true, 401, 2)]
    [InlineData(false, 500, 0)]
    public void QuittingSendsWhatWaitsAndThenTheCharacterRow(bool settled, int status, int failures)
    {
        if (failures > 0)
            pilot.Run($"fail {status} {failures}");
        pilot.Do(() =>
        {
            OfflineManager.receipt = settled;
            Keys.Gold.Value = 5_000_000_000;
            GoodsManager.instance.Goods_Increase(GoodsId.Diamond, 6, save: true);
            new DebouncedSave().First(() => Keys.Textbook.Value = 3).Row(Tables.스킬, Keys.Textbook);
        });
        pilot.Quit();
        pilot.Enter(Name);

        Assert.Equal(("7", "3"), (pilot.Get("Diamond"), pilot.Get("Textbook")));
        Assert.Equal(settled, pilot.Sees("5,000,000,000"));
    }

    /// <summary>
    /// No time passes between the pause and the check, so the row must be written before Pause
    /// returns.
    /// </summary>
    [Theory]
    [InlineData(true, "9")]
    [InlineData(false, "1")]
    public void PausingWritesTheCharacterRowOnceTheOfflineRewardIsSettled(bool settled, string gold)
    {
        pilot.Do(() => (OfflineManager.receipt, Keys.Gold.Value) = (settled, 9));
        pilot.App.Pause(true);

        Assert.Equal(gold, Stored("Character", "Gold"));
    }

    /// <summary>
    /// Each number stands for one kill. Sixty kills cover two rounds, which shows that the count
    /// starts over after a save.
    /// </summary>
    [Fact]
    public void EveryThirtiethKillSavesTheCharacter()
    {
        var saving = Enumerable.Range(1, 60).Where(_ => pilot.Read(KillQueuesSaves));
        Assert.Equal([30, 60], saving);

        static bool KillQueuesSaves()
        {
            var before = SaveQueue.Count;
            ServerManager.instance.CharacterTableCountSave();
            return SaveQueue.Count > before;
        }
    }

    [Fact]
    public void AnOlderGameCannotOverwriteTheNewerOne()
    {
        // Starts a second game on the same account; Use below goes back to the first, whose 1 + 5
        // gold must not replace the stored 1 + 99.
        pilot.Enter(Name);
        pilot.Do(() => GoodsManager.instance.Goods_Increase(GoodsId.Gold, 99, save: true));
        pilot.Wait(0.5);

        pilot.Use(Name);
        pilot.Do(() => GoodsManager.instance.Goods_Increase(GoodsId.Gold, 5, save: true));
        pilot.Wait(0.5);
        Assert.True(pilot.Sees(SignInAlert));
        pilot.Quit();

        Assert.Equal("100", Stored("Character", "Gold"));
    }

    string Stored(string table, string key) => pilot.Stored(Name, table, key);

    /// <summary>
    /// The failures are planned before the save is queued, so that its first try meets them. The
    /// half second is enough for quick retries, and callers add their own waits for slower ones.
    /// </summary>
    void SaveDiamonds(int amount, int status, int failures)
    {
        pilot.Run($"fail {status} {failures}");
        pilot.Do(() =>
        {
            Keys.Diamond.Value = amount;
            Save.Row(Tables.재화, Keys.Diamond);
        });
        pilot.Wait(0.5);
    }
}
