namespace Emberlane.Game.Tests;

public sealed class ServerRestartTests : IDisposable
{
    const string Me = "새벽별";
    const string Friend = "달빛";
    const string EmptyChat = "아직 오간 대화가 없습니다";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void TheGamesPlayOnThroughARestartAndTheChatCanBeJoinedAgain()
    {
        pilot.Run($"enter {Friend}\ntap #ChatTab\nuntil {EmptyChat}");
        pilot.Run($"enter {Me}\ntap #ChatTab\nuntil {EmptyChat}");

        // The save goes out while the server is down, and lands once it is back.
        SaveDiamonds(41);
        pilot.RestartServer();
        Assert.Equal("41", pilot.Stored(Me, "Goods", "Diamond"));
        var kills = pilot.Read(() => Keys.EnemyKillCount.Value);
        SaveDiamonds(42);
        pilot.Wait(30);
        Assert.Equal("42", pilot.Stored(Me, "Goods", "Diamond"));
        Assert.True(pilot.Read(() => Keys.EnemyKillCount.Value) > kills, "the fight stopped");

        foreach (var name in new[] { Friend, Me })
        {
            pilot.Use(name);
            Assert.Equal(1, pilot.App.Time.Scale);
            pilot.Run($"expect 채팅 서버와의 연결이 끊어졌습니다\ntap 확인\nexpect 입장한 채널 없음");
            pilot.Run($"tap #ChooseChannel\nuntil {EmptyChat}\nexpect 채널 1");
        }
        pilot.Run("tap #allMessage\ntype 다시 만났네요\nkey Enter\nuntil 다시 만났네요");
        pilot.Use(Friend);
        pilot.Run("until 다시 만났네요\nrefute 네트워크 오류");
    }

    [Theory]
    [InlineData(408)]
    [InlineData(503)]
    public void AnOutageThatStopsTheGameLosesNoSave(int status)
    {
        pilot.Enter(Me);
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Run($"fail {status} 5");
        SaveDiamonds(7);
        pilot.Run($"wait 1\nexpect 에러 코드 : {status}\ntap 게임 종료");
        Assert.Equal("7", pilot.Stored(Me, "Goods", "Diamond"));
    }

    // A restart within the client's patience, and one failure after it, pass unseen. A server that stays out of reach is
    // told within half a minute of one save, and the save lands once it is back.
    [Theory]
    [InlineData("down", 9, false)]
    [InlineData("hang", 9, false)]
    [InlineData("down", 15, false)]
    [InlineData("hang", 15, false)]
    [InlineData("down", 60, true)]
    [InlineData("hang", 60, true)]
    public void AServerThatStaysOutOfReachIsToldWithinHalfAMinuteOfOneSave(string outage, int seconds, bool told)
    {
        pilot.Enter(Me);
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Run($"{outage} {seconds}");
        SaveDiamonds(9);

        pilot.Wait(30);
        Assert.Equal(told, pilot.Sees("에러 코드 : 408"));
        Assert.Equal(told ? 0 : 1, pilot.App.Time.Scale);
        pilot.Wait(seconds);
        Assert.Equal("9", pilot.Stored(Me, "Goods", "Diamond"));
    }

    [Fact]
    public void SavesGoOutBehindTheNetworkAlertOnceTheServerAnswersAgain()
    {
        SaveGoldFromTheField(123_456);
        pilot.Run("fail 500 5\nwait 1\nexpect 에러 코드 : 500\nwait 60\nexpect 네트워크 오류");
        Assert.Equal(0, pilot.App.Time.Scale);

        pilot.Kill();
        Assert.Equal("123456", pilot.Stored(Me, "Character", "Gold"));
    }

    [Fact]
    public void AServerThatStillFailsIsAskedAgainOnlyEveryFewSecondsBehindTheNetworkAlert()
    {
        SaveGoldFromTheField(654_321);
        // Asked every frame, the server would use up these failures within a second and store the save.
        pilot.Run("fail 500 30\nwait 1\nexpect 에러 코드 : 500\nwait 10");
        Assert.NotEqual("654321", pilot.Stored(Me, "Character", "Gold"));

        pilot.Run("wait 60\nexpect 네트워크 오류");
        Assert.Equal("654321", pilot.Stored(Me, "Character", "Gold"));
    }

    /// <summary>Enters a standing hero, so that no fight sends saves of its own, and queues the character row.</summary>
    void SaveGoldFromTheField(long gold)
    {
        pilot.Enter(Me);
        pilot.Do(() =>
        {
            PlayerController.instance.Idle(true);
            Keys.Gold.Value = gold;
            ServerManager.instance.CharacterTableSave();
        });
    }

    void SaveDiamonds(int amount) =>
        pilot.Do(() =>
        {
            Keys.Diamond.Value = amount;
            Save.Row(Tables.재화, Keys.Diamond);
        });
}
