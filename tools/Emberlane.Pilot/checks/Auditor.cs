/*
 * Audits one Sight of the screen and returns a line of text for each defect, so an empty list
 * means that nothing was found. Findings first keeps the controls that count as on show, then
 * checks each by itself in Defects and compares the texts in pairs in Overlaps. The checks of
 * position share Excess, which measures how far a rectangle sticks out, and SticksOut, which turns
 * that into a message or null.
 */
using System.Text;

namespace Emberlane.Piloting;

/// <summary>Finds what a player would frown at on a screen, including the rows that a list has scrolled away.</summary>
sealed class Auditor(Sight sight)
{
    const float SmallestTouchTarget = 72;
    const float ThickestBadge = 96;
    const float Tolerance = 2;

    public List<string> Findings()
    {
        var subjects = sight.Shown.Where(IsOnShow).ToList();
        return
        [
            .. subjects.SelectMany(seen => Defects(seen).Select(defect => $"{seen.Control.Path()}: {defect}")),
            .. Overlaps(subjects.FindAll(seen => seen.Text != "" && !IsDecoration(seen))),
        ];
    }

    /// <summary>What floats over the field, such as damage numbers, goes where it likes.</summary>
    static bool IsDecoration(Seen seen) => seen.Canvas.IgnoresPointer;

    /// <summary>A badge is small, and was moved out of its slot on purpose.</summary>
    static bool IsBadge(Control control) =>
        Math.Min(control.Size.X, control.Size.Y) <= ThickestBadge && control.Position != Vector3.Zero;

    /// <summary>
    /// Only a hard-edged background makes a box; a soft one, or none, gives contents no border to
    /// cross.
    /// </summary>
    static bool IsBox(Control control) => control.Background is { Softness: 0 };

    /// <summary>
    /// Without text, box, press or picture a control has no edge to see, so its position is not
    /// judged.
    /// </summary>
    static bool HasOutline(Seen seen) =>
        seen.Text != "" || IsBox(seen.Control) || seen.Control is { TakesPress: true } or Image { Picture: not null };

    /// <summary>
    /// Lineage starts with the control itself, hence the skip: only its ancestors count as
    /// clippers.
    /// </summary>
    static Control? Clipper(Seen seen) => seen.Control.Lineage().Skip(1).FirstOrDefault(control => control.Clips);

    /// <summary>How far one rectangle sticks out of another, across and up or down.</summary>
    static Vector2 Excess(Rect inner, Rect outer) => Vector2.Max(outer.Min - inner.Min, inner.Max - outer.Max);

    /// <summary>
    /// A negative excess lies inside. An excess of (5, -10) reads "by 5", while one of exactly 2 is
    /// still tolerated.
    /// </summary>
    static string? SticksOut(Vector2 excess, string container) =>
        Math.Max(excess.X, excess.Y) is > Tolerance and var most ? $"sticks out of {container} by {most:0}" : null;

    /// <summary>
    /// Comparing by Order reports a pair once and keeps a text from being compared with itself.
    /// </summary>
    static IEnumerable<string> Overlaps(List<Seen> texts) =>
        from one in texts
        from other in texts
        where one.Order < other.Order && one.Canvas == other.Canvas && Overlap(one, other)
        select $"{one.Control.Path()}: overlaps {other.Control.Path()}";

    /// <summary>
    /// Both sides of the shared area must exceed the tolerance, so texts that share a strip 30 wide
    /// and 1 high pass.
    /// </summary>
    static bool Overlap(Seen one, Seen other)
    {
        var common = one.Ink.Intersect(other.Ink);
        // Texts under one clip are compared as laid out, even where scrolled away. Under different
        // clips only what both let through can collide.
        if (one.Clip != other.Clip)
            common = common.Intersect(one.Clip).Intersect(other.Clip);
        return common.Size is { X: > Tolerance, Y: > Tolerance };
    }

    /// <summary>
    /// A row that is scrolled away is judged by its view, and that view by its own if it is nested.
    /// Otherwise ink wholly outside its clip is kept, so that it gets checked too, and the rest
    /// must be visible.
    /// </summary>
    bool IsOnShow(Seen seen) =>
        seen.Alpha > 0
        && (
            sight.ScrolledOutOf(seen) is { } view
                ? IsOnShow(view)
                : !seen.Ink.Overlaps(seen.Clip) || sight.IsVisible(seen)
        );

    IEnumerable<string> Defects(Seen seen)
    {
        var control = seen.Control;
        if (control is Label { Overflows: true })
            yield return "does not fit and is cut short";
        if (control is Label label)
        {
            foreach (var missing in GlyphDefects(label))
                yield return missing;
        }
        if (control is Image { Picture: null, Background: null })
            yield return "has no picture";
        if (control is Selectable { HasHandler: false })
            yield return "has no handler";
        // The longer side decides: 200 by 40 passes, 70 by 70 is reported. The half unit absorbs
        // rounding, so 71.5 passes.
        if (
            control.TakesPress
            && Math.Max(control.Size.X, control.Size.Y) < SmallestTouchTarget - 0.5f
            && sight.IsReachable(seen)
        )
            yield return $"is too small to touch, at {control.Size.X:0} by {control.Size.Y:0}";
        // The box goes first and the screen is asked only if it finds nothing, so a control gets
        // at most one complaint about its position.
        if (HasOutline(seen) && (OutOfBox(seen) ?? OffScreen(seen)) is { } defect)
            yield return defect;
    }

    /// <summary>What the font lacks, and what it has but the renderer cannot draw.</summary>
    IEnumerable<string> GlyphDefects(Label label)
    {
        var measurer = sight.Scene.App.Platform.TextMeasurer;
        // A character that repeats in a label is reported once.
        foreach (var glyph in label.Glyphs.ToArray().DistinctBy(glyph => (glyph.Character, glyph.Sequence)))
        {
            var name = string.Join(' ', (glyph.Sequence ?? glyph.Character.ToString()).EnumerateRunes().Select(Code));
            if (!measurer.HasGlyph(glyph))
                yield return $"the font has no glyph for {name}";
            else if (
                measurer is SystemFont font
                && !Rune.IsWhiteSpace(glyph.Character)
                && !font.Inks(glyph, label.Style.Bold)
            )
                yield return $"the glyph for {name} draws nothing";
        }
    }

    static string Code(Rune character) => $"U+{character.Value:X4}";

    /// <summary>
    /// Walks outwards until an ancestor settles the matter: a clipping one or a box. A badge
    /// anywhere on the way, or the canvas, ends the walk without a finding.
    /// </summary>
    string? OutOfBox(Seen seen)
    {
        foreach (var (control, parent) in seen.Control.Lineage().Zip(seen.Control.Lineage().Skip(1)))
        {
            if (IsBadge(control) || parent is Canvas)
                break;
            var excess = Excess(seen.Ink, sight[parent]!.Area);
            // Scrolling reaches what lies above or below, so in a scroll view only the excess
            // across counts: (1, 300) becomes (1, 0) and passes. Other clippers simply cut.
            if (parent.Clips)
                return parent is ScrollView ? SticksOut(excess with { Y = 0 }, parent.ToString()) : null;
            if (IsBox(parent))
                return SticksOut(excess, parent.ToString());
        }
        return null;
    }

    /// <summary>
    /// A clipped control is left out, since what passes its clipper is not drawn.
    /// </summary>
    static string? OffScreen(Seen seen) =>
        IsDecoration(seen) || Clipper(seen) is not null
            ? null
            : SticksOut(Excess(seen.Ink, Canvas.Screen), "the screen");
}
