/*
 * Draws a gathered list in three steps: solid meshes, then the sky, then see-through meshes
 * blended over both. The list's order, solids near to far and the rest far to near, is relied on
 * here and not checked. Draw expects depth testing and culling to be on, blending to be off and,
 * when there are shadows, their map to be the bound texture. Blending is left on.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Draws the meshes that a camera sees, and the sky behind them, into the current viewport.</summary>
sealed class MeshPass(GL gl, MeshBuffers buffers) : IDisposable
{
    const float ShadowFadeLength = 4;

    readonly ShaderProgram plain = new(gl, StageShaders.MeshVertex, StageShaders.PlainFragment);
    readonly ShaderProgram shadowed = new(gl, StageShaders.MeshVertex, StageShaders.ShadowedFragment);
    readonly ShaderProgram backdrop = new(gl, StageShaders.SkyVertex, StageShaders.PlainFragment);
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Stage stage, float aspect, ReadOnlySpan<DrawItem> items, ShadowMap? shadows)
    {
        var toClip = stage.Camera.View * stage.Camera.Projection(aspect, stage.Depth);
        var frustum = new Frustum(toClip);
        var lit = shadows is null ? plain : shadowed;

        Prepare(lit, stage, toClip, shadows);
        foreach (ref readonly var item in items)
        {
            if (item.IsSolid && frustum.Touches(item.Bounds))
                DrawMesh(lit, item);
        }

        gl.Disable(EnableCap.CullFace);
        // The sky and the see-through meshes are still tested against the solids' depths but write
        // none, so they cannot hide what is drawn after them.
        gl.DepthMask(false);
        if (stage.Sky is { } sky)
            DrawSky(sky);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Drawing the sky switches programs, so this one must be put in use again even if it drew
        // the solids.
        Prepare(plain, stage, toClip, null);
        foreach (ref readonly var item in items)
        {
            if (item.IsSolid || !frustum.Touches(item.Bounds))
                continue;
            gl.Switch(EnableCap.CullFace, item.Node.Surface == Surface.Lit);
            DrawMesh(plain, item);
        }
        // Clearing depth obeys this mask too, so the next view's clear would do nothing if it
        // stayed off.
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        plain.Dispose();
        shadowed.Dispose();
        backdrop.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    static void Prepare(ShaderProgram program, Stage stage, Matrix4x4 toClip, ShadowMap? shadows)
    {
        UseWithSky(program, stage.Sky);
        program.Set("toClip", toClip);
        program.Set("toSun", -stage.Light.Direction);
        program.Set("toEye", -stage.Camera.Eye.Z.AsVector3());
        program.Set("sun", stage.Light.Color);
        program.Set("ambient", stage.Light.Ambient);
        // Without a sky the fog starts at the stage's depth and ends so far off that it hardly
        // shows.
        program.Set("fog", stage.Sky is { } sky ? new Vector2(sky.FogStart, sky.FogEnd) : new(stage.Depth, 1e9f));
        if (shadows is null)
            return;
        program.Set("toMap", shadows.Projection);
        program.Set("shadowOffset", shadows.Texel);
        program.Set("shadowFade", new Vector2(ShadowMap.Reach - ShadowFadeLength, ShadowMap.Reach));
    }

    static void UseWithSky(ShaderProgram program, Sky? sky)
    {
        program.Use();
        program.Set("skyTop", sky?.Top ?? Color.Clear);
        program.Set("skyHorizon", sky?.Horizon ?? Color.Clear);
    }

    void DrawSky(Sky sky)
    {
        UseWithSky(backdrop, sky);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 6);
    }

    void DrawMesh(ShaderProgram program, in DrawItem item)
    {
        // The inverse transpose keeps normals upright on unevenly scaled faces. DrawList leaves
        // out matrices with a determinant of 0, so there is an inverse to find.
        Matrix4x4.Invert(item.Matrix, out var inverse);
        program.Set("model", item.Matrix);
        program.Set("normals", Matrix4x4.Transpose(inverse));
        program.Set("tint", item.Tint);
        program.Set("flash", item.Flash);
        program.Set("unlit", item.Node.Surface == Surface.Lit ? 0f : 1f);
        program.Set("covering", item.Node.Surface == Surface.Additive ? 0f : 1f);
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        buffers.Draw(item.Node.Mesh);
    }
}
