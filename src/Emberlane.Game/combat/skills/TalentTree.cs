/*
 * Places a cell for each talent on a grid and a line from each prerequisite to the talent it
 * opens. The constructor builds everything once, so conditionSkills must be filled beforehand, as
 * SkillManager does. Refresh later changes only colours, texts and selection, using the pairs kept
 * in line_images and nodes.
 */
namespace Emberlane.Game;

/// <summary>Nodes in their places, joined by lines that light up from each learned one.</summary>
sealed class TalentTree : Control
{
    const float NodeSize = 128;
    const float LineWidth = 10;
    static readonly Vector2 Pitch = new(200, 208);
    static readonly Color lineActiveColor = Palette.Accent;

    readonly List<(Talent From, Control Line)> line_images = [];
    readonly List<(Talent Talent, TalentCell Cell, Label t_level)> nodes = [];
    readonly int rows;

    public TalentTree(IReadOnlyList<Talent> talents, string name, Action<int> choose)
    {
        // Must be set before any Centre call, which measures from the middle row. An empty talent
        // list would throw here.
        rows = talents.Max(talent => talent.Info.place.row) + 1;
        this.Sized(height: rows * Pitch.Y + Metrics.Gap).Aligned(y: Align.Start);
        foreach (var talent in talents)
        foreach (var above in talent.conditionSkills)
            line_images.Add((above, Add(Line(Centre(above), Centre(talent)))));
        foreach (var talent in talents)
            AddNode(talent, () => choose(talent.Info.skillCode)).Named($"{name}{talent.Info.skillCode}");
    }

    public void Refresh(Talent? selected)
    {
        // Colour follows the upper node alone, so a line lights up before the talent below it is
        // learned.
        foreach (var (from, line) in line_images)
            line.Color = from.Learned ? lineActiveColor : Palette.Line;
        foreach (var (talent, cell, t_level) in nodes)
        {
            cell.Show(talent, talent == selected);
            t_level.Text = talent.LevelText;
            t_level.Color = talent.Learned ? Palette.Accent : Palette.Dim;
        }
    }

    /// <summary>
    /// Makes a horizontal bar as long as the distance, centres it on the midpoint and turns it to
    /// the slope between the two points.
    /// </summary>
    static Control Line(Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        return new Control { Angle = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)) }
            .On(Surfaces.Pill(Color.White))
            .Sized(along.Length(), LineWidth)
            .At(middle.X, middle.Y)
            .Untouchable();
    }

    Button AddNode(Talent talent, Action choose)
    {
        var (cell, t_level, centre) = (new TalentCell(NodeSize), Kit.Small().Bold().CenterText(), Centre(talent));
        nodes.Add((talent, cell, t_level));
        var plate = Kit.Stack(t_level).On(Surfaces.Track).Sized(NodeSize - Metrics.Gap, 38).At(0, -NodeSize / 2 - 12);
        return Add(Kit.Tappable(Kit.Stack(cell, plate), choose).Sized(NodeSize, NodeSize).At(centre.X, centre.Y));
    }

    /// <summary>
    /// Offsets are from the grid's middle, with row 0 at the largest Y. With 3 rows, row 0 and
    /// column 0 give (-2, 1) times Pitch, or (-400, 208), before Gap is added to Y.
    /// </summary>
    Vector2 Centre(Talent talent)
    {
        var (row, column, _) = talent.Info.place;
        return new Vector2(column - (TreePlace.Columns - 1) / 2f, (rows - 1) / 2f - row) * Pitch
            + new Vector2(0, Metrics.Gap);
    }
}
