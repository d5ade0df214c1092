/*
 * Times a plain two-pass frame as the lower bound for a scene with a given width, triangle count
 * and shadow map size. The constructor opens a hidden window and puts everything on the graphics
 * card once: Scenery's triangles, the two shader programs and the depth texture with its
 * framebuffer. Each call of Frame then draws the same buffer twice, first into the shadow map and
 * then, reading that map, into the target, and waits for the card to finish. Dispose frees the GL
 * objects while the window's context still exists.
 */
using System.Diagnostics;
using System.Numerics;
using Silk.NET.OpenGL;

namespace Emberlane.Bench;

/// <summary>
/// The least that a frame like the fight's can cost on this machine's graphics: the same hidden window and context, a
/// target of the same size, and as many triangles, lit in one pass after a depth pass into a shadow map of the same
/// size, each pass one draw call, with the simplest shaders that do that. Nothing of the game is drawn.
/// </summary>
sealed unsafe class DrawFloor : IDisposable
{
    /// <summary>
    /// Three floats of position, then three of normal: 24 bytes a vertex, with the normal 12 bytes
    /// in. Scenery and the attribute pointers both have to keep to this layout.
    /// </summary>
    const int FloatsPerVertex = 6;

    /// <summary>
    /// inMap moves the map's clip range of -1 to 1 into the 0 to 1 of a texture lookup. No division
    /// by w is needed, because the map's projection is orthographic and leaves w at 1. The light
    /// runs from 0.4 on faces turned away to 1.0 on faces turned straight to it.
    /// </summary>
    const string LitVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toClip, toMap;
        out vec3 inMap;
        out float light;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            inMap = (toMap * vec4(position, 1.0)).xyz * 0.5 + 0.5;
            light = 0.4 + 0.6 * max(dot(normal, normalize(vec3(0.3, 1.0, -0.4))), 0.0);
        }
        """;

    /// <summary>
    /// The lookup in a sampler2DShadow gives a comparison, not a depth: 0 for hidden, which yields
    /// 0.6, and 1 for open, which yields the vertex's own light.
    /// </summary>
    const string LitFragment = """
        uniform sampler2DShadow map;
        in vec3 inMap;
        in float light;
        out vec4 pixel;
        void main() { pixel = vec4(vec3(0.5, 0.7, 0.4) * mix(0.6, light, texture(map, inMap)), 1.0); }
        """;

    const string DepthVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toMap;
        void main() { gl_Position = toMap * vec4(position, 1.0); }
        """;

    readonly GlWindow window;
    readonly GL gl;
    readonly RenderTarget target;
    readonly ShaderProgram lit;
    readonly ShaderProgram depth;
    readonly uint layout;
    readonly uint buffer;
    readonly uint shadowFramebuffer;
    readonly uint shadowTexture;
    readonly int shadowSize;
    readonly uint vertices;

    public DrawFloor(int width, int triangles, int shadowSize)
    {
        // Comes first, since each GL call below needs the context that the window brings.
        window = GlWindow.OpenHidden(width);
        gl = window.Gl;
        target = new RenderTarget(gl);
        target.Bind(width, GlWindow.HeightFor(width));
        lit = new ShaderProgram(gl, LitVertex, LitFragment);
        depth = new ShaderProgram(gl, DepthVertex, "void main() {}");
        this.shadowSize = shadowSize;

        var data = Scenery(triangles);
        vertices = (uint)(data.Length / FloatsPerVertex);
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        // The vertex array remembers the attribute pointers set below and the buffer bound at that
        // time, so Frame has to bind only this one object.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        for (uint i = 0; i < 2; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, 3, GLEnum.Float, false, FloatsPerVertex * sizeof(float), (void*)(i * 12));
        }

        shadowTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        // The null pointer reserves the storage without filling it; the depth pass writes it.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)shadowSize,
            (uint)shadowSize,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // Only level 0 exists, and the default minifying filter asks for mipmaps, without which
        // the texture would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        // Without the compare mode, a lookup through sampler2DShadow has no defined result.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        shadowFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            shadowTexture,
            0
        );
        // This framebuffer has a depth attachment alone, so it is told to expect no colour for
        // drawing or reading.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws one frame to its last pixel and gives the time that it took, in milliseconds.</summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        var aspect = (float)target.Width / target.Height;
        // System.Numerics multiplies row vectors, so the view stands to the left of the
        // projection; the other order would project first.
        var toClip =
            Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 14, -10), new Vector3(0, 0, 6), Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.9f, aspect, 0.5f, 60);
        var toMap =
            Matrix4x4.CreateLookAtLeftHanded(new Vector3(-10, 20, -6), new Vector3(0, 0, 6), Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(40, 40, 1, 60);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // The triangles turn clockwise seen from outside, as the game's do.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(layout);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.Viewport(0, 0, (uint)shadowSize, (uint)shadowSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Takes the shadow map off the texture unit while it is being drawn into, since OpenGL
        // leaves reading and writing one texture in the same pass undefined.
        gl.BindTexture(TextureTarget.Texture2D, 0);
        depth.Use();
        depth.Set("toMap", toMap);
        // The map keeps the depth of the faces turned away from the light, so lit faces do not
        // shade themselves through rounding. Culling must go back to Back before the lit pass, or
        // that pass would show the insides.
        gl.CullFace(TriangleFace.Front);
        gl.DrawArrays(PrimitiveType.Triangles, 0, vertices);
        gl.CullFace(TriangleFace.Back);

        target.Bind(target.Width, target.Height);
        gl.ClearColor(0.5f, 0.7f, 0.9f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        lit.Use();
        lit.Set("toClip", toClip);
        lit.Set("toMap", toMap);
        gl.DrawArrays(PrimitiveType.Triangles, 0, vertices);
        // GL calls only queue work. Finish waits until the card has done it; without it the time
        // would cover little more than issuing the calls.
        gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(shadowFramebuffer);
        gl.DeleteTexture(shadowTexture);
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
        depth.Dispose();
        lit.Dispose();
        target.Dispose();
        // Last, because the deletions above still need its context.
        window.Dispose();
    }

    /// <summary>
    /// A ground that fills the view, and on it rows of faceted cones, as a field of trees and fighters, that use up
    /// the rest of the triangles.
    /// </summary>
    static float[] Scenery(int triangles)
    {
        const int Sides = 12;
        const int PerCone = 2 * Sides;
        List<float> data = [];
        void Vertex(Vector3 at, Vector3 normal) => data.AddRange([at.X, at.Y, at.Z, normal.X, normal.Y, normal.Z]);
        // The order of the corners decides both the normal and which side counts as the front.
        // Seen from outside they have to run clockwise; swapping two of them turns the light away
        // and gets the face culled.
        void Triangle(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Vertex(a, normal);
            Vertex(b, normal);
            Vertex(c, normal);
        }

        Vector3[] ground = [new(-40, 0, -20), new(40, 0, -20), new(40, 0, 60), new(-40, 0, 60)];
        Triangle(ground[0], ground[3], ground[2]);
        Triangle(ground[0], ground[2], ground[1]);
        // Each cone takes 12 side and 12 base triangles, and the ground takes 2. For 100,000 that
        // makes 99,998 / 24 = 4,166 cones in rows of 65, and 99,986 triangles in all; the
        // remainder, at most 23, is left out. Below 26 there is no cone, and the loop that divides
        // by perRow does not run.
        var cones = Math.Max(0, (triangles - 2) / PerCone);
        var perRow = (int)Math.Ceiling(Math.Sqrt(cones));
        for (var cone = 0; cone < cones; cone++)
        {
            // cone / perRow is a whole-number division and gives the row: with 65 in a row, cone
            // 66 stands in column 1 of row 1, at x = (1 - 32.5) × 2.2 = -69.3 and z = 2.5.
            var foot = new Vector3((cone % perRow - perRow / 2f) * 2.2f, 0, cone / perRow * 2.5f);
            var top = foot + new Vector3(0, 3, 0);
            for (var side = 0; side < Sides; side++)
            {
                var (a, b) = (Around(foot, side, Sides), Around(foot, side + 1, Sides));
                Triangle(a, top, b);
                Triangle(foot, a, b);
            }
        }
        return [.. data];
    }

    /// <summary>
    /// Gives a point on a circle of radius 1 around the center, level with it. Step 3 of 12 is a
    /// quarter turn, at (0, 0, 1) from the center; step 12 comes back to step 0 but for rounding,
    /// which closes the ring.
    /// </summary>
    static Vector3 Around(Vector3 center, int step, int steps)
    {
        var angle = step * MathF.Tau / steps;
        return center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }
}
