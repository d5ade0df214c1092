/*
 * Draws small scenes in the shared Studio and checks single pixels, the number of draw calls or
 * whether a picture's SVG was asked for. Square centres a control at a given size, Icon does so
 * for a picture, Fill gives a plain box, and Flag a picture that is coloured in its upper half
 * only, which reveals flips and layering. Positions given to At count from the middle, with Y
 * upwards.
 */
using Emberlane.Engine;
using SkiaSharp;

namespace Emberlane.Desktop.Tests;

[Collection(nameof(Studio))]
public sealed class RendererTests(Studio studio)
{
    const uint Black = 0x000000;
    const uint White = 0xFFFFFF;
    const uint Red = 0xFF0000;
    const uint Green = 0x00FF00;
    const uint Blue = 0x0000FF;

    static readonly BoxStyle Framed = new(Color.Hex(Red))
    {
        Radius = 100,
        BorderWidth = 10,
        BorderColor = Color.Hex(Blue),
    };

    /// <summary>
    /// The box reaches 200 each way and its corner circles are centred 100 out. (167, 167) lies
    /// about 95 from such a centre, within the border between 90 and 100. Turned by 45 degrees, a
    /// corner reaches 141 + 100 = 241 along X, so 220 is inside, while (160, 160) is 226 out, past
    /// the flat side at 200. The sweep runs clockwise from the top.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, Red)]
    [InlineData(1, 0, 199, 0, Blue)]
    [InlineData(1, 0, 201, 0, Black)]
    [InlineData(1, 0, 167, 167, Blue)]
    [InlineData(1, 0, 190, 190, Black)]
    [InlineData(0.25f, 0, 50, 50, Red)]
    [InlineData(0.25f, 0, 50, -50, Black)]
    [InlineData(0.75f, 0, -50, 50, Black)]
    [InlineData(1, 45, 220, 0, Red)]
    [InlineData(1, 45, 160, 160, Black)]
    public void ABoxHasCornersABorderASweepAndATurn(float sweep, float angle, int x, int y, uint expected)
    {
        var box = new Image
        {
            Fill = sweep,
            FillMode = FillMode.Radial,
            Angle = angle,
        };
        Assert.Equal(expected, studio.Take(Square(box.On(Framed), 400)).At(x, y));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ChildrenAreClipped(float angle)
    {
        // The child is far larger than its parent, so it fills the clip at either angle, and the
        // cut must stay at 100 whichever way the child is turned.
        var child = Square(new Control { Angle = angle }.On(Fill(Red)), 800);
        var photo = studio.Take(Square(new Control { Clips = true }, 200).Holding(child));
        Assert.Equal(
            [Red, Black, Red, Black],
            [photo.At(99, 0), photo.At(101, 0), photo.At(0, -99), photo.At(0, -101)]
        );
    }

    [Fact]
    public void BatchingKeepsTheOrderOfWhatOverlaps()
    {
        // White at 0.2 adds 51, or 0x33, to an empty channel and leaves a full one full. This
        // gives the expected colours, and 0x333333 where only the background lies below.
        var veil = new Control { Alpha = 0.2f }.On(Fill(White));
        // The two icons invite a shared batch, but the box overlaps both and belongs between them.
        // Merging them would hide the green icon or lift the red one over the box.
        var photo = studio.Take(
            Icon(Flag(Red), 600),
            Square(new Control().On(Framed), 400),
            Icon(Flag(Green), 100),
            veil
        );
        Assert.Equal(
            [0x33FF33u, 0x3333FFu, 0xFF3333u, 0x333333u],
            [photo.At(0, 20), photo.At(0, 195), photo.At(0, 250), photo.At(0, 400)]
        );
    }

    [Fact]
    public void AGridOfClippedCellsTakesADrawCallForEachLayer()
    {
        var flag = Flag(Green);
        var cells = Enumerable
            .Range(0, 60)
            .Select(i =>
                new Control { Clips = true }
                    .On(Framed)
                    .Sized(height: 170)
                    .Holding(Icon(flag, 90), new Label { Text = $"{i}" })
            );
        studio.Take(new Grid(6).Holding(cells));
        // Sixty cells with a frame, an icon and a label would take about 180 calls if drawn one by
        // one. Drawn layer by layer they need about three, even though each cell clips.
        Assert.InRange(studio.Screenshots.DrawCalls, 3, 5);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.5f, 0, true)]
    [InlineData(1, 40, true)]
    public void OnlyWhatOpaqueBoxesHideTogetherIsSkipped(float alpha, float radius, bool drawn)
    {
        // Set when the picture's SVG is asked for, which happens only if the picture is to be
        // drawn.
        var rasterised = false;
        var picture = new VectorPicture(
            Vector2.One,
            () =>
            {
                rasterised = true;
                return Flag(Red).ToSvg();
            }
        );
        var panel = Fill(Blue) with { Radius = radius };
        // No single box covers the picture, but the three together do. It shows through again when
        // the last one is half transparent, or when rounded corners leave gaps.
        studio.Take(
            Icon(picture, 1080),
            new Column().Holding(
                new Control().On(panel).Grow(),
                new Control().On(Fill(White)).Sized(height: 2),
                new Control { Alpha = alpha }
                    .On(panel)
                    .Grow()
            )
        );
        Assert.Equal(drawn, rasterised);
    }

