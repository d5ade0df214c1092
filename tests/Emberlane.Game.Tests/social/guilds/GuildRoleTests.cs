/*
 * Plays guild administration from both sides: what a master or vice master may do, and what a
 * member sees of it. Guildhall founds the guild and switches the current player, the scripts tap
 * the panels, and the assertions read the state of MyGuildManager. Refused calls are injected with
 * "fail" just before the tap that makes them, so each such test shows the failure first and then
 * the same tap succeeding.
 */
namespace Emberlane.Game.Tests;

public sealed class GuildRoleTests : IDisposable
{
    const string Master = "단장";

    readonly Pilot pilot = new();
    readonly Guildhall guild;

    public GuildRoleTests() => guild = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void SettingsChangeOnlyOnceTheServerHasTakenThem()
    {
        guild.Found(Master, "불꽃");
        guild.Open();
        // JoinMethodLeft steps from joining at once to closed, the first JoinMethodRight steps
        // back, and the second reaches joining by application. Two taps of Plus raise the level
        // limit from 0 to 2.
        pilot.Run("tap #OpenSetting\nexpect 즉시 가입\ntap #JoinMethodLeft\nexpect 가입 불가\ntap #JoinMethodRight");
        pilot.Run("tap #JoinMethodRight\nexpect 가입 신청\ntap #Plus\ntap #Plus\nexpect 레벨 2 이상\naudit");
        pilot.Run("fail 403 1\ntap #ApplySetting\nexpect 설정을 변경하지 못했습니다\nexpect 기사단 설정");
        // The panel still holds the edited values after the refusal, but the manager must keep the
        // old ones, and the loading cover must be gone so that the player can try again.
        Assert.Equal((0, JoinMethod.AtOnce), Settings());
        Assert.False(guild.Busy);

        pilot.Run("tap #ApplySetting\nexpect 설정이 완료되었습니다\nrefute 가입 레벨");
        Assert.Equal((2, JoinMethod.ByApplication), Settings());
        // Opening reads the guild again, which proves that the values came back from the server
        // and were not just kept locally.
        guild.Open();
        Assert.Equal((2, JoinMethod.ByApplication), Settings());
        pilot.Run("tap #OpenSetting\nexpect 가입 신청\nexpect 레벨 2 이상");
    }

    [Fact]
    public void TheMasterAppointsUpToThreeViceMastersAndHandsOver()
    {
        guild.Found(Master, "불꽃", "하나", "둘", "셋", "넷");
        guild.Open();
        guild.Sheet("하나");
        pilot.Run("tap #OpenAppoint\nexpect 단원\ntap #AppointCheck\nexpect 이미 단원인 유저입니다\naudit");
        // The selector starts at the member's present rank, so one step right offers vice master
        // and the later step left offers plain member.
        pilot.Run("tap #AppointRight\ntap #AppointCheck\nexpect 하나님을 부단장으로 임명하시겠습니까?\ntap #Appoint");
        pilot.Run(
            "expect 하나님을 부단장으로 임명했습니다\nwait 0.5\ntap #OpenAppoint\nexpect 부단장\ntap #AppointCheck"
        );
        pilot.Run(
            "expect 이미 부단장인 유저입니다\ntap #AppointLeft\ntap #AppointCheck\ntap #Appoint\nexpect 님을 단원으로 강등했습니다"
        );
        // 하나 was demoted just above and is appointed again here. With three vice masters in place,
        // 넷 is the fourth and meets the limit.
        foreach (var member in (string[])["하나", "둘", "셋"])
            guild.Appoint(Master, member);
        guild.Open();
        guild.Sheet("넷");
        pilot.Run("tap #OpenAppoint\ntap #AppointRight\ntap #AppointCheck\nexpect 부단장은 최대 3명까지 가능합니다");

        // The refused choice leaves the selector on vice master, so one more step right reaches
        // master.
        pilot.Run(
            "tap #AppointRight\nexpect 기사단장\ntap #AppointCheck\nexpect 넷님에게 기사단장 권한을 위임하시겠습니까?"
        );
        pilot.Run("tap #Appoint\nexpect 넷님에게 기사단장 권한을 위임했습니다\nwait 0.5\nrefute 직위 변경");
        // Handing over also demotes the old master, whose own game must drop the master's controls
        // at once.
        Assert.Equal(GuildStatus.member, pilot.Read(() => MyGuildManager.instance.mystatus));
        Assert.False(guild.Offers("#OpenSetting"));
    }

    [Fact]
    public void AViceMasterExpelsAnyoneButTheMasterAndTheExpelledLearnItFromTheirGuild()
    {
        guild.Found(Master, "불꽃", "부단장", "단원");
        guild.Appoint(Master, "부단장");
        pilot.Use("부단장");
        guild.Open();
        guild.Sheet(Master);
        Assert.False(guild.Offers("#OpenExpulsion"));
        pilot.Run("back");
        guild.Sheet("단원");
        Assert.False(guild.Offers("#OpenAppoint"));
        // The first tap uses up the injected failure. The question stays open, so the second tap
        // needs no new selection.
        pilot.Run("tap #OpenExpulsion\nexpect 단원님을 추방하시겠습니까?\naudit\nfail 500 1\ntap #Expulsion");
        pilot.Run(
            "expect 추방에 실패했습니다, 다시 시도해주세요\ntap #Expulsion\nexpect 단원님을 추방했습니다\nwait 0.5"
        );
        // The guild had three members, the master included, so one expulsion leaves two of ten
        // places taken.
        pilot.Run("expect 2/10");
        Assert.False(guild.Busy);

        pilot.Use("단원");
        // The signal is raised by hand in the expelled player's game, which still knows the
        // guild's name for the message.
        pilot.Do(() => MyGuildManager.instance.ConfirmSignal(GuildSignal.Expelled));
        pilot.Run("wait 0.5\nexpect 불꽃기사단에서 추방되었습니다");
    }

    (int, JoinMethod) Settings() =>
        pilot.Read(() => (MyGuildManager.instance.levelLimit, MyGuildManager.instance.joinMethod));
}
