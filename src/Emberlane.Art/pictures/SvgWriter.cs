/*
 * Turns a drawing into one SVG document by going through its layers twice: first the heavy ink
 * behind everything, then the paint of each layer in order. Every element is appended to one
 * shared buffer, which Write wraps in a group that sets the even-odd rule and round stroke ends.
 * The crescents of light and shade depend on that even-odd rule to cut holes.
 */
using System.Text;
using static System.FormattableString;

namespace Emberlane.Art;

/// <summary>Writes a drawing as SVG, without filters or masks, which are slow to rasterise.</summary>
sealed class SvgWriter
{
    /// <summary>
    /// Multiplied by the layer's width, which shrinks with the square root of the scale: at a scale
    /// of 0.25 the line is 3.2 * 0.5 = 1.6 wide.
    /// </summary>
    const float OutlineWidth = 3.2f;
    const float SilhouetteWidth = 7;

    // With a figure cut out of it and clipped to that figure unmoved, this leaves a crescent along one side.
    const string Everywhere = "M-999 -999H2999V2999H-999Z";

    readonly StringBuilder svg = new();
    /// <summary>
    /// Clip paths and gradients share this counter. It is raised once for each definition and read
    /// again for the reference that follows.
    /// </summary>
    int lastId;

    public static string Write(Drawing drawing, Vector2 size)
    {
        var writer = new SvgWriter();
        // All silhouettes must come before any paint. Later bodies then cover the ink between
        // parts, and the full 3.5 units (half of 7) show only around the outside.
        foreach (var layer in drawing.Layers)
            writer.Silhouette(layer);
        foreach (var layer in drawing.Layers)
            writer.Paint(layer);
        return Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}"><g fill-rule="evenodd" stroke-linecap="round" stroke-linejoin="round">{writer.svg}</g></svg>"""
        );
    }

    static string Fill(Color color) => $"fill=\"{color.ToHex()}\"" + Opacity("fill", color);

    static string Stroke(Color color, float width) =>
        Invariant($"stroke=\"{color.ToHex()}\" stroke-width=\"{width:0.##}\"") + Opacity("stroke", color);

    static string Opacity(string of, Color color) => color.A < 1 ? Invariant($" {of}-opacity=\"{color.A:0.##}\"") : "";

    /// <summary>The line around the whole drawing is heavier than those inside it.</summary>
    void Silhouette(Layer layer)
    {
        if (layer.Finish is Finish.Solid or Finish.Outlined)
            Trace(layer.Figure, Pigment.Ink, SilhouetteWidth * layer.Width);
    }

    void Paint(Layer layer)
    {
        var (figure, color, finish, width) = layer;
        switch (finish)
        {
            case Finish.Solid:
                Add(figure, Fill(color));
                // The crescents run up to the figure's edge, so the ink is traced after them.
                Light(figure, color, OutlineWidth * width / 2);
                Trace(figure, Pigment.Ink, OutlineWidth * width);
                break;
            case Finish.Outlined:
                Add(figure, $"{Fill(color)} {Stroke(Pigment.Ink, OutlineWidth * width)}");
                break;
            case Finish.Flat:
                Add(figure, Fill(color));
                break;
            case Finish.Line:
                Trace(figure, color, width);
                break;
            case Finish.Cord:
                Trace(figure, Pigment.Ink, width + SilhouetteWidth);
                Trace(figure, color, width);
                break;
            case Finish.Glow:
                Glow(figure, color);
                break;
        }
    }

    void Light(Figure figure, Color color, float underOutline)
    {
        // Thin figures get thin crescents and large ones stop at 7. A circle of radius 42 is 84
        // thick, and 84 * 0.12 = 10.08 becomes 7.
        var depth = MathF.Min(figure.Thickness * 0.12f, 7);
        // Half of the outline lies inside the figure and hides that much of a crescent, so it is
        // added to both offsets.
        var (shade, highlight) = (underOutline + depth, underOutline + depth * 0.45f);
        svg.Append($"""<clipPath id="c{++lastId}">""");
        Add(figure, "clip-rule=\"evenodd\"");
        svg.Append($"""</clipPath><g clip-path="url(#c{lastId})">""");
        // Moving the hole down and right leaves light at the top left. The shade goes the other
        // way and is painted second, so it wins where the two meet.
        Add(figure.Move(highlight * 0.8f, highlight) + Everywhere, Fill(color.Highlight()));
        Add(figure.Move(-shade, -shade * 0.8f) + Everywhere, Fill(color.Shade()));
        svg.Append("</g>");
    }

    void Glow(Figure figure, Color color)
    {
        svg.Append($"""<radialGradient id="g{++lastId}">""");
        foreach (var offset in (float[])[0, 0.35f, 0.7f, 1])
        {
            // The fade mixes a straight line with a curve that drops faster: at 0.35 about 51% of
            // the alpha is left, at 0.7 about 17%, and at 1 none.
            var faded = color.WithAlpha(color.A * (1 - float.Lerp(offset, 1 - (1 - offset) * (1 - offset), 0.6f)));
            svg.Append(
                Invariant($"""<stop offset="{offset}" stop-color="{color.ToHex()}"{Opacity("stop", faded)}/>""")
            );
        }
        svg.Append("</radialGradient>");
        Add(figure, $"fill=\"url(#g{lastId})\"");
    }

    void Trace(Figure figure, Color color, float width) => Add(figure, $"fill=\"none\" {Stroke(color, width)}");

    void Add(Figure figure, string paint) => svg.Append($"""<path d="{figure.ToPathData()}" {paint}/>""");
}
