using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Puts stages into the frame: directly where nothing shows through, else by way of a texture.</summary>
sealed class StagePainter(GL gl, StageRenderer stages, Batcher batcher, QuadShaders shaders) : IDisposable
{
    static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    /// <summary>One for each view of a frame, so that none changes its size from view to view.</summary>
    readonly List<RenderTarget> targets = [];
    int used;

    public void Begin() => used = 0;

    public void Paint(Stage stage, Color tint, in Placement placement)
    {
        var area = placement.Area;
        var (width, height) = ((int)MathF.Ceiling(area.Size.X), (int)MathF.Ceiling(area.Size.Y));
        if (stage.Sky is not null && tint == Color.White && placement.IsUpright)
        {
            batcher.Flush();
            gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)width, (uint)height);
            gl.Scissor(area.Intersect(placement.Clip));
            stages.Draw(stage);
            return;
        }

        if (used == targets.Count)
            targets.Add(new RenderTarget(gl));
        var target = targets[used++];
        stages.DrawInto(target, width, height, stage);
        batcher.AddSprite(new Material(shaders.Textured, target.Texture), WholeTexture, tint, placement);
    }

    public void Dispose() => targets.ForEach(target => target.Dispose());
}