    [Fact]
    public void PicturesSurviveAnAtlasThatFillsWithinTheFrame()
    {
        uint[] colors = [Red, Green, Blue, White, Red, Green, Blue];
        // Each Flag call makes a new picture, even for a repeated colour, so seven large ones need
        // room in the same frame.
        var app = studio.Show([.. colors.Select((color, i) => Icon(Flag(color), 1000 - 20 * i))]);
        var photo = studio.Take(app, 1080, 1920);
        // The top of icon i lies at 500 - 10 * i and the next one starts 10 lower, so this point,
        // 5 below the top, shows icon i alone.
        Assert.Equal(colors, colors.Select((_, i) => photo.At(0, 495 - 10 * i)));
    }

    [Theory]
    [InlineData(540, 960, 0, true)]
    [InlineData(135, 240, 0, false)]
    [InlineData(540, 960, 2, false)]
    public void TheDisplaySettingsLowerDetailInsideTheLetterbox(int width, int height, int limit, bool sharp)
    {
        var app = studio.Show(new Control().On(Fill(Blue)), Icon(Flag(Red), 400));
        (app.Display.Resolution, app.Display.TextureLimit) = ((width, height), limit);
        var photo = studio.Take(app, 1000, 960);
        // The photo is wider than the game, whose half width is 540: 530 is still inside, and 545
        // is in the black bar.
        Assert.Equal([Red, Blue, Black], [photo.At(0, 100), photo.At(530, 0), photo.At(545, 0)]);
        // One unit above the flag's edge. At a width of 135 a drawn pixel spans 1080 / 135 = 8
        // units, so the edge blurs into this point, and a texture limit blurs it too.
        Assert.Equal(sharp, photo.At(0, 1) == Red);
    }

    [Theory]
    [InlineData("잿불길", true)]
    [InlineData("똠힣", true)]
    [InlineData("\u0003 ", false)]
    public void TextHasAFaceInsideAnOutline(string text, bool inked)
    {
        // The label's own colour is left unset and shows as white, so white pixels are the face
        // and red ones the outline. A control character and a space must leave neither.
        var style = new TextStyle(Bold: true, Outline: 0.1f, OutlineColor: Color.Hex(Red));
        var photo = studio.Take(
            new Label
            {
                Text = text,
                FontSize = 80,
                Style = style,
            }
        );
        Assert.Equal((inked, inked), (photo.Pixels.Contains(SKColors.White), photo.Pixels.Contains(SKColors.Red)));
    }

    [Theory]
    [InlineData(true, 1, Green)]
    [InlineData(true, 0.2f, 0xCC3300)]
    [InlineData(false, 1, Green)]
    public void AStageIsDrawnUprightBetweenItsNeighbours(bool live, float alpha, uint top)
    {
        // Green above and blue below, so green near the upper edge proves that the stage is not
        // upside down.
        static Stage Build() => new() { Sky = new Sky(Color.Hex(Green), Color.Hex(Blue)) };
        // The same stage is drawn live or as a picture, and both ways must look alike.
        Control view = live ? new StageView(Build()) : new Image { Picture = new StagePicture(Build) };
        view.Alpha = alpha;
        var photo = studio.Take(
            new Control().On(Fill(Red)),
            Square(view, 1000),
            Square(new Control().On(Fill(White)), 50)
        );
        // The view ends at 500, so 505 shows the box beneath it, and the small white box must lie
        // on top of it.
        Assert.Equal([Red, White], [photo.At(0, 505), photo.At(0, 0)]);
        // The mask ignores the low four bits of each channel, which allows for slight differences
        // in shade. At alpha 0.2 over red, green gives 0.2 * 255 = 0x33 and red keeps 0.8 * 255 =
        // 0xCC.
        Assert.Equal(top & 0xF0F0F0, photo.At(0, 499) & 0xF0F0F0);
    }

    static BoxStyle Fill(uint color) => new(Color.Hex(color));

    static Control Square(Control control, float side) => control.Sized(side, side).Centered();

    [Fact]
    public void APictureIsWrittenOnceForAllTheSizesThatItIsShownIn()
    {
        // Counts how often the SVG is asked for. The two photos show the same picture object at
        // different sizes, and the second must reuse what the first obtained.
        var written = 0;
        var flag = Flag(Red);
        var picture = new VectorPicture(
            Vector2.One,
            () =>
            {
                written++;
                return flag.ToSvg();
            }
        );
        var large = studio.Take(Icon(picture, 800));
        var small = studio.Take(Icon(picture, 200));
        // Both sizes must still be drawn properly, coloured above the middle and clear below.
        Assert.Equal(
            [Red, Black, Red, Black],
            [large.At(0, 300), large.At(0, -300), small.At(0, 80), small.At(0, -80)]
        );
        Assert.Equal(1, written);
    }

    static Control Icon(Picture picture, float side) => Square(new Image { Picture = picture }, side);

    /// <summary>A picture whose upper half is coloured and whose lower half is clear.</summary>
    static VectorPicture Flag(uint color) =>
        new(
            Vector2.One,
            () =>
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect width='8' height='4' fill='#{color:X6}'/></svg>"
        );
}
