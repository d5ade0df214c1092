using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>
/// Draws stages. It keeps the bound target, viewport and scissor, and leaves depth testing and culling off and
/// premultiplied blending on. The program, the vertex array and the bound texture are the caller's to set again.
/// </summary>
public sealed class StageRenderer : IDisposable
{
    /// <summary>The map of a stage that none of this many views has drawn is let go.</summary>
    const int IdleViews = 600;

    readonly GL gl;
    readonly MeshBuffers buffers;
    readonly MeshPass meshes;
    readonly MultisampleTarget multisampled;
    readonly ShaderProgram shadowCasters;
    readonly DrawList list = new();

    /// <summary>A map to each stage, since each keeps what has settled on its own stage.</summary>
    readonly Dictionary<Stage, (ShadowQuality Quality, ShadowMap Map, long LastView)> shadowMaps = [];
    readonly bool isSoftware;
    long views;

    public StageRenderer(GL gl)
    {
        this.gl = gl;
        buffers = new MeshBuffers(gl);
        meshes = new MeshPass(gl, buffers);
        multisampled = new MultisampleTarget(gl);
        shadowCasters = new ShaderProgram(gl, StageShaders.ShadowVertex, StageShaders.ShadowFragment);
        var name = gl.GetStringS(StringName.Renderer);
        string[] softwareNames = ["llvmpipe", "softpipe", "software", "basic render"];
        isSoftware = softwareNames.Any(it => name.Contains(it, StringComparison.OrdinalIgnoreCase));
    }

    public FrameParts? Parts { get; set; }

    /// <summary>How many meshes have been drawn so far, shadows included.</summary>
    public long DrawCalls => buffers.DrawCalls;

    /// <summary>How many triangles have been drawn so far, shadows included.</summary>
    public long Triangles => buffers.Triangles;

    /// <summary>Draws over the viewport of the bound target, which needs a depth buffer.</summary>
    public void Draw(Stage stage) => Draw(stage, smooth: !isSoftware && stage.Sky is not null);

    /// <summary>Binds a target and fills it with a smooth-edged, premultiplied picture of the stage.</summary>
    public void DrawInto(RenderTarget target, int width, int height, Stage stage)
    {
        target.Bind(width, height);
        var scissored = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        Draw(stage, smooth: true);
        gl.Switch(EnableCap.ScissorTest, scissored);
    }

    public void Dispose()
    {
        foreach (var (_, map, _) in shadowMaps.Values)
            map.Dispose();
        shadowCasters.Dispose();
        multisampled.Dispose();
        meshes.Dispose();
        buffers.Dispose();
    }

    void Draw(Stage stage, bool smooth)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var (x, y, width, height) = (viewport[0], viewport[1], viewport[2], viewport[3]);
        if (width == 0 || height == 0)
            return;
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        // The shadows clip their own clears, and the stage must be clipped to its view's box again after them.
        Span<int> scissor = stackalloc int[4];
        gl.GetInteger(GetPName.ScissorBox, scissor);
        var clip = (X: scissor[0], Y: scissor[1], Width: (uint)scissor[2], Height: (uint)scissor[3]);
        var scissored = gl.IsEnabled(EnableCap.ScissorTest);
        var aspect = (float)width / height;

        var part = Parts?.Current;
        Parts?.Switch(FramePart.World);
        list.Gather(stage);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        var shadows = ShadowMapFor(stage);
        Parts?.Switch(FramePart.Shadows);
        shadows?.Draw(stage, aspect, list.Items);
        Parts?.Switch(FramePart.World);

        if (smooth)
        {
            multisampled.Bind(width, height);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            meshes.Draw(stage, aspect, list.Items, shadows);
            ReturnToTarget();
            multisampled.Resolve(x, y, width, height);
        }
        else
        {
            ReturnToTarget();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            meshes.Draw(stage, aspect, list.Items, shadows);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        buffers.EndView();
        Parts?.Switch(part);

        void ReturnToTarget()
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            gl.Viewport(x, y, (uint)width, (uint)height);
            gl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
            gl.Switch(EnableCap.ScissorTest, scissored);
        }
    }

    ShadowMap? ShadowMapFor(Stage stage)
    {
        FreeIdleShadowMaps();
        if (stage.Shadows == ShadowQuality.None)
            return null;
        if (shadowMaps.TryGetValue(stage, out var kept) && kept.Quality == stage.Shadows)
        {
            shadowMaps[stage] = kept with { LastView = views };
            return kept.Map;
        }
        kept.Map?.Dispose();
        var size = stage.Shadows switch
        {
            ShadowQuality.Low => 512,
            ShadowQuality.Medium => 1024,
            _ => 1600,
        };
        var map = new ShadowMap(gl, buffers, shadowCasters, size);
        shadowMaps[stage] = (stage.Shadows, map, views);
        return map;
    }

    /// <summary>Lets go of the maps of stages that none of the last many views has drawn.</summary>
    void FreeIdleShadowMaps()
    {
        if (++views % IdleViews != 0)
            return;
        foreach (var (stage, (_, map, lastView)) in shadowMaps)
        {
            if (lastView >= views - IdleViews)
                continue;
            map.Dispose();
            shadowMaps.Remove(stage);
        }
    }
}
