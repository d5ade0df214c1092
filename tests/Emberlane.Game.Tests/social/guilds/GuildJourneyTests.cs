/*
 * Runs one long story in which every phase starts from the screens and data that the phase before
 * it left. A single pilot holds all three players: enter signs one in, use switches to one already
 * there, and each keeps his own open panels meanwhile. The scripts are split only where a value
 * has to be checked from C#. Because panels stay open, the back and tab taps at the start of a
 * turn are needed to reach the next screen, and moving a step can break later ones.
 */
namespace Emberlane.Game.Tests;

/// <summary>
/// A guild's whole life as three players live it, from the founding to the disbanding, through taps, typing and keys
/// alone; the guild's news reaches each of them through the chat.
/// </summary>
public sealed class GuildJourneyTests : IDisposable
{
    /// <summary>
    /// No Guildhall is used here, so the founding, joining and appointing all have to work through
    /// the screens themselves.
    /// </summary>
    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The phases cannot be run alone or reordered: the expulsions need the joins, the last master
    /// needs the handover, and the disbanding needs him to be alone.
    /// </summary>
    [Fact]
    public void ThreePlayersFoundJoinTalkHandOverAndDisbandAGuild()
    {
        // The three players get their rows before anyone enters. A new guild admits players at
        // once, so one step to the right in the settings switches it to applications, which the
        // next phase relies on for the master to have someone to accept.
        pilot.Run(
            """
            row 단장 Character Exp 3006
            row 단장 Goods Diamond 500
            row 기사 Character Exp 3006
            row 기사 Character Gold 100000
            row 셋째 Character Exp 3006
            ; The founder picks an emblem, pays once and takes applications from now on.
            enter 단장
            tap 기사단
            expect 아직 창설된 기사단이 없습니다
            audit
            tap #OpenFounding
            tap #background:2
            tap #symbol:5
            tap #deco:1
            tap #guildCreateInput
            type 잿불단
            audit
            tap #CreateGuild
            expect 기사단 생성이 완료되었습니다
            until 기사단장
            expect 1/10
            audit
            tap #OpenSetting
            tap #JoinMethodRight
            expect 가입 신청
            tap #ApplySetting
            expect 설정이 완료되었습니다
            """
        );
        // Founding costs 100 of the 500 diamonds, and the purse in the game must agree with the
        // saved row.
        Assert.Equal(("400", "400"), (pilot.Get("Diamond"), pilot.Stored("단장", "Goods", "Diamond")));
        // The emblem is kept as the three picks in the order tapped: background 2, symbol 5,
        // decoration 1.
        Assert.Equal("2/5/1", pilot.Read(() => MyGuildManager.instance.myGuildSymbol));

        // The applicant closes the guild's panels before the master accepts him, so the news has
        // to reach him outside them. His donation starts at one unit, and three taps make four: 4
        // x 2,500 = 10,000 gold, seen as 4/10 in the counter and as 4.00% of the guild's progress.
        pilot.Run(
            """
            ; A second player finds the guild in the list, at the second try, and applies; the master accepts him.
            enter 기사
            fail 500 1
            tap 기사단
            expect 기사단 목록을 불러오지 못했습니다
            back
            tap 기사단
            until 잿불단
            tap 잿불단
            expect 가입 신청
            audit
            tap #GuildJoinRequest
            expect 잿불단기사단에 가입신청을 전송했습니다
            back
            back
            use 단장
            tap 가입 신청
            until 온라인
            audit
            tap #Accept
            expect 기사님의 기사단 가입을 승인했습니다
            until 가입을 기다리는 기사가 없습니다
            ; Only the guild's signal, through the chat, tells him so.
            use 기사
            until 잿불단기사단에 가입되었습니다
            tap 기사단
            expect 2/10
            expect 기사단 탈퇴
            refute 기사단 설정
            audit
            ; He gives four units of gold and takes the day's attendance.
            tap 기부
            tap #DonationPlus:0
            tap #DonationPlus:0
            tap #DonationPlus:0
            expect 10,000
            tap #DonationGoods:0
            expect 기부가 완료되었습니다
            expect 4/10
            tap #Attend
            expect 출석체크가 완료되었습니다
            expect 출석 완료
            audit
            tap 정보
            until 4.00%
            """
        );
        // From 100,000 gold the donation takes 10,000 and the attendance gives back 5,000.
        Assert.Equal("95000", pilot.Get("Gold"));

        // Appointing comes first because the member list shows the new role in the whisper step.
        // In the chat part a sender waits for his own message before the other player looks for
        // it. The block must silence the master in the world and in the guild channel alike, and
        // the two seconds before the refusals give his messages time to arrive, as an immediate
        // look would pass even without a block.
        pilot.Run(
            """
            ; The master makes him vice master from his sheet.
            use 단장
            tap 단원
            until 일반단원
            tap 기사
            until 직위 변경
            audit
            tap #OpenAppoint
            tap #AppointRight
            expect 부단장
            tap #AppointCheck
            expect 기사님을 부단장으로 임명하시겠습니까?
            tap #Appoint
            expect 기사님을 부단장으로 임명했습니다
            back
            expect 부단장
            back
            ; Both talk in the guild's channel and in the world's.
            tap #ChatTab
            until 채널 1
            tap #기사단
            tap #guildMessage
            type 단장입니다, 모두 반가워요
            key Enter
            until 단장입니다, 모두 반가워요
            use 기사
            back
            tap #ChatTab
            tap #기사단
            until 단장입니다, 모두 반가워요
            tap #guildMessage
            type 부단장이 되었습니다
            key Enter
            until 부단장이 되었습니다
            tap #월드
            tap #publicMessage
            type 월드에도 인사합니다
            key Enter
            until 월드에도 인사합니다
            use 단장
            tap #월드
            until 월드에도 인사합니다
            tap #기사단
            expect 부단장이 되었습니다
            tap #전체
            expect [기사단]
            expect [월드]
            audit
            ; The master whispers from the member row, and the vice master blocks him from his message.
            tap #ChatTab
            tap 기사단
            tap 단원
            until 부단장
            tap #WhisperButton:1
            expect 주고받은 귓속말이 없습니다
            tap #whisperMessage
            type 부단장님, 내일 던전 같이 가요
            key Enter
            until 기사 ◀◀
            audit
            use 기사
            tap #귓속말
            until 단장 ▶▶
            expect 부단장님, 내일 던전 같이 가요
            tap #participantPanelShow:0
            expect 대화 상대
            audit
            tap #OnBlock
            until 단장님의 채팅을 차단합니다.
            use 단장
            tap #월드
            tap #publicMessage
            type 차단된 뒤의 말
            key Enter
            until 차단된 뒤의 말
            tap #기사단
            tap #guildMessage
            type 기사단에서 한 말
            key Enter
            until 기사단에서 한 말
            use 기사
            wait 2
            tap #전체
            refute 차단된 뒤의 말
            refute 기사단에서 한 말
            """
        );

        // Returning to immediate admission lets the third player in without an acceptance.
        // Afterwards the rights are compared: a vice master sees the expulsion but no change of
        // role. In the handover one step to the right leads from vice master to master, and the
        // old master becomes a plain member. The new one then quits and enters again, so his
        // guild, role and block list must come from what was saved.
        pilot.Run(
            """
            ; The guild takes players at once again, and a third joins.
            use 단장
            tap #ChatTab
            tap 기사단
            tap 정보
            tap #OpenSetting
            tap #JoinMethodLeft
            expect 즉시 가입
            tap #ApplySetting
            expect 설정이 완료되었습니다
            enter 셋째
            tap 기사단
            until 잿불단
            tap 잿불단
            expect 즉시 가입
            tap #GuildJoinRequest
            expect 잿불단기사단에 가입되었습니다
            until 기사단 탈퇴
            expect 3/10
            ; The vice master may expel him, but not appoint him; the third learns it through the chat.
            use 기사
            tap #ChatTab
            tap 기사단
            expect 수정
            tap 단원
            until 셋째
            tap 셋째
            until 추방
            refute 직위 변경
            tap #OpenExpulsion
            expect 셋째님을 추방하시겠습니까?
            audit
            tap #Expulsion
            expect 셋째님을 추방했습니다
            use 셋째
            until 잿불단기사단에서 추방되었습니다
            until 잿불단
            expect 기사단 창설
            back
            ; The master hands his role over and is a member himself.
            use 단장
            tap 단원
            until 부단장
            tap 기사
            until 직위 변경
            tap #OpenAppoint
            expect 부단장
            tap #AppointRight
            expect 기사단장
            tap #AppointCheck
            expect 기사님에게 기사단장 권한을 위임하시겠습니까?
            tap #Appoint
            expect 기사님에게 기사단장 권한을 위임했습니다
            until 일반단원
            tap 정보
            expect 기사단 탈퇴
            refute 기사단 설정
            ; The new master signs in again: his guild, his role and his block list are as they were.
            use 기사
            quit
            enter 기사
            tap 기사단
            until 기사단 해산
            expect 기사단 설정
            expect 4.00%
            back
            tap #ChatTab
            tap #Open
            expect 단장
            expect 차단해제
            back
            tap #ChatTab
            """
        );
        // The block list lives in the settings of the player's own game, and holds just the one
        // name after the new sign-in.
        Assert.Equal("단장", pilot.Read(() => App.Current.Settings.GetString("BlockedUserList")));

        // The expelled master sits at place 1 in the member list, below the new master. Later he
        // must miss a guild message, and that proves he left the channel: the block made earlier
        // was set by the other player and hides only the old master's words, not those sent to
        // him. The wait again gives the message time to arrive. With nobody else left, the
        // disbanding is accepted at the first try.
        pilot.Run(
            """
            ; The new master expels the old, who is left with the list and no guild channel.
            tap 기사단
            tap 단원
            until 일반단원
            tap #Infomation:1
            until 추방
            tap #OpenExpulsion
            tap #Expulsion
            expect 단장님을 추방했습니다
            use 단장
            until 잿불단기사단에서 추방되었습니다
            until 잿불단
            expect 기사단 창설
            refute 기사단 탈퇴
            audit
            tap 잿불단
            expect 즉시 가입
            back
            back
            tap #ChatTab
            tap #기사단
            expect 가입한 기사단이 없습니다
            use 기사
            back
            tap #ChatTab
            tap #기사단
            tap #guildMessage
            type 떠난 이는 못 듣는 말
            key Enter
            until 떠난 이는 못 듣는 말
            use 단장
            wait 2
            tap #전체
            refute 떠난 이는 못 듣는 말
            ; Alone, the new master disbands the guild, and the list is shown again.
            use 기사
            tap #ChatTab
            tap 기사단
            tap 정보
            tap 기사단 해산
            expect 기사단을 해산하시겠습니까?
            tap #GuildQuit
            expect 기사단 해산이 완료되었습니다
            until 기사단 창설
            expect 아직 창설된 기사단이 없습니다
            audit
            back
            tap #ChatTab
            tap #기사단
            expect 가입한 기사단이 없습니다
            """
        );
        // The screens already show the empty list; this checks that the manager has dropped the
        // guild as well.
        Assert.False(pilot.Read(() => MyGuildManager.instance.userGuildExist));
    }
}
