/*
 * Exercises a guild's own home page: the controls each role gets, the figures, the notice and
 * introduction, leaving and disbanding, and the news of joining or expulsion. Guildhall founds
 * guilds and sends requests directly to the server, while the pilot plays the screens. Both act
 * for whichever player is current, so the calls to Use decide whose view and whose rights a step
 * has. Several tests fail a request on purpose to see that the page recovers and stays usable.
 */
using Emberlane.Backend;

namespace Emberlane.Game.Tests;

public sealed class GuildHomeTests : IDisposable
{
    readonly Pilot pilot = new();
    readonly Guildhall guild;

    public GuildHomeTests() => guild = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The master runs the guild and writes its texts, the vice master only writes, and a plain
    /// member does neither. Just the master's way out is a disbanding; the other two leave.
    /// </summary>
    [Theory]
    [InlineData("단장", true, true, "기사단 해산")]
    [InlineData("부단장", false, true, "기사단 탈퇴")]
    [InlineData("단원", false, false, "기사단 탈퇴")]
    public void EachRoleSeesTheControlsThatItMayUse(string player, bool runs, bool writes, string leaving)
    {
        guild.Found("단장", "불꽃", "부단장", "단원");
        // The appointment needs the member to be in the guild already and is made in the master's
        // name.
        guild.Appoint("단장", "부단장");
        pilot.Use(player);
        guild.Open();
        pilot.Run($"expect 불꽃\nexpect 3/10\nexpect {leaving}\naudit");

        Assert.Equal(runs, guild.Offers("#OpenSetting"));
        Assert.Equal(runs, guild.Offers("#가입 신청"));
        Assert.Equal(writes, guild.Offers("#OpenNoticeEdit"));
        Assert.Equal(writes, guild.Offers("#OpenIntroduceEdit"));
    }

    /// <summary>
    /// Numbers and units are separate texts, so each figure can be read as the text that follows
    /// its label.
    /// </summary>
    [Fact]
    public void TheGuildsFiguresAreBareNumbersBesideTheirOwnLabels()
    {
        pilot.Run($"row 단원 Character Exp {Guildhall.Founder}");
        guild.Found("단장", "불꽃", "단원");
        // The two contributions add up to 1234, which is both the guild's fame and the giver's own
        // contribution; the other member stays at 0.
        foreach (var amount in (int[])[Limits.Contribution, 234])
            guild.Call(done => Globals.Service.Guilds.ContributeGoods(1, amount, done));
        guild.Open();
        pilot.Run("wait 1\naudit");
        Assert.Equal(["1", "위"], guild.Following("순위", 2));
        Assert.Equal(["1234"], guild.Following("명성", 1));

        pilot.Run("tap #단원\nuntil 일반단원\naudit");
        // With all set, the text after every occurrence of the label is gathered, here one for
        // each of the two members in their listed order.
        Assert.Equal(["10", "10"], guild.Following("Lv.", 1, all: true));
        Assert.Equal(["1234", "0"], guild.Following("기여도", 1, all: true));
    }

    /// <summary>
    /// The master is refused while a member remains, then that member leaves, and only then does
    /// the disbanding go through. The character panel's status line is looked at between the steps.
    /// </summary>
    [Fact]
    public void AMasterDisbandsOnlyOnceAloneAndTheStatusLineFollows()
    {
        guild.Found("단장", "불꽃", "단원");
        // The guild was founded directly on the server, so the status line still shows none until
        // the guild page has been opened once.
        pilot.Run("tap 캐릭터\nexpect 기사단 없음\ntap 캐릭터");
        guild.Open();
        pilot.Run("back\ntap 캐릭터\nexpect 불꽃\nexpect 기사단 레벨 1\ntap 캐릭터");
        guild.Open();
        pilot.Run(
            "tap #OpenQuit\nexpect 기사단을 해산하시겠습니까?\ntap #GuildQuit\nexpect 모든 멤버 추방 후 해산이 가능합니다\ntap #CancelQuit"
        );
        // A refused disbanding must leave the role untouched.
        Assert.Equal(GuildStatus.master, pilot.Read(() => MyGuildManager.instance.mystatus));

        pilot.Use("단원");
        guild.Open();
        pilot.Run(
            "tap #OpenQuit\nexpect 불꽃기사단을 떠나시겠습니까?\ntap #GuildQuit\nexpect 기사단 탈퇴가 완료되었습니다\nwait 0.5"
        );
        // Leaving has to clear the role in the saved settings as well as in the running manager.
        Assert.Equal(0, pilot.Read(() => Globals.Settings.GetInt("guildStatus")));
        Assert.Equal(GuildStatus.none, pilot.Read(() => MyGuildManager.instance.mystatus));
        pilot.Run("back\ntap 캐릭터\nexpect 기사단 없음");

        pilot.Use("단장");
        guild.Open();
        pilot.Run("expect 1/10\ntap #OpenQuit\ntap #GuildQuit\nexpect 기사단 해산이 완료되었습니다\nwait 0.5");
        Assert.False(pilot.Read(() => MyGuildManager.instance.userGuildExist));
    }

