/*
 * Checks that a list which could not be read says so, and is never mistaken for an empty one. The
 * pattern repeats for each list: fail one request, expect the message, refute the text for an
 * empty or outdated list, then follow the way back and wait for a real row.
 */
namespace Emberlane.Game.Tests;

/// <summary>The guilds' lists, each read once while the server fails and once more the way that its failure names.</summary>
public sealed class GuildListReadTests : IDisposable
{
    readonly Pilot pilot = new();
    readonly Guildhall guilds;

    public GuildListReadTests() => guilds = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// A failed search must also clear the rows shown before it, so the greeting on the guild's row
    /// has to vanish. Pressing search again retries the list or the name, while the member tab
    /// retries when the player leaves it and returns.
    /// </summary>
    [Fact]
    public void TheListASearchAndAnotherGuildsMembersSayThatTheyCouldNotBeRead()
    {
        guilds.FoundAndQuit("단장일", "새벽");
        pilot.Run(
            """
            enter 새벽별
            fail 503 1
            tap 기사단
            expect 검색을 누르면 다시 불러옵니다
            refute 아직 창설된 기사단이 없습니다
            audit
            tap #GuildSearch
            until 어서 오세요
            tap #search_GuildName
            type 새벽
            fail 503 1
            tap #GuildSearch
            expect 검색을 누르면 다시 불러옵니다
            refute 어서 오세요
            tap #GuildSearch
            until 어서 오세요
            tap #Infomation
            fail 503 1
            tap #단원
            expect 정보 탭을 열었다가 돌아오면 다시 불러옵니다
            refute 단원이 없습니다
            audit
            tap #정보
            tap #단원
            until 단장일
            """
        );
    }

    /// <summary>
    /// Application is the joining method here, so that the applicant stays waiting and gives the
    /// second read a row to show. Each of the three tabs is left for the information tab and opened
    /// again, which has to send a new request and not keep the failed result.
    /// </summary>
    [Fact]
    public void TheOwnGuildsMembersApplicantsAndRankingSayThatTheyCouldNotBeRead()
    {
        guilds.FoundAndQuit("새벽별", "잿불", joinMethod: 1);
        guilds.Apply("지원자", "잿불");
        pilot.Run(
            """
            enter 새벽별
            tap 기사단
            fail 503 1
            tap 단원
            expect 단원 목록을 불러오지 못했습니다
            refute 단원이 없습니다
            audit
            tap 정보
            tap 단원
            until 기여도
            fail 503 1
            tap 가입 신청
            expect 가입 신청을 불러오지 못했습니다
            refute 가입을 기다리는 기사가 없습니다
            tap 정보
            tap 가입 신청
            until 지원자
            fail 503 1
            tap 랭킹
            expect 기사단 순위를 불러오지 못했습니다
            refute 아직 순위에 오른 기사단이 없습니다
            audit
            tap 정보
            tap 랭킹
            until 명성
            """
        );
    }
}
