/*
 * Draws the library's vector pictures into bitmaps of 40 by 40 pixels and judges them by their
 * pixels: whether they show anything, differ from each other, cover what they should and are lit
 * from the right side. Rasterise does the drawing for all of these tests and hands over a bitmap
 * that the caller disposes. The remaining tests check that expected paths load and that bad path
 * data is refused.
 */
using SkiaSharp;
using Svg.Skia;

namespace Emberlane.Art.Tests;

public class PictureTests
{
    const int Side = 40;

    static readonly string[] EmblemLayers = ["background", "symbol", "deco"];

    [Fact]
    public void EveryPictureShowsSomethingOfItsOwnAtASmallSize()
    {
        Dictionary<string, string> pathByPixels = [];
        foreach (var path in Library.PathsOf<VectorPicture>())
        {
            using var bitmap = Rasterise(Library.Load<VectorPicture>(path));
            // The raw bytes as text make a key that compares by value, which a byte array would
            // not.
            var pixels = Convert.ToBase64String(bitmap.Bytes);

            // More than 1600 / 20 = 80 pixels must be clearly visible.
            Assert.True(bitmap.Pixels.Count(it => it.Alpha > 64) > Side * Side / 20, $"{path} is all but blank.");
            // The message is built even when the check passes. Its lookup cannot fail, since after
            // TryAdd the key is there either way.
            Assert.True(pathByPixels.TryAdd(pixels, path), $"{path} looks the same as {pathByPixels[pixels]}.");
        }
        // Without this the test would pass on a library that yields no pictures.
        Assert.NotEmpty(pathByPixels);
    }

    [Theory]
    [InlineData("ui/door-left")]
    [InlineData("ui/door-right")]
    public void TheGateHidesAllThatIsBehindIt(string path)
    {
        using var bitmap = Rasterise(Library.Load<VectorPicture>(path));

        Assert.All(bitmap.Pixels, it => Assert.Equal(byte.MaxValue, it.Alpha));
    }

    [Fact]
    public void TheGuildAndChatPicturesAreAllThere()
    {
        string[] paths =
        [
            .. from layer in EmblemLayers from index in Enumerable.Range(0, 8) select $"guild/{layer}/{index}",
            "guild/role/0",
            "guild/role/1",
            "guild/role/2",
            "guild/presence/0",
            "guild/presence/1",
            "guild/join/0",
            "guild/join/1",
            "guild/join/2",
            "chat/whisper",
            "chat/block",
            "chat/report",
            "chat/channel",
        ];

        // Load itself fails on a path that is absent or of another kind.
        Assert.All(paths, path => Library.Load<VectorPicture>(path));
    }

    [Theory]
    [InlineData("background", 0, 20, true)]
    [InlineData("symbol", 36, 99, false)]
    [InlineData("deco", 0, 20, false)]
    public void EveryEmblemLayerKeepsToItsPartOfTheBox(string layer, float near, float far, bool covered)
    {
        foreach (var index in Enumerable.Range(0, 8))
        {
            var path = $"guild/{layer}/{index}";
            using var bitmap = Rasterise(Library.Load<VectorPicture>(path));

            // Distance from the middle in percent of the side, measured at pixel centres. An edge
            // lies at 50 and a corner at about 70, so a far limit of 99 takes in everything
            // outwards of the near one.
            var pixels =
                from x in Enumerable.Range(0, Side)
                from y in Enumerable.Range(0, Side)
                let distance = MathF.Sqrt(Square(x + 0.5f - Side / 2f) + Square(y + 0.5f - Side / 2f)) * 100 / Side
                where distance >= near && distance < far
                select bitmap.GetPixel(x, y).Alpha;
            Assert.True(
                pixels.All(alpha => covered ? alpha == byte.MaxValue : alpha < 32),
                $"{path} is {(covered ? "not all there" : "in the way")} from {near} to {far} off the middle."
            );
        }

        static float Square(float value) => value * value;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void LightComesFromTheTopLeftHoweverADrawingIsTurned(float degrees)
    {
        // The box is turned but the light must not turn with it, so the same pixels are compared
        // at each angle.
        var icon = Pen.Icon("box", () => Pen.Solid(Figures.Box(10, 10, 80, 80), Pigment.Azure).Turn(degrees));

        using var bitmap = Rasterise((VectorPicture)icon.Value);

        // Near the top edge it must be brighter than in the middle, and near the right edge
        // darker.
        Assert.True(bitmap.GetPixel(20, 5).Green > bitmap.GetPixel(20, 20).Green);
        Assert.True(bitmap.GetPixel(33, 20).Green < bitmap.GetPixel(20, 20).Green);
    }

    /// <summary>
    /// The cases are a relative command, a line with one coordinate, an arc, and a line with no
    /// move before it. The conversion to Figure is what throws.
    /// </summary>
    [Theory]
    [InlineData("M0 0 l10 10")]
    [InlineData("M0 0 L10")]
    [InlineData("M0 0 A5 5 0 0 1 10 10")]
    [InlineData("L10 10")]
    public void PathDataThatCannotBeDrawnIsRefused(string pathData) =>
        Assert.Throws<FormatException>(() => (Figure)pathData);

    static SKBitmap Rasterise(VectorPicture picture)
    {
        using var svg = new SKSvg();
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        // Starting from full transparency lets the tests read alpha as what the picture painted.
        canvas.Clear();
        // Each axis has its own scale, so a picture that is not square is stretched to fill the
        // bitmap.
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        canvas.DrawPicture(svg.FromSvg(picture.ToSvg()));
        return bitmap;
    }
}
