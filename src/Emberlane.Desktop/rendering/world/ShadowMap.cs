using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>
/// How far the sun's rays get, for the near part of what a camera sees. What has settled in the world is drawn into a
/// layer of its own and kept while the map stays in place, so that a view only draws what moves.
/// </summary>
sealed class ShadowMap(GL gl, MeshBuffers buffers, ShaderProgram program, int size) : IDisposable
{
    /// <summary>The depth in front of the camera by which shadows have faded out.</summary>
    public const float Reach = 21;

    /// <summary>How far towards the sun something out of sight may stand and still shade what is seen.</summary>
    const float CasterMargin = 12;

    /// <summary>
    /// The step of the world grid that the map is pinned to, in world units. The map reaches this much further than
    /// the camera needs, so a camera that shakes or moves a little keeps the map where it is.
    /// </summary>
    const float Pin = 2;

    readonly ShadowLayer settled = new(gl);
    readonly ShadowLayer frame = new(gl);
    readonly SettledCasters casters = new();
    readonly List<DrawItem> moving = [];
    HashSet<MeshNode> drawnSettled = [];
    HashSet<MeshNode> nowSettled = [];
    Placing? settledFor;
    TexelArea movedOver;

    /// <summary>Maps camera-relative space to the map's, from -1 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of a texel in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>Draws the casters and leaves the map bound as the current texture.</summary>
    public void Draw(Stage stage, float aspect, ReadOnlySpan<DrawItem> items)
    {
        var placing = Fit(stage, aspect);
        var texels = placing.Texels;
        gl.BindTexture(TextureTarget.Texture2D, 0);
        Sort(items, stage.Camera.WorldPosition);

        // Only faces turned from the sun are drawn. They are dark anyway, so no lit face can shade itself.
        gl.CullFace(TriangleFace.Front);
        program.Use();
        if (frame.Bind(texels) || settledFor != placing || !nowSettled.SetEquals(drawnSettled))
        {
            // While nothing has settled there is no layer to keep, and the frame's own is cleared instead.
            if (nowSettled.Count > 0)
            {
                settled.Bind(texels);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                foreach (ref readonly var item in items)
                {
                    if (nowSettled.Contains(item.Node))
                        DrawCaster(item);
                }
                frame.Bind(texels);
            }
            (settledFor, drawnSettled, nowSettled) = (placing, nowSettled, drawnSettled);
            movedOver = TexelArea.Whole(texels);
        }

        // What moved in the last view is wiped by the settled layer's depths, and what moves now is drawn over them.
        if (drawnSettled.Count > 0)
            frame.CopyFrom(settled, movedOver);
        else
            frame.Clear(movedOver);
        movedOver = default;
        foreach (var item in moving)
        {
            DrawCaster(item);
            movedOver = movedOver.Including(TexelArea.Covering(item.Bounds, Projection, texels));
        }
        gl.CullFace(TriangleFace.Back);
        gl.BindTexture(TextureTarget.Texture2D, frame.Texture);
        casters.EndView();
    }

    public void Dispose()
    {
        settled.Dispose();
        frame.Dispose();
    }

    /// <summary>Parts the casters that the map sees into those that have settled and those that move.</summary>
    void Sort(ReadOnlySpan<DrawItem> items, Vector3 camera)
    {
        var frustum = new Frustum(Projection);
        moving.Clear();
        nowSettled.Clear();
        foreach (ref readonly var item in items)
        {
            if (!item.Node.CastsShadow || item.Tint.A < 0.5f || !frustum.Touches(item.Bounds))
                continue;
            if (casters.Note(item, camera))
                nowSettled.Add(item.Node);
            else
                moving.Add(item);
        }
    }

    void DrawCaster(in DrawItem item)
    {
        program.Set("toMap", item.Matrix * Projection);
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        buffers.Draw(item.Node.Mesh);
    }

    Placing Fit(Stage stage, float aspect)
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
        // The grid's step is a whole number of texels, and the texels an even number, so that the texels' edges lie
        // on the same world grid wherever the map is.
        var step = MathF.Round(Pin / Texel) * Texel;
        var texels = ((int)MathF.Ceiling((width + step) / Texel) + 2) & ~1;
        var (reach, depth) = (texels * Texel, seen.Size.Z + CasterMargin + step);
        var axes = Matrix4x4.Transpose(toSun);
        var world = camera.WorldPosition;
        var pinned = new PinnedPoint(
            PinnedPoint.Snap(seen.Center.X, axes.X, world, step),
            PinnedPoint.Snap(seen.Center.Y, axes.Y, world, step),
            PinnedPoint.Snap(seen.Center.Z - CasterMargin / 2, axes.Z, world, step)
        );
        Projection =
            toSun
            * Matrix4x4.CreateTranslation(-pinned.FromCamera(axes, world))
            * Matrix4x4.CreateScale(2 / reach, 2 / reach, 2 / depth);
        return new Placing(pinned, toSun, reach, depth, texels);
    }

    /// <summary>Where the map lies in the world; while it is the same, what has settled need not be drawn again.</summary>
    readonly record struct Placing(PinnedPoint Center, Matrix4x4 ToSun, float Reach, float Depth, int Texels);

    /// <summary>A point of the sun's space on the world grid, as distances along the sun's axes from the world's origin.</summary>
    readonly record struct PinnedPoint(double X, double Y, double Z)
    {
        public static double Snap(float fromCamera, Vector4 axis, Vector3 camera, float step) =>
            Math.Round((Along(axis, camera) + fromCamera) / step) * step;

        public Vector3 FromCamera(Matrix4x4 axes, Vector3 camera) =>
            new(
                (float)(X - Along(axes.X, camera)),
                (float)(Y - Along(axes.Y, camera)),
                (float)(Z - Along(axes.Z, camera))
            );

        static double Along(Vector4 axis, Vector3 point) =>
            (double)axis.X * point.X + (double)axis.Y * point.Y + (double)axis.Z * point.Z;
    }
}
