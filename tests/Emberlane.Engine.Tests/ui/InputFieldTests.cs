using static Emberlane.Engine.InputEvent;

namespace Emberlane.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly Label line = new() { FontSize = 100 };
    readonly Canvas overlay = new Canvas(1).On(new BoxStyle(Color.Black)).Hidden();
    readonly InputField field;
    readonly TestApp game;

    public InputFieldTests()
    {
        field = new InputField(line, new Label { Text = "이름" }) { MaxLength = 6 }.Sized(400, 130);
        game = TestApp.Showing(field, overlay);
        game.Tap(field);
    }

    public void Dispose() => game.Dispose();

    /// <param name="script">Key names, "~" before a syllable being composed, and otherwise typed text.</param>
    [Theory]
    [InlineData("~ㅎ ~하 ~한 한 ~ㄱ", "한ㄱ")]
    [InlineData("가 ~ㄴ Backspace ~", "가")]
    [InlineData("가다 Left ~나 Enter 라", "가나라다")]
    [InlineData("a😀b Left Backspace", "ab")]
    [InlineData("😀😀 Home Right Delete Delete Home Backspace End a", "😀a")]
    [InlineData("abcde😀", "abcde")]
    [InlineData("a✌🏽 Backspace", "a")]
    [InlineData("✌🏽a Home Delete", "a")]
    [InlineData("abcdef ~가 g", "abcdef")]
    [InlineData("~가 Paste", "가12345")]
    public void KeysAndCompositionEditTheText(string script, string expected)
    {
        ((HeadlessDevice)game.App.Platform.Device).ClipboardText = "12\r\n34\t5678";
        var reported = "";
        field.Changed += text => reported = text;

        foreach (var step in script.Split(' '))
        {
            game.Send(
                Enum.TryParse<Key>(step, out var key) ? new KeyDown(key)
                : step is ['~', .. var syllable] ? new TextComposed(syllable)
                : new TextTyped(step)
            );
        }

        Assert.Equal([expected, expected], [field.Text, reported]);
    }

    [Fact]
    public void ATapElsewhereKeepsTheUnfinishedSyllableAndEndsTheTyping()
    {
        game.Send(new TextComposed("한"));
        game.Tap(new Vector2(0, 500));
        game.Send(new TextComposed(""), new TextTyped("한"));

        Assert.Equal("한", field.Text);
    }

    [Theory]
    [InlineData("\u200B😀가나", "😀가a나")]
    [InlineData("✌🏽가나", "✌a가나")]
    public void ATapPutsTheCaretBetweenTheCharactersAsTheyAreDrawn(string text, string typed)
    {
        field.Text = text;

        game.Tap(new Vector2(0, 0));
        game.Send(new TextTyped("a"));

        Assert.Equal(typed, RecordingPainter.Of(game).Lines);
    }

    [Fact]
    public void TheHintGivesWayToLiteralTextThatScrollsToTheCaret()
    {
        Assert.Equal("이름", RecordingPainter.Of(game).Lines);

        field.Text = "<size=9>가나다";

        Assert.Equal("<size=9>가나다", RecordingPainter.Of(game).Lines);
        Assert.Equal(field.ScreenBounds.Max.X, line.ScreenBounds.Max.X);
    }

    [Fact]
    public void AnOverlayKeepsEnterFromSendingTwice()
    {
        var sent = 0;
        field.Submitted += () => (sent, overlay.Active) = (sent + 1, true);

        game.Send(new KeyDown(Key.Enter), new KeyDown(Key.Enter), new TextTyped("a"));

        Assert.Equal((1, ""), (sent, field.Text));
    }
}
