/*
 * Adding the stage as a child lets its camera find this view's screen bounds; an inactive or
 * disabled camera leaves only the base paint.
 */
namespace Emberlane.Engine;

/// <summary>A window in the interface onto a stage.</summary>
public sealed class StageView : Control
{
    public StageView(Stage stage) => Stage = Add(stage);

    public Stage Stage { get; }

    protected override void Paint(IPainter painter, Color tint)
    {
        base.Paint(painter, tint);
        if (Stage.Camera is { Enabled: true, Active: true })
            painter.Stage(Bounds, Stage, tint);
    }
}
