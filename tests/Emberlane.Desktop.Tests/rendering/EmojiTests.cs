/*
 * Photographs labels through the shared Studio to tell colour emoji from ordinary text. Emoji must
 * ignore the label's tint, weight and outline, and text must follow them. PlainAndInked takes the
 * two photos that are compared, and WidthOf measures a label to show that a sequence is drawn as a
 * single emoji.
 */
using Emberlane.Engine;
using SkiaSharp;

namespace Emberlane.Desktop.Tests;

[Collection(nameof(Studio))]
public sealed class EmojiTests(Studio studio)
{
    /// <summary>
    /// Three emoji held together by zero-width joiners.
    /// </summary>
    const string Family = "👨‍👩‍👧";

    [EmojiTheory]
    [InlineData("😀")]
    [InlineData("👍")]
    [InlineData("❤️")]
    [InlineData("🎉")]
    [InlineData("🇰🇷")]
    [InlineData("👍🏽")]
    [InlineData(Family)]
    [InlineData("⭐")]
    [InlineData("✅")]
    public void AnEmojiHasItsOwnColoursUnderAnyTintAndOutline(string emoji)
    {
        var (plain, inked) = PlainAndInked(emoji);

        // The tints and the outline contain no red, so strong red can only be the emoji's own.
        Assert.Contains(plain.Pixels, pixel => pixel.Red > 150);
        Assert.Equal(plain.Pixels, inked.Pixels);
    }

    [EmojiTheory]
    [InlineData("🇰🇷")]
    [InlineData("👍🏽")]
    [InlineData(Family)]
    [InlineData("1️⃣")]
    [InlineData("❤️")]
    public void ASequenceIsAsWideAsOneEmoji(string sequence) => Assert.Equal(WidthOf("😀"), WidthOf(sequence), 0.01);

    /// <summary>
    /// The last heart carries the text variation selector, so it must be treated as text, unlike
    /// the heart with the emoji selector above.
    /// </summary>
    [EmojiTheory]
    [InlineData("가")]
    [InlineData("#1")]
    [InlineData("★")]
    [InlineData("❤︎")]
    public void TextIsStillTintedAndOutlined(string text)
    {
        var (plain, inked) = PlainAndInked(text);

        Assert.DoesNotContain(plain.Pixels, pixel => pixel.Red > 150);
        Assert.NotEqual(plain.Pixels, inked.Pixels);
    }

    /// <summary>A text tinted blue, and again tinted green in bold with a cyan outline.</summary>
    (Photo Plain, Photo Inked) PlainAndInked(string text) =>
        (
            Photo(text, Color.Hex(0x0000FF), default),
            Photo(text, Color.Hex(0x00FF00), new TextStyle(Bold: true, 0.1f, Color.Hex(0x00FFFF)))
        );

    Photo Photo(string text, Color color, TextStyle style) =>
        studio.Take(
            new Label
            {
                Text = text,
                FontSize = 150,
                Color = color,
                Style = style,
                Literal = true,
            }
        );

    float WidthOf(string text)
    {
        var label = new Label { Text = text, FontSize = 100 }.Centered();
        // The photo is dropped. The label only has to go through a frame before its bounds are
        // read.
        studio.Take(label);
        // One emoji is 100 to 150 wide at this size, so a sequence that fell apart into two would
        // go past the range.
        Assert.InRange(label.TextBounds.Size.X, 100, 150);
        return label.TextBounds.Size.X;
    }
}
