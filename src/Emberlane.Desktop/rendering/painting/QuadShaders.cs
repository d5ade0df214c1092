/*
 * Compiles four programs that share a vertex shader and a block of inputs and functions, and
 * differ only in the expression that gives the colour. The batcher sets the frame uniform before
 * each draw, and the other values arrive with the vertices. Colours are premultiplied throughout,
 * to suit the batcher's blending.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>One short shader a job, because a software renderer pays for every branch of a long one.</summary>
sealed class QuadShaders(GL gl) : IDisposable
{
    /// <summary>
    /// Locations follow the order of QuadVertex.Layout, which QuadStream numbers from 0. The frame
    /// holds a centre and a half size: with centre 400 and half 400, x = 800 maps to 1.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec2 inPosition;
        layout(location = 1) in vec2 inCoordinate;
        layout(location = 2) in vec4 inFill;
        layout(location = 3) in vec4 inBorder;
        layout(location = 4) in vec4 inShape;
        layout(location = 5) in vec2 inEdge;
        uniform vec4 frame;
        noperspective out vec2 coordinate;
        noperspective out vec4 fill;
        flat out vec4 border;
        flat out vec4 shape;
        flat out vec2 edge;

        void main() {
            gl_Position = vec4((inPosition - frame.xy) / frame.zw, 0, 1);
            coordinate = inCoordinate;
            fill = inFill;
            border = inBorder;
            shape = inShape;
            edge = inEdge;
        }
        """;

    /// <summary>
    /// In box, shape holds the half size less the radius, then the radius and the border; depth is
    /// the distance inward from the edge. For a half size of 50 and radius 10, the point (50, 0)
    /// has depth 0 and half cover at a fade of 1, and the centre has depth 50. In swept, a turn
    /// starts at the top and runs clockwise, so the rightmost point is at 0.25.
    /// </summary>
    const string Inputs = """
        noperspective in vec2 coordinate;
        noperspective in vec4 fill;
        flat in vec4 border;
        flat in vec4 shape;
        flat in vec2 edge;
        uniform sampler2D picture;
        out vec4 color;

        vec4 box() {
            vec2 corner = abs(coordinate) - shape.xy;
            float depth = shape.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
            float cover = smoothstep(0.0, 1.0, (depth + 0.5) * edge.x);
            vec4 rim = border + fill * (1.0 - border.a);
            return mix(rim, fill, clamp(depth - shape.w + 0.5, 0.0, 1.0)) * cover;
        }

        float swept() {
            float turn = 0.5 + atan(-coordinate.x, -coordinate.y) / 6.2831853;
            return clamp((edge.y - turn) * 6.2831853 * length(coordinate) + 0.5, 0.0, 1.0);
        }

        """;

    public ShaderProgram Plain { get; } = Compile(gl, "fill");
    public ShaderProgram Box { get; } = Compile(gl, "box()");
    public ShaderProgram SweptBox { get; } = Compile(gl, "box() * swept()");
    public ShaderProgram Textured { get; } = Compile(gl, "texture(picture, coordinate) * fill");

    public void Dispose()
    {
        Plain.Dispose();
        Box.Dispose();
        SweptBox.Dispose();
        Textured.Dispose();
    }

    static ShaderProgram Compile(GL gl, string color) =>
        new(gl, VertexSource, $"{Inputs}void main() {{ color = {color}; }}");
}
