namespace Emberlane.Game.Tests;

public sealed class SessionEndTests : IDisposable
{
    const string Name = "새벽별";
    const string SignInAlert = "다른 기기에서 접속했거나";

    readonly Pilot pilot = new();

    public SessionEndTests() => pilot.Enter(Name);

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void AGameStopsAsSoonAsItsAccountSignsInElsewhereInFrontOfTheChatsNotice()
    {
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Run("tap #ChatTab\nuntil 아직 오간 대화가 없습니다");
        var (gold, signedIn) = (pilot.Read(() => Keys.Gold.Value), pilot.GameTime);

        pilot.Launch(Name);
        pilot.Use(Name);
        // The chat's notice comes when the server pushes it, which no frame waits for, so this takes a few frames.
        pilot.Until(SignInAlert);
        Assert.InRange(pilot.GameTime - signedIn, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.Equal(0, pilot.App.Time.Scale);

        pilot.Do(() => PlayerController.instance.Idle(false));
        pilot.Run("wait 30");
        Assert.Equal(gold, pilot.Read(() => Keys.Gold.Value));
        // The chat's own notice of the leave stays behind it, even one that comes later.
        pilot.Do(() =>
        {
            ModalPanel.Instance()!.CloseAlertPanel();
            ChatManager.ShowModal("OnLeaveChannel: 로그인이 종료되어 채팅 연결이 끊어졌습니다.");
        });
        pilot.Run("wait 0.5\naudit\ntap 게임 종료");
        Assert.False(pilot.IsRunning);
    }

    [Theory]
    [InlineData("tap 랭킹")]
    [InlineData("tap 우편")]
    [InlineData("tap 기사단")]
    public void AReplyThatTheSessionHasEndedStopsTheGame(string steps)
    {
        pilot.Do(() => PlayerController.instance.Idle(true));

        // The calls, the check of the token and its refresh are all refused.
        pilot.Run($"fail 401 10\n{steps}\nwait 0.5\nexpect {SignInAlert}");
        Assert.Equal(0, pilot.App.Time.Scale);
    }

    // The ranking makes two calls, and then the token passes its check.
    [Fact]
    public void ARefusalThatTheCheckOfTheTokenMendsGoesUnseen()
    {
        pilot.Do(() => PlayerController.instance.Idle(true));

        pilot.Run($"fail 401 2\ntap 랭킹\nwait 0.5\nrefute {SignInAlert}");
        Assert.Equal(1, pilot.App.Time.Scale);
    }
}
