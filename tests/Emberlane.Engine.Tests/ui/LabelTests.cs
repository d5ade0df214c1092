namespace Emberlane.Engine.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData("<size=27>\u0004전투력</size> 5", "전투력 5")]
    [InlineData("<color=#FF000080>a<size=9>b</color>c", "abc")]
    [InlineData("1 < 2 > 0 <> <", null)]
    [InlineData("<color=#12>a</color>", null)]
    [InlineData("<size=0><size=NaN><size=9999>a</size>", null)]
    [InlineData("😀\n<size=3", null)]
    public void WellFormedTagsAndControlCharactersAreNotDrawn(string text, string? drawn) =>
        Assert.Equal(drawn ?? text, Markup.Strip(text));

    [Theory]
    [InlineData("👍🏽 좋아요", "👍🏽| |좋|아|요")]
    [InlineData("✌🏿✌🏻", "✌🏿|✌🏻")]
    [InlineData("❤️‍🔥!", "❤️‍🔥|!")]
    [InlineData("👨‍👩‍👧‍👦 가족", "👨‍👩‍👧‍👦| |가|족")]
    [InlineData("🏳️‍🌈🏃🏽‍♀️", "🏳️‍🌈|🏃🏽‍♀️")]
    [InlineData("#️⃣ 1", "#️⃣| |1")]
    [InlineData("🇰🇷🇯🇵🇺 🏴󠁧󠁢󠁳󠁣󠁴󠁿", "🇰🇷|🇯🇵|🇺| |🏴󠁧󠁢󠁳󠁣󠁴󠁿")]
    [InlineData("🏽가‍😀​🏽", "가‍|😀")]
    [InlineData("<color=#FF0000>👍</color>🏽", "👍")]
    public void AnEmojiSequenceIsOneGlyph(string text, string glyphs)
    {
        using var game = TestApp.Showing(new Label { Text = text });

        var drawn = RecordingPainter.Of(game).Drawn.Select(glyph => glyph.Sequence ?? glyph.Character.ToString());
        Assert.Equal(glyphs, string.Join('|', drawn));
    }

    [Fact]
    public void WhatAPlayerWroteOpensAndClosesNoTag()
    {
        const string Written = "</color><size=300>a";

        Assert.Equal(Written, Markup.Strip(Markup.Colored(Markup.Escape(Written), Color.Black)));
        Assert.Equal(Written, new Label { Text = Written, Literal = true }.PlainText);
    }

    [Fact]
    public void TagsNest()
    {
        var text = "<color=#FFFFFF>a<size=10><color=#000000>b</color>c</size></color>d";
        using var game = TestApp.Showing(new Label { Text = text, FontSize = 20 });

        Assert.Equal(
            [(Color.White, 20), (Color.Black, 10), (Color.White, 10), (null, 20)],
            RecordingPainter.Of(game).Drawn.Select(glyph => (glyph.Color, glyph.Size))
        );
    }

    [Theory]
    [InlineData("가나다라", "가나다라", 1)]
    [InlineData("가나 다라마", "가나|다라마", 2)]
    [InlineData("가나다라마바", "가나다라|마바", 2)]
    [InlineData("가나다라   마", "가나다라|마", 2)]
    [InlineData("가나다라 ", "가나다라", 1)]
    [InlineData("가나다라 \n마", "가나다라|마", 2)]
    [InlineData("가\n\n 나", "가| 나", 3)]
    [InlineData("", "", 1)]
    public void TextWrapsAtSpacesWhereItCan(string text, string lines, int height)
    {
        var label = new Label
        {
            Text = text,
            FontSize = 100,
            Wraps = true,
        }
            .Sized(400)
            .Centered();
        using var game = TestApp.Showing(label);

        Assert.Equal(lines, RecordingPainter.Of(game).Lines);
        Assert.Equal(height * 130, label.Size.Y, 0.01);
    }

    [Theory]
    [InlineData("가나다라", false, 130, "가나다라", 100)]
    [InlineData("가나다라", false, 105, "가나다라", 100)]
    [InlineData("가나다라마", false, 130, "가나다라마", 80)]
    [InlineData("가나다라마바사아", false, 130, "가나다라마…", 65)]
    [InlineData("가나다라마바사아자차", true, 260, "가나다라마|바사아자차", 80)]
    [InlineData("가나다라마 바사아자차 카", true, 130, "가나다라마…", 65)]
    public void WhatDoesNotFitShrinksAndThenIsCut(string text, bool wraps, float height, string lines, float size)
    {
        var label = new Label
        {
            Text = text,
            FontSize = 100,
            Wraps = wraps,
        }.Sized(400, height);
        using var game = TestApp.Showing(label);
        var painter = RecordingPainter.Of(game);

        Assert.Equal(lines, painter.Lines);
        Assert.Equal(size, painter.Drawn[0].Size, 0.01);
        Assert.Equal(lines.EndsWith('…'), label.Overflows);
    }

    [Fact]
    public void TypedTextNeverShowsHalfATag()
    {
        var label = new Label();
        using var game = TestApp.Showing(label);
        var typing = label.TypeText("가<color=#FF0000>나다</color>라", 1);

        game.Run(0.6);
        Assert.Equal("가나", RecordingPainter.Of(game).Lines);
        typing.Complete();
        Assert.Equal("가나다라", RecordingPainter.Of(game).Lines);
    }
}
