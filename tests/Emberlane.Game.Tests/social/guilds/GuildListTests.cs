/*
 * Checks the guild list's order, its search and the room its texts have. Guilds are founded with
 * set fame and introductions, the list is opened by a player without a guild, and Shown and
 * Following read back the rows and the figures beside their labels. The audit in the scripts
 * examines each screen on the way.
 */
using Emberlane.Backend;

namespace Emberlane.Game.Tests;

public sealed class GuildListTests : IDisposable
{
    readonly Pilot pilot = new();
    readonly Guildhall guilds;

    public GuildListTests() => guilds = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// Fame of 0, 500 and 150 is given in that order of founding, so the expected order can only
    /// come from sorting by fame, highest first.
    /// </summary>
    [Fact]
    public void TheListFollowsTheBoardAndASearchShowsTheGuildAsTheBoardRanksIt()
    {
        // The tags in the introduction must appear as typed and not turn the text bold.
        guilds.FoundAndQuit("단장일", "새벽", fame: 0, introduce: "<b>굵게</b> 쓰지 마세요");
        guilds.FoundAndQuit("단장이", "황혼", fame: 500);
        guilds.FoundAndQuit("단장삼", "한낮", fame: 150);
        pilot.Run(
            """
            enter 새벽별
            tap 기사단
            expect <b>굵게</b> 쓰지 마세요
            audit
            """
        );
        Assert.Equal(["황혼", "한낮", "새벽"], guilds.Shown(() => GuildManager.instance.Node));

        pilot.Run(
            """
            tap #search_GuildName
            type 황혼
            tap #GuildSearch
            until 단장이
            audit
            """
        );
        // One text is taken after each label; 500 fame makes this guild level 3 with room for 20.
        Assert.Equal(
            ["3", "단장이", "1/20", "500"],
            ((string[])["Lv.", "단장", "인원", "명성"]).SelectMany(label => guilds.Following(label, 1))
        );

        pilot.Run(
            """
            tap #Infomation
            until 기사단 소개
            audit
            """
        );
        Assert.Equal(["Lv.", "3"], guilds.Following("단장이", 2));
        Assert.Equal(["1/20", "명", "명성", "500", "기사단 순위", "1", "위"], guilds.Following("인원", 7));

        // A part of a name finds nothing, even though one guild's name contains it, and the whole
        // list comes back after the message.
        pilot.Run(
            """
            back
            tap #search_GuildName
            type 혼
            tap #GuildSearch
            expect 존재하지 않는 기사단입니다
            until 한낮
            """
        );
        Assert.Equal(["황혼", "한낮", "새벽"], guilds.Shown(() => GuildManager.instance.Node));
    }

    /// <summary>
    /// The introduction is looked at in the list and in the guild's panel, then the same text is
    /// saved as the notice. Apart from the closed editor, the audits alone judge whether it fits.
    /// </summary>
    [Fact]
    public void TheLongestIntroductionAndNoticeStayWithinTheirPanels()
    {
        // Ten characters repeated 20 times give 200, cut to the limit; a limit above 200 would
        // make the range throw. Wide Latin letters and Hangul are mixed so that the line is long
        // in both.
        var longest = string.Concat(Enumerable.Repeat("WWWW 가나다라 ", 20))[..Limits.GuildTextLength];
        guilds.FoundAndQuit("단장일", "새벽", introduce: longest);
        pilot.Run("enter 새벽별\ntap 기사단\nuntil 새벽\naudit\ntap 새벽\nexpect 즉시 가입\naudit");

        pilot.Run("enter 단장일\ntap 기사단\ntap #OpenNoticeEdit\ntap #notice_input");
        pilot.Type(longest);
        pilot.Run("tap #WriteNotice\nwait 0.5\nrefute 공지 수정\naudit");
    }
}
