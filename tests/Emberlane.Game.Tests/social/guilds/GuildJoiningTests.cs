/*
 * Walks an applicant through guilds that differ in joining method, level limit and room, and
 * checks the answer that each gives. Guilds are prepared by FoundAndQuit, which leaves no
 * founder's screen in the way, and the player then meets them in the list. A second test closes a
 * guild's panel in the middle of a load.
 */
namespace Emberlane.Game.Tests;

public sealed class GuildJoiningTests : IDisposable
{
    readonly Pilot pilot = new();
    readonly Guildhall guilds;

    public GuildJoiningTests() => guilds = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The guilds are tried from last to first because only the first in the list takes the player
    /// at once, and joining ends the search. Method 0 admits immediately, 1 takes applications and
    /// 2 admits nobody.
    /// </summary>
    [Fact]
    public void AGuildIsJoinedByItsMethodWithinItsLevelLimitAndCapacity()
    {
        // The order of founding matters: the script opens guilds by their place in the list, from
        // 0 for this one to 4 for the full one.
        guilds.FoundAndQuit("열린단장", "열린", joinMethod: 0);
        guilds.FoundAndQuit("심사단장", "심사", joinMethod: 1, levelLimit: 10);
        guilds.FoundAndQuit("높은단장", "높은", joinMethod: 1, levelLimit: 11);
        // The limit of 5 is one the level 10 player meets, so the refusal can come only from the
        // closed method.
        guilds.FoundAndQuit("닫힌단장", "닫힌", joinMethod: 2, levelLimit: 5);
        guilds.FoundAndQuit("가득단장", "가득", joinMethod: 0);
        // Nine members join the founder, which fills all ten places.
        for (var member = 1; member < 10; member++)
            guilds.Apply($"가득{member}", "가득");

        pilot.Run(
            """
            row 새벽별 Character Exp 3006
            enter 새벽별
            tap 기사단
            until 가득
            tap #Infomation:4
            expect 10/10
            tap #GuildJoinRequest
            expect 기사단의 정원이 초과되었습니다
            back
            tap #Infomation:3
            expect 가입 불가
            audit
            tap #GuildJoinRequest
            expect 닫힌기사단은 단원을 모집 하지 않습니다
            back
            tap #Infomation:2
            expect 레벨 11 이상 가입 신청
            tap #GuildJoinRequest
            expect 레벨 11 이상 가능합니다
            back
            tap #Infomation:1
            expect 레벨 10 이상 가입 신청
            tap #GuildJoinRequest
            expect 심사기사단에 가입신청을 전송했습니다
            tap #GuildJoinRequest
            expect 이미 심사기사단에 가입신청을 전송했습니다
            back
            tap #Infomation:0
            expect 즉시 가입
            tap 단원
            until 열린단장
            expect 단장
            tap #Infomation
            expect LV.10
            back
            tap #GuildJoinRequest
            expect 열린기사단에 가입되었습니다
            until 기사단장
            tap 단원
            until 새벽별
            tap #Infomation:1
            expect 자기 자신의 정보는 열람 할 수 없습니다
            audit
            """
        );
    }

    /// <summary>
    /// Starts the member request and closes the panel in one step, so the answer can only arrive
    /// after the panel has gone. The waiting overlay must still be taken down, or it would block
    /// the game.
    /// </summary>
    [Fact]
    public void AGuildPanelClosedWhileItsMembersLoadTakesTheOverlayDown()
    {
        guilds.FoundAndQuit("열린단장", "열린", joinMethod: 0);
        pilot.Run("enter 새벽별\ntap 기사단\nuntil 열린\ntap 열린\nexpect 즉시 가입");
        pilot.Do(() =>
        {
            GuildInfomation.instance.GetGuildMember();
            GuildInfomation.instance.Close();
        });
        pilot.Run("wait 1\nrefute 잠시만 기다려 주세요");
        Assert.False(pilot.Read(() => LoadingManager.instance.Node.Active));
    }
}
