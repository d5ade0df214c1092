using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>How far the sun's rays get, for the near part of what a camera sees.</summary>
sealed unsafe class ShadowMap(GL gl, MeshBuffers buffers, int size) : IDisposable
{
    /// <summary>The depth in front of the camera by which shadows have faded out.</summary>
    public const float Reach = 21;

    /// <summary>How far towards the sun something out of sight may stand and still shade what is seen.</summary>
    const float CasterMargin = 12;

    readonly ShaderProgram program = new(gl, StageShaders.ShadowVertex, StageShaders.ShadowFragment);
    readonly uint framebuffer = gl.GenFramebuffer();
    uint texture;

    /// <summary>Maps camera-relative space to the map's, from -1 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of a texel in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>Draws the casters and leaves the map bound as the current texture.</summary>
    public void Draw(Stage stage, float aspect, ReadOnlySpan<DrawItem> items)
    {
        Fit(stage, aspect);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (texture == 0)
            Allocate();
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Only faces turned from the sun are drawn. They are dark anyway, so no lit face can shade itself.
        gl.CullFace(TriangleFace.Front);
        program.Use();
        var frustum = new Frustum(Projection);
        foreach (ref readonly var item in items)
        {
            if (!item.Node.CastsShadow || item.Tint.A < 0.5f || !frustum.Touches(item.Bounds))
                continue;
            program.Set("toMap", item.Matrix * Projection);
            gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            buffers.Draw(item.Node.Mesh);
        }
        gl.CullFace(TriangleFace.Back);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    void Fit(Stage stage, float aspect)
    {
        var (camera, rays) = (stage.Camera, stage.Light.Direction);
        var up = MathF.Abs(rays.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, rays, up);
        var eyeToSun = (camera.Eye with { Translation = Vector3.Zero }) * toSun;

        var seen = default(Bounds);
        for (var corner = 0; corner < 4; corner++)
        {
            var across = new Vector2(corner % 2 == 0 ? aspect : -aspect, corner < 2 ? 1 : -1) * camera.Slope;
            seen = seen.Including(Vector3.Transform(new Vector3(across, 1) * Reach, eyeToSun));
        }

        // A fixed size and a grid that is pinned to the world keep the shadows' edges still while the camera moves.
        var width = MathF.Ceiling(MathF.Max(seen.Size.X, seen.Size.Y)) + 1;
        Texel = width / size;
        var axes = Matrix4x4.Transpose(toSun);
        var center = new Vector3(
            Snap(seen.Center.X, axes.X, camera.WorldPosition),
            Snap(seen.Center.Y, axes.Y, camera.WorldPosition),
            seen.Center.Z - CasterMargin / 2
        );
        Projection =
            toSun
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / (seen.Size.Z + CasterMargin));
    }

    float Snap(float fromCamera, Vector4 axis, Vector3 camera)
    {
        var origin = (double)axis.X * camera.X + (double)axis.Y * camera.Y + (double)axis.Z * camera.Z;
        return (float)(Math.Round((origin + fromCamera) / Texel) * Texel - origin);
    }

    void Allocate()
    {
        const GLEnum kind = GLEnum.Texture2D;
        texture = gl.GenTexture();
        gl.BindTexture(kind, texture);
        gl.TexImage2D(
            kind,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.TexParameter(kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, kind, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
