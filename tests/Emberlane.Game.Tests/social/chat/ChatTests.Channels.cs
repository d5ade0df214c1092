/*
 * Takes a player through the channel picker, lost connections and the guild's own channel, mostly
 * with scripts run on the shared pilot. Join brings a player's game into a channel first, and the
 * scripts then tap tabs and compare what is on screen. Where the screen offers no way to set up a
 * case, the tests call the game's singletons or the guild service directly.
 */
namespace Emberlane.Game.Tests;

// Choosing, leaving and losing a channel, and the guild's own.
public sealed partial class ChatTests
{
    [Fact]
    public void ThePickerKeepsThePlayerOutOfAFullChannelAndLetsThemBackAfterLeaving()
    {
        Join(Me);
        pilot.Run(
            """
            tap #채널
            expect 0 / 100
            audit
            tap 채널 1
            expect 현재 입장중인 채널입니다
            tap 채널 2
            until 아직 오간 대화가 없습니다
            expect 채널 2
            tap #채널
            """
        );
        // Lists the known channels again with a copy of the first appended, its count raised to
        // 100. The `with` expression leaves the original entry alone, and the copy is the one
        // tapped below as 채널 4.
        pilot.Do(() =>
            ChannelGridScroll.instance.PopulatePublic([
                .. ChannelListScript.instance.Channels,
                ChannelListScript.instance.Channels[0] with
                {
                    joinedUserCount = 100,
                    alias = "full",
                },
            ])
        );
        Assert.NotEqual(pilot.Read(() => ColorOf("0 / 100")), pilot.Read(() => ColorOf("100 / 100")));
        pilot.Run("tap 채널 4\nexpect 인원이 꽉찬 채널입니다.\ntap #CloseAlertPanel\nexpect 채널 2");
        // A refused entry must not cost the player the channel they were already in.
        Assert.Equal("world-2", pilot.Read(() => ChannelListScript.instance.JoinedAlias));

        pilot.Run(
            """
            tap #LeaveChannel
            until 채널에 입장해 있지 않습니다
            expect 입장한 채널 없음
            audit
            tap #ChooseChannel
            until 아직 오간 대화가 없습니다
            expect 채널 1
            """
        );
    }

    [Fact]
    public void ThePickerShowsTheListKnownWhenItOpenedAndAFreshOneWhenOpenedAgain()
    {
        Join(Me);
        // Joining raises the count to 1, yet the open picker still shows 0 after two seconds; only
        // leaving for another tab and returning draws the newer list.
        pilot.Run("tap #채널\nwait 2\nexpect 0 / 100\nrefute 1 / 100\ntap #월드\ntap #채널\nexpect 1 / 100");
        Join(Friend);
        // Joining the friend made their game current, so the script switches back first. The
        // refresh fetches a list but leaves the open picker as it was.
        pilot.Run($"use {Me}\ntap #GetPublicChannelList\nwait 2\nexpect 1 / 100\nrefute 2 / 100");
        pilot.Run("tap #월드\ntap #채널\nexpect 2 / 100\naudit");
    }

    [Fact]
    public void AnEndedConnectionIsToldAndTheChannelCanBeJoinedAgain()
    {
        Join(Me);
        // Waits 31 minutes without input, which also brings up the power-saving screen, hence the
        // wake before anything is read.
        pilot.Run(
            """
            wait 1860
            wake
            expect 장시간 채팅 미입력으로 접속이 종료 되었습니다
            refute OnLeaveChannel
            tap #CloseAlertPanel
            expect 입장한 채널 없음
            tap #ChooseChannel
            until 아직 오간 대화가 없습니다
            expect 채널 1
            tap #월드
            tap #publicMessage
            type 다시 왔어요
            key Enter
            until 다시 왔어요
            """
        );
    }

    [Fact]
    public void AGuildTalksInItsOwnChannelAndAPlayerWithoutOneIsToldSo()
    {
        // Founding a guild needs level 10, which this experience far exceeds.
        pilot.Run($"row {Me} Character Exp 1000000");
        Join(Me);
        pilot.Run("tap #기사단\nexpect 가입한 기사단이 없습니다\naudit");
        // The guild is created by a service call and not through the guild screen, so the callback
        // has to ask the chat to connect to the guild's channel.
        pilot.Do(() =>
            Globals.Service.Guilds.CreateGuild(
                "잿불단",
                3,
                [],
                "KR",
                _ => ChannelListScript.instance.GuildChatReConnect()
            )
        );
        pilot.Run(
            """
            wait 1
            tap #월드
            tap #기사단
            refute 가입한 기사단이 없습니다
            tap #guildMessage
            type 기사단 여러분 안녕하세요
            key Enter
            until [기사단]
            tap #전체
            expect 기사단 여러분 안녕하세요
            tap #월드
            refute 기사단 여러분 안녕하세요
            tap #기사단
            audit
            """
        );
    }

    [Fact]
    public void ALostConnectionTellsWhyTheGuildChannelWasLeftWithTheErrorsCodes()
    {
        pilot.Run($"row {Me} Character Exp 1000000");
        Join(Me);
        pilot.Do(() =>
            Globals.Service.Guilds.CreateGuild(
                "잿불단",
                3,
                [],
                "KR",
                _ => ChannelListScript.instance.GuildChatReConnect()
            )
        );
        pilot.Run("wait 1\ntap #월드\ntap #기사단\nrefute 가입한 기사단이 없습니다");
        pilot.RestartServer();
        // The restart cuts the connection, and the notice must carry the error's codes along with
        // its text.
        pilot.Run("wait 1\nexpect OnLeaveGuildChannel: 259/270 채팅 서버와의 연결이 끊어졌습니다.");
    }

    /// <summary>
    /// Matches the whole text and throws if no label has it. Several channels may show the same
    /// count, in which case the first one is taken. Callers run it inside pilot.Read.
    /// </summary>
    static Color ColorOf(string text) =>
        ChannelGridScroll.instance.content.Descendants().OfType<Label>().First(label => label.Text == text).Color;
}
