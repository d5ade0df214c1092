/*
 * Drives the game's start against a test server, from launch to the touch hint that ends sign-in,
 * and checks what the player sees, what is stored and what is logged. Steps go to a shared Pilot
 * as short scripts, one command to a line, and the assertions then read its state. xUnit builds a
 * new instance for each case, so players, settings and injected failures do not carry over. Tests
 * that need an existing player call VisitOnce first and change the settings or the server
 * afterwards.
 */
using Emberlane.Backend;

namespace Emberlane.Game.Tests;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// The two texts mark how far a start got: the nickname panel means the server knows no name
    /// for the player yet, the touch hint that sign-in is complete.
    /// </summary>
    const string Hint = "화면을 터치하세요";
    const string NicknamePanel = "이름 정하기";
    const string InTheClear = "암호화되지 않은 연결";
    const string Desktop = "Desktop";
    const string Android = GameSettings.Android;

    /// <summary>
    /// Warnings and remarks share one writer, so a single search of it covers both when a test
    /// looks for leaked secrets.
    /// </summary>
    readonly StringWriter log = new();
    readonly Pilot pilot;

    public SignInTests() =>
        pilot = new(new() { Warnings = log, Remarks = log })
        {
            Settings = new() { IdentityKey = "a key for the tests" },
        };

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The platform decides how the player signs in, yet both ways must end with the same rows. A
    /// row id that is the empty string means that the table got no row, and equal ids after the
    /// relaunch prove that the rows were found and not inserted again.
    /// </summary>
    [Theory]
    [InlineData(Desktop)]
    [InlineData(Android)]
    public void ANewPlayerGetsANameAndSixteenRowsAndFindsThemAgain(string platform)
    {
        pilot.Settings = pilot.Settings with { Platform = platform, test_pw = "a password for the tests" };
        pilot.Run($"launch 새벽별\nuntil {NicknamePanel}\naudit\ntype 샛별7");
        pilot.Press(Key.Enter);
        pilot.Run($"until {Hint}\nexpect ver {pilot.Settings.Version}\naudit");
        var rowIds = RowIds();
        Assert.DoesNotContain("", rowIds);
        Assert.Equal("", pilot.Get("LastSaveTime"));

        // The elapsed game time is converted to frames. With sixteen tables the ceiling is 8
        // frames, which one frame per row would exceed.
        var relaunched = pilot.GameTime;
        pilot.Run($"kill\nlaunch 새벽별\nuntil {Hint}");
        Assert.Equal(rowIds, RowIds());
        // The requests go one at a time either way, but each row need not wait for a frame of its own.
        Assert.InRange((pilot.GameTime - relaunched).TotalSeconds * Pilot.FramesPerSecond, 1, Table.tables.Count / 2);
        Assert.Equal("샛별7", pilot.Get("Nickname"));
        Assert.NotEmpty(pilot.App.Settings.GetString("myIndate"));

        pilot.Press(Key.Other);
        pilot.Until(() => pilot.App.Scene.Name == Scenes.Main);
        Assert.Equal(platform is Android, log.ToString().Contains("푸시 설정 성공"));
        // The identity key and the password both end in this phrase, so one search finds either.
        // The pattern after it catches any unbroken run of 32 token-like characters.
        Assert.DoesNotContain("for the tests", log.ToString());
        Assert.DoesNotMatch(@"[\w+/-]{32}", log.ToString());

        string[] RowIds() => [.. Table.tables.Select(table => pilot.Get(table.indate_Save_Key))];
    }

    /// <summary>
    /// Seeds rows, starts twice and compares the local stores with the table of expectations.
    /// Between the starts it plants the key "Stale" in both stores, which shows that they are
    /// rebuilt and not merely topped up.
    /// </summary>
    [Fact]
    public void TheStoresAreRebuiltFromTheRowsAndKeepOnlyTheDevicesSettings()
    {
        (string Table, string Key, string Stored, string Loaded)[] columns =
        [
            ("Character", "Gold", "9000000000", "9000000000"),
            ("Character", "Exp", "8000000000", "8000000000"),
            ("PlayRecord", "BestDamage", "7000000000", "7000000000"),
            ("Goods", "Diamond", "6000000000", $"{int.MaxValue}"),
            ("Shop", "Text", "007", "007"),
            ("Status", "CombatPower", "5", ""),
            ("EquipItem", "EquipItemData", "x", ""),
            ("Ranking", "Exp", "5", "8000000000"),
        ];
        string[] kept =
        [
            "ShadowSetting",
            "FrameSetting",
            "ResolutionSetting",
            "TextureSetting",
            "Volume",
            "SaveModeSetting",
        ];
        pilot.Run("clock 2027-03-05T23:30:00+09:00");
        foreach (var (table, key, stored, _) in columns)
            pilot.Run($"row 새벽별 {table} {key} {stored}");

        pilot.Run($"launch 새벽별\nuntil {Hint}");
        // The fallback of -1 tells a default that was written from a key that is missing.
        Assert.Equal([0, 0, 0, 0, 100, 0], kept.Select(key => pilot.App.Settings.GetInt(key, -1)));
        // Writes 1 to 6 into the kept settings and 7 into "Stale". After the restart the six
        // values must still be there, while "Stale" reads as 0 because it is gone.
        foreach (var (index, key) in kept.Append("Stale").Index())
            pilot.App.Settings.SetInt(key, index + 1);
        pilot.App.State.SetInt("Stale", 1);
        pilot.Run($"quit\nlaunch 새벽별\nuntil {Hint}");

        Assert.Equal([1, 2, 3, 4, 5, 6, 0], kept.Append("Stale").Select(key => pilot.App.Settings.GetInt(key)));
        Assert.Equal(columns.Select(it => it.Loaded), columns.Select(it => pilot.Get(it.Key)));
        Assert.All(ServiceTable.Attributes.Append("Stale"), key => Assert.False(pilot.App.State.Has(key)));
        Assert.Equal("03/05/2027 23:30:00", pilot.Get("LastSaveTime"));
    }

    /// <summary>
    /// The player must exist beforehand, since a block is placed on a name. The message with a size
    /// tag in it has to appear literally, so text from the operator is not read as markup.
    /// </summary>
    [Theory]
    [InlineData(Android, "status maintenance", "서버 점검 중", "#InspectionLink", "/community")]
    [InlineData(Android, "status pre-opening", "오픈 준비 중")]
    [InlineData(Android, "version 9.0.0 --forced", "업데이트 안내", "#UpdateLink", "/download")]
    [InlineData(Android, "block 새벽별 <size=9>매크로", "차단 사유 : <size=9>매크로")]
    [InlineData(Desktop, "block 새벽별 매크로", "차단 사유 : 매크로")]
    public void EachStopSaysWhyAndOffersAWayOut(
        string platform,
        string command,
        string message,
        string? button = null,
        string? link = null
    )
    {
        VisitOnce(platform);
        pilot.Run($"operator {command}\nlaunch 새벽별\nuntil {message}\nwait 2\naudit");
        Assert.False(pilot.Read(() => DataManager.instance.ready));
        if (button is not null)
            pilot.Tap(button);
        // SingleOrDefault gives null when no link was opened, which matches the cases without a
        // button, and throws if a tap opened more than one.
        var opened = ((HeadlessDevice)pilot.App.Platform.Device).OpenedLinks;
        Assert.Equal(link, opened.SingleOrDefault()?.AbsolutePath);

        pilot.Tap(command.StartsWith("block") ? "#BlockAlertOK" : "#ExitOK");
        Assert.False(pilot.IsRunning);
    }

    /// <summary>
    /// These are the near misses of the stops above: desktop passes maintenance and a forced
    /// version, Android passes a newer version that is not forced, and a forced 2.0.0 passes
    /// because the client is already at 2.0.0.
    /// </summary>
    [Theory]
    [InlineData(Desktop, "status maintenance")]
    [InlineData(Desktop, "version 9.0.0 --forced")]
    [InlineData(Android, "version 9.0.0")]
    [InlineData(Android, "version 2.0.0 --forced")]
    public void TheseStopNobody(string platform, string command)
    {
        pilot.Settings = pilot.Settings with { Platform = platform, Version = "2.0.0" };
        pilot.Run($"operator {command}\nlaunch 새벽별\nuntil {NicknamePanel}");
    }

    /// <summary>
    /// An empty key fails at the sign-in to the identity provider, while a wrong key yields an
    /// identity that the server turns down with 401. The account is made with the right key first,
    /// so the key is all that differs.
    /// </summary>
    [Theory]
    [InlineData("", "구글 로그인에 실패했습니다")]
    [InlineData("another key", "에러 코드 : 401")]
    public void AndroidNeedsAnIdentityThatTheServerBelieves(string key, string message)
    {
        VisitOnce(Android);
        pilot.Settings = pilot.Settings with { IdentityKey = key };
        pilot.Run($"launch 새벽별\nuntil {message}\naudit\nback\ntap 종료");
        Assert.False(pilot.IsRunning);
    }

    /// <summary>
    /// Breaks the requests of a returning player's start one by one. On desktop, request 0 gives
    /// the initialisation error, 1 and 2 still reach the hint, and 3 to 20 show code 503. The
    /// counts and indexes follow the order of requests, so a request added to or moved within the
    /// start changes them.
    /// </summary>
    [Theory]
    [InlineData(Desktop, 21, 1, 2)]
    [InlineData(Android, 22, 4)]
    public void AFailedRequestIsNeverTakenForAnAnswer(string platform, int requests, params int[] harmless)
    {
        VisitOnce(platform);
        for (var request = 0; request < requests; request++)
        {
            // Lets as many requests through as the loop index says and then fails a single one.
            // The Kill at the end of the pass makes the next launch begin at request 0 again.
            pilot.Fail(503, count: 1, after: request);
            pilot.Run("launch 새벽별\nwait 1");
            pilot.Expect(
                harmless.Contains(request) ? Hint
                : request == 0 ? "에러 코드 : 서버 초기화 실패"
                : "에러 코드 : 503"
            );
            Assert.Equal(harmless.Contains(request), pilot.Read(() => DataManager.instance.ready));
            pilot.Kill();
        }
    }

    /// <summary>
    /// The first break hits the sign-up, so the next start still asks for a name. The second comes
    /// after the name was accepted, so the start after it must reach the hint without asking again
    /// and complete the missing rows.
    /// </summary>
    [Fact]
    public void AFirstVisitThatBreaksOffIsFinishedByTheNext()
    {
        const int SignUp = 4;
        const int ThirdInsert = 20;
        pilot.Fail(500, count: 1, after: SignUp);
        pilot.Run($"launch 새벽별\nuntil 에러 코드 : 500\naudit\ntap #ExitOK\nlaunch 새벽별\nuntil {NicknamePanel}");
        pilot.Fail(502, count: 1, after: ThirdInsert);
        pilot.Run($"type 새벽별\ntap #CreateNickname\nuntil 에러 코드 : 502\ntap #ExitOK\nlaunch 새벽별\nuntil {Hint}");
    }

    [Fact]
    public void ARefusedNicknameIsExplainedAndCanBeChanged()
    {
        // The seeded row creates a player called 먼저, which makes that name a duplicate.
        pilot.Run($"row 먼저 Goods Diamond 1\nlaunch 새벽별\nuntil {NicknamePanel}");
        (string Nickname, string Message)[] refusals =
        [
            ("", "이름을 입력해 주세요"),
            ("새벽 별", "이름은 한글, 영어, 숫자만 가능합니다"),
            ("먼저", "중복 된 이름입니다"),
            ("ㅅㅂ", "이름은 한글, 영어, 숫자만 가능합니다"),
            (new string('가', Limits.NicknameLength + 1), "닉네임이 너무 깁니다"),
        ];
        foreach (var (nickname, message) in refusals)
        {
            pilot.Type(nickname);
            pilot.Run($"tap #CreateNickname\nuntil {message}\nexpect {NicknamePanel}");
            // Empties the field for the next name, one key press per character; the empty name
            // needs none.
            foreach (var _ in nickname)
                pilot.Press(Key.Backspace);
        }
        // A server error must leave the panel open with the name still typed, so a second tap is
        // enough.
        pilot.Run($"type 새벽별\nfail 500 1\ntap #CreateNickname\nuntil 다시 시도\ntap #CreateNickname\nuntil {Hint}");
    }

    /// <summary>
    /// Both ways of dismissing the question, the cancel button and a second back, must not count as
    /// the touch that starts the game. Waiting 2 seconds gives a wrongly started scene time to
    /// show.
    /// </summary>
    [Fact]
    public void AnsweringTheExitQuestionDoesNotStartTheGame()
    {
        VisitOnce(Desktop);
        pilot.Run(
            $"launch 새벽별\nuntil {Hint}\nback\naudit\ntap 취소\nback\nback\nwait 2\nexpect {Hint}\nback\ntap #ExitOK"
        );
        Assert.False(pilot.IsRunning);
    }

    /// <summary>
    /// The start has to stand still at the warning until it is answered. Leaving the game is not
    /// consent, so the second launch must ask again before it goes on.
    /// </summary>
    [Theory]
    [InlineData(Desktop)]
    [InlineData(Android)]
    public void NoSecretGoesOverPlainHttpToAnotherMachineUntilThePlayerSaysSo(string platform)
    {
        pilot.Settings = pilot.Settings with { Platform = platform, test_pw = "a password for the tests" };
        pilot.ServerName = "play.example";
        pilot.Run(
            $"launch 새벽별\nuntil {InTheClear}\nexpect http://play.example:\naudit\nwait 3\nrefute {NicknamePanel}"
        );
        pilot.Run("tap 게임 종료");
        Assert.False(pilot.IsRunning);

        pilot.Run($"launch 새벽별\nuntil {InTheClear}\ntap 계속하기\nuntil {NicknamePanel}\nrefute {InTheClear}");
    }

    /// <summary>
    /// The scheme and the host decide together: an address in a private network is still another
    /// machine, while localhost and the IPv4 and IPv6 loopback addresses are not.
    /// </summary>
    [Theory]
    [InlineData("http://play.example:5870", true)]
    [InlineData("http://10.1.2.3:5870", true)]
    [InlineData("https://play.example", false)]
    [InlineData("http://localhost:5870", false)]
    [InlineData("http://127.0.0.1:5870", false)]
    [InlineData("http://[::1]:5870", false)]
    public void OnlyPlainHttpToAnotherMachineIsInTheClear(string address, bool isInTheClear)
    {
        using var client = new ServiceClient(new(new Uri(address)), deliver => deliver());
        Assert.Equal(isInTheClear, client.IsInTheClear);
    }

    /// <summary>
    /// Creates the player, names it and quits, so the next launch is that of a returning player.
    /// The platform stays set in the pilot's settings afterwards.
    /// </summary>
    void VisitOnce(string platform)
    {
        pilot.Settings = pilot.Settings with { Platform = platform };
        pilot.Run($"launch 새벽별\nuntil {NicknamePanel}\ntype 새벽별\ntap #CreateNickname\nuntil {Hint}\nquit");
    }
}
