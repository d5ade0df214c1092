namespace Emberlane.Engine;

/// <summary>Text. What does not fit is shrunk, and what still does not fit ends in an ellipsis.</summary>
public class Label : Control
{
    const int ShrinkSteps = 7;
    const float ShrinkStep = 0.05f;

    readonly TextLayout layout = new();
    bool parsed;

    public string Text
    {
        get;
        set
        {
            Revealed = 1;
            SetText(ref field, value);
        }
    } = "";

    public float FontSize
    {
        get;
        set => SetText(ref field, value);
    } = 32;

    public TextStyle Style
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>Draws tags as written. Set it for whatever a player wrote.</summary>
    public bool Literal
    {
        get;
        set => SetText(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Align TextAlign
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Start;

    public Align TextAlignY
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    /// <summary>The share of the characters that is drawn, for typing a text out.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Markup.Strip(Text, Literal);

    /// <summary>Whether the last layout had to cut the text short.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Where the glyphs are, in the label's coordinates.</summary>
    public Rect TextBounds => layout.Extent;

    /// <summary>The glyphs that are drawn, as last placed.</summary>
    public ReadOnlySpan<Glyph> Glyphs => layout.Glyphs[..(int)(layout.Glyphs.Length * Math.Clamp(Revealed, 0, 1))];

    protected override Vector2 MeasureContent(float width)
    {
        var block = Break(width, 1);
        return new Vector2(Math.Min(width, MathF.Ceiling(block.X)), block.Y);
    }

    protected override void ArrangeContent(Rect area)
    {
        var steps = 0;
        while (!Fits(Break(area.Size.X, 1 - steps * ShrinkStep), area.Size) && steps < ShrinkSteps)
            steps++;
        Overflows = layout.Place(area, Lean(TextAlign), Lean(TextAlignY));
        base.ArrangeContent(area);
    }

    protected override void Paint(IPainter painter, Color tint)
    {
        base.Paint(painter, tint);
        painter.Glyphs(Glyphs, Style, tint);
    }

    /// <summary>A single line may lose its leading; only the glyphs have to fit.</summary>
    bool Fits(Vector2 block, Vector2 room) =>
        block.X <= room.X + 1 && block.Y <= room.Y + (block.Y < FontSize * 1.5f ? FontSize * 0.3f : 1);

    Vector2 Break(float width, float scale)
    {
        if (!parsed)
            layout.SetText(Text, Literal, FontSize, Style.Bold, Scene!.App.Platform.TextMeasurer);
        parsed = true;
        return layout.Break(Wraps ? width : float.PositiveInfinity, scale);
    }

    void SetText<T>(ref T field, T value)
    {
        parsed &= EqualityComparer<T>.Default.Equals(field, value);
        SetLayout(ref field, value);
    }
}
