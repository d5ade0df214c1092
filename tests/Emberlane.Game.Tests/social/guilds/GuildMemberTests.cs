/*
 * Covers the member list's order and paging and the master's answers to applicants. Guildhall
 * prepares the guild and its players, the pilot works the master's screens, and the result is read
 * from the visible rows through Shown or from the server through MemberRows. The latter asks for
 * the current player's own guild, so he must have entered and belong to one.
 */
using Emberlane.Backend;

namespace Emberlane.Game.Tests;

public sealed class GuildMemberTests : IDisposable
{
    readonly Pilot pilot = new();
    readonly Guildhall guilds;

    public GuildMemberTests() => guilds = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// Rows that are not in use stay in the manager's list but hidden, so only the visible ones are
    /// counted, in the order displayed.
    /// </summary>
    List<string> Shown =>
        pilot.Read(() =>
            GuildMemberManager
                .instance.guildMember.Where(row => row.Node.IsShown)
                .Select(row => row.user.nickname)
                .ToList()
        );

    /// <summary>The first page of the current player's guild's members, as the server lists them.</summary>
    IReadOnlyList<Document> MemberRows() =>
        guilds
            .Call(done =>
                Globals.Service.Guilds.GetGuildMemberList(
                    pilot.Read(() => MyGuildManager.instance.myGuildIndate),
                    10,
                    null,
                    done
                )
            )
            .Body.Rows;

    /// <summary>
    /// Seven members fill a page of five and one of two. Making the last to join the vice master
    /// shows that role goes before the order of joining, as he moves up to second place.
    /// </summary>
    [Fact]
    public void TheFirstPageIsByRoleAndPagesOnceReadAreShownAgainWithoutAsking()
    {
        guilds.FoundAndQuit("새벽별", "잿불");
        for (var member = 1; member <= 6; member++)
            guilds.Apply($"단원{member}", "잿불");
        pilot.Run("enter 새벽별");
        // The nomination needs the member's identifier, which only the server's row gives here;
        // Single fails if the name is missing or doubled.
        var vice = MemberRows().Single(row => row["nickname"].Text == "단원6")["gamerInDate"].Text;
        guilds.Call(done => Globals.Service.Guilds.NominateViceMaster(vice, done));

        pilot.Run("tap 기사단\ntap 단원\nuntil 단원3\naudit\ntap #PrevButton\nexpect 첫 페이지입니다");
        Assert.Equal(["새벽별", "단원6", "단원1", "단원2", "단원3"], Shown);

        pilot.Run("tap #NextButton\nuntil 단원5\ntap #NextButton\nexpect 마지막 페이지입니다");
        Assert.Equal(["단원4", "단원5"], Shown);

        // The row nodes are remembered before paging back and forth and compared afterwards: the
        // same nodes must be used again, not new ones built.
        var rows = pilot.Read(() => GuildMemberManager.instance.guildMember.Select(row => row.Node).ToList());
        pilot.Run("tap #PrevButton\nexpect 단원1\ntap #NextButton\nexpect 단원4");
        Assert.Equal(["단원4", "단원5"], Shown);
        Assert.Equal(rows, pilot.Read(() => GuildMemberManager.instance.guildMember.Select(row => row.Node).ToList()));
    }

    /// <summary>
    /// With two applicants the first is accepted by his place; the refusal then needs no index
    /// because a single row is left. The server's list must hold only the accepted one.
    /// </summary>
    [Fact]
    public void TheMasterAcceptsOneApplicantAndRefusesAnother()
    {
        guilds.FoundAndQuit("새벽별", "잿불", joinMethod: 1);
        guilds.Apply("지원자", "잿불");
        guilds.Apply("거절될이", "잿불");
        pilot.Run(
            """
            enter 새벽별
            tap 기사단
            tap 가입 신청
            until 거절될이
            audit
            tap #Accept:0
            expect 지원자님의 기사단 가입을 승인했습니다
            until 거절될이
            tap #Refusal
            expect 거절될이님의 기사단 가입을 거절했습니다
            until 가입을 기다리는 기사가 없습니다
            tap 정보
            expect 2/10
            """
        );
        var members = MemberRows().Select(row => row["nickname"].Text);
        Assert.Equal(["새벽별", "지원자"], members);
    }

    /// <summary>
    /// Fame of 100 raises the capacity from 10 to 15. The founder and nine members make ten, so the
    /// eleventh shows that acceptance goes by the grown capacity.
    /// </summary>
    [Fact]
    public void AGuildThatHasGrownAcceptsMoreMembersThanItsFirstLevelHolds()
    {
        guilds.FoundAndQuit("새벽별", "넓은", fame: 100);
        for (var member = 1; member < 10; member++)
            guilds.Apply($"단원{member}", "넓은");
        pilot.Run("enter 새벽별");
        // The guild admitted its members at once until now. Both the joining method and the
        // server's own admission switch are changed, so that the next player has to wait for the
        // master.
        guilds.Call(done =>
            Globals.Service.Guilds.ModifyGuild(
                new GuildParameters { ["joinMethod"] = (int)JoinMethod.ByApplication },
                done
            )
        );
        guilds.Call(done => Globals.Service.Guilds.SetImmediateAdmission(false, done));
        pilot.Run("quit");
        guilds.Apply("지원자", "넓은");
        pilot.Run(
            """
            enter 새벽별
            tap 기사단
            expect 10/15
            tap 가입 신청
            until 지원자
            tap #Accept
            expect 지원자님의 기사단 가입을 승인했습니다
            tap 정보
            until 11/15
            """
        );
    }

    /// <summary>
    /// The master's list is already open when the applicant enters another guild, so the row he
    /// taps is out of date. It must be removed with a message and the guild must not count a new
    /// member.
    /// </summary>
    [Fact]
    public void AnApplicantWhoJoinedElsewhereMeanwhileLeavesTheList()
    {
        guilds.FoundAndQuit("새벽별", "잿불", joinMethod: 1);
        guilds.FoundAndQuit("열린단장", "열린");
        guilds.Apply("지원자", "잿불");
        pilot.Run("enter 새벽별\ntap 기사단\ntap 가입 신청\nuntil 지원자");
        guilds.Apply("지원자", "열린");
        // Applying for the other guild made the applicant the current player, so the master has to
        // be chosen again before the tap.
        pilot.Use("새벽별");
        pilot.Run(
            """
            tap #Accept
            expect 지원자님은 더 이상 가입을 기다리지 않습니다
            until 가입을 기다리는 기사가 없습니다
            tap 정보
            expect 1/10
            """
        );
    }
}
