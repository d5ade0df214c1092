/*
 * Checks how ChatLines breaks long text and how ChatScroll spreads rows over its four views and
 * trims them. The breaking tests call ChatLines directly, while the view test needs an entered
 * game.
 */
using Emberlane.Backend;

namespace Emberlane.Game.Tests;

public sealed class ChatViewTests : IDisposable
{
    static readonly ChatSession Other = new("달빛", IsRemote: true);

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// A break comes only when another character follows a full line, so 33 and 66 characters give
    /// 0 and 1 breaks, and 34 and 67 give one more.
    /// </summary>
    [Theory]
    [InlineData(33, 0)]
    [InlineData(34, 1)]
    [InlineData(66, 1)]
    [InlineData(67, 2)]
    public void ALongTextBreaksEveryThirtyThreeCharacters(int length, int breaks)
    {
        var broken = ChatLines.Break(new string('가', length));
        Assert.Equal(breaks, broken.Count(character => character == '\n'));
        Assert.All(broken.Split('\n'), line => Assert.True(line.Length <= ChatLines.Width));
    }

    [Theory]
    [InlineData("😀😀", "😀\n😀")]
    [InlineData("👍🏽👍🏽", "👍🏽\n👍🏽")]
    [InlineData("👨‍👩‍👧👨‍👩‍👧", "👨‍👩‍👧\n👨‍👩‍👧")]
    public void ABreakNeverSplitsACharacterOrAnEmojiSequence(string pair, string broken)
    {
        // The first emoji of the pair fills column 33, the second starts a line that 32 more
        // syllables fill, and the last emoji stands alone. Each sequence counts as one character,
        // however many chars it has.
        var text = new string('가', 32) + pair + new string('나', 32) + "😀";
        Assert.Equal(new string('가', 32) + broken + new string('나', 32) + "\n😀", ChatLines.Break(text));
    }

    [Fact]
    public void EachKindGoesToItsViewsAndAViewKeepsItsNewestRows()
    {
        pilot.Enter("새벽별");
        var counts = pilot.Read(() =>
        {
            var views = ChatScroll.instance;
            views.PopulateAll(new ChatItem(Other, true, "달빛 ▶▶", "귓속말"));
            views.PopulatePublicChat(new ChatItem(Other, false, "달빛", "월드"));
            views.PopulateGuildChat(new ChatItem(Other, false, "달빛", "기사단"));
            return Counts(views);
        });
        Assert.Equal((3, 2, 2, 1), counts);

        var trimmed = pilot.Read(() =>
        {
            var views = ChatScroll.instance;
            for (var row = 0; row < 37; row++)
                views.PopulatePublicChat(new ChatItem(Other, false, "달빛", $"{row}"));
            var full = Counts(views);
            views.Alert("안내");
            var alerted = Counts(views);
            views.PopulatePublicChat(new ChatItem(Other, false, "달빛", "마지막"));
            return (full, alerted, Counts(views));
        });
        // A chat row that takes a view past 40 drops ten: 41 + 1 becomes 32 and 40 + 1 becomes 31.
        // The alert adds a row to all four views and trims none, so 41 can stand for a while.
        Assert.Equal(((40, 39, 2, 1), (41, 40, 3, 2), (32, 31, 3, 2)), trimmed);
        pilot.Run("tap #ChatTab\ntap #월드\nexpect 마지막\naudit");
    }

    static (int, int, int, int) Counts(ChatScroll views) =>
        (views.allContent.Count, views.publicContent.Count, views.guildContent.Count, views.whisperContent.Count);
}