    /// <summary>
    /// Markup typed into a notice must show as plain characters, not colour the text. The same
    /// string is expected in the page, in the reopened editor and in another member's view.
    /// </summary>
    [Fact]
    public void ANoticeIsWrittenAsTypedAndAFailedOneStaysInItsPopup()
    {
        guild.Found("단장", "불꽃", "단원");
        guild.Open();
        const string Written = "<color=#FF0000>오늘 밤 9시</color> 집합";
        pilot.Run("tap #OpenNoticeEdit\nexpect 공지 수정");
        Assert.Equal("", pilot.Read(() => Input("notice_input").Text));
        pilot.Run($"tap #notice_input\ntype {Written}\ntap #WriteNotice\nwait 0.5");
        pilot.Run($"refute 공지 수정\nexpect {Written}\naudit\ntap #OpenNoticeEdit");
        Assert.Equal(Written, pilot.Read(() => Input("notice_input").Text));
        pilot.Run("tap #CancelNotice");

        // The failed save keeps the popup open beside its message, and cancelling leaves the guild
        // without an introduction, so unsaved words never reach the page.
        pilot.Run(
            "tap #OpenIntroduceEdit\ntap #introduce_input\ntype 함께 가요\nfail 500 1\ntap #WriteIntroduce\nwait 0.5\nexpect 소개 수정"
        );
        pilot.Run("expect 저장하지 못했습니다\ntap #CancelIntroduce\nexpect 기사단 소개가 없습니다");

        pilot.Use("단원");
        guild.Open();
        pilot.Run($"expect {Written}");
    }

    /// <summary>
    /// A signal is only a hint: the game asks the server and announces nothing unless the answer
    /// agrees. The cases are a player without a guild, one who has just joined, one whose check
    /// fails, a master who is still in, and finally a member who really was expelled.
    /// </summary>
    [Fact]
    public void ASignalIsBelievedOnlyWhenTheGuildConfirmsIt()
    {
        guild.Found("단장", "불꽃");
        pilot.Enter("새내기");
        Signal(GuildSignal.Accepted);
        Signal(GuildSignal.Expelled);
        pilot.Run("refute 기사단에 가입되었습니다\nrefute 추방되었습니다");

        guild.Call(done => Globals.Service.Guilds.ApplyGuild(guild.Id, done));
        Signal(GuildSignal.Accepted);
        // The wait lets the first announcement disappear; otherwise the refusal of a repeated one
        // below would see the old text.
        pilot.Run("expect 불꽃기사단에 가입되었습니다\nwait 3");
        Signal(GuildSignal.Accepted);
        Signal(GuildSignal.Expelled);
        pilot.Run("refute 기사단에 가입되었습니다\nrefute 추방되었습니다");

        // A failed check proves nothing about membership, so it must not be read as an expulsion.
        pilot.Fail(500, 1);
        Signal(GuildSignal.Expelled);
        pilot.Run("refute 추방되었습니다");

        // The member is looked up while he still belongs to the guild, because the master needs
        // his identifier to expel him.
        var member = guild.Member("새내기");
        pilot.Use("단장");
        guild.Call(done => Globals.Service.Guilds.ExpelMember(member.indate, done));
        Signal(GuildSignal.Expelled);
        pilot.Run("refute 추방되었습니다");
        pilot.Use("새내기");
        Signal(GuildSignal.Expelled);
        pilot.Run("expect 불꽃기사단에서 추방되었습니다");
    }

    /// <summary>
    /// Covers an empty list, a failed list and a failed opening of the guild page; each must
    /// release the screen.
    /// </summary>
    [Fact]
    public void NoFailedOrEmptyReadLeavesTheOverlayUp()
    {
        guild.Found("단장", "불꽃");
        guild.Open();
        pilot.Run("tap 가입 신청\nwait 0.5\nexpect 가입을 기다리는 기사가 없습니다");
        Assert.False(guild.Busy);
        pilot.Run("tap 정보\nfail 500 1\ntap 가입 신청\nwait 0.5");
        Assert.False(guild.Busy);

        // The first request of the opening passes and the second fails, so the overlay has to come
        // down from halfway through the load.
        pilot.Fail(500, 1, after: 1);
        guild.Open();
        pilot.Run("expect 기사단 정보를 불러오지 못했습니다");
        Assert.False(guild.Busy);
    }

    /// <summary>
    /// The guild must be founded and reopened with chat switched off. Later one read fails, and the
    /// next tap has to lead back to the player's own guild, not to the list that offers a founding.
    /// </summary>
    [Fact]
    public void TheGuildButtonKeepsToTheOwnGuildWhenChatIsOffOrAReadFails()
    {
        pilot.Run(
            """
            row 단장 Character Exp 3006
            row 단장 Goods Diamond 100
            enter 단장
            operator chat off
            tap 기사단
            tap #OpenFounding
            tap #guildCreateInput
            type 불꽃
            tap #CreateGuild
            until 기사단 해산
            wait 1
            back
            tap 기사단
            until 기사단 해산
            back
            fail 500 1
            tap 기사단
            wait 1
            back
            tap 기사단
            until 기사단 해산
            refute 기사단 창설
            """
        );
        Assert.False(guild.Busy);
    }

    /// <summary>
    /// Single throws when no field or more than one has the name, so a renamed field fails loudly.
    /// Callers run it inside Read.
    /// </summary>
    static InputField Input(string name) =>
        MyGuildManager.instance.Node.Descendants().OfType<InputField>().Single(input => input.Name == name);

    /// <summary>
    /// Hands the signal straight to the manager without a chat message, then waits half a second
    /// for the server check that it starts.
    /// </summary>
    void Signal(GuildSignal signal)
    {
        pilot.Do(() => MyGuildManager.instance.ConfirmSignal(signal));
        pilot.Wait(0.5);
    }
}
