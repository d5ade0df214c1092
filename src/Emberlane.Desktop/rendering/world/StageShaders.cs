namespace Emberlane.Desktop;

/// <summary>
/// The shaders of the 3D pass. A software renderer pays for every pixel, so light and fog are worked out at the vertices
/// and a pixel only chooses between its sunny and its shaded colour. Colours come out premultiplied.
/// </summary>
static class StageShaders
{
    public const string MeshVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        uniform mat4 model, normals, toClip, toMap;
        uniform vec4 tint, flash, sun, ambient, skyTop, skyHorizon;
        uniform vec3 toSun, toEye;
        uniform vec2 fog, shadowFade;
        uniform float unlit, covering, shadowOffset;
        out vec4 sunny;
        out vec3 shaded, inMap;

        float ramp(vec2 range, float depth) { return clamp((depth - range.x) / (range.y - range.x), 0.0, 1.0); }

        void main() {
            vec4 place = model * vec4(position, 1.0);
            vec3 facing = normalize(mat3(normals) * normal);
            gl_Position = toClip * place;
            inMap = (toMap * vec4(place.xyz + facing * shadowOffset, 1.0)).xyz * 0.5 + 0.5;

            float depth = gl_Position.w;
            float mist = ramp(fog, depth);
            vec3 sky = mix(skyHorizon.rgb, skyTop.rgb, clamp(gl_Position.y / max(depth, 0.01), 0.0, 1.0));
            vec4 paint = color * tint;
            float own = max(glow, unlit);
            float fill = 0.83 + 0.1 * facing.y + 0.24 * max(dot(facing, toEye), 0.0);
            vec3 base = paint.rgb * mix(ambient.rgb * fill, vec3(1.0), own);
            vec3 rays = paint.rgb * sun.rgb * max(dot(facing, toSun), 0.0) * (1.0 - own);

            base = mix(mix(base, flash.rgb, flash.a), sky * covering, mist) * paint.a;
            rays *= (1.0 - flash.a) * (1.0 - mist) * paint.a;
            sunny = vec4(base + rays, paint.a * covering);
            shaded = base + rays * ramp(shadowFade, depth);
        }
        """;

    public const string PlainFragment = """
        in vec4 sunny;
        out vec4 pixel;
        void main() { pixel = sunny; }
        """;

    public const string ShadowedFragment = """
        uniform sampler2DShadow map;
        in vec4 sunny;
        in vec3 shaded, inMap;
        out vec4 pixel;
        void main() { pixel = vec4(mix(shaded, sunny.rgb, texture(map, inMap)), sunny.a); }
        """;

    public const string ShadowVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toMap;
        void main() { gl_Position = toMap * vec4(position, 1.0); }
        """;

    public const string ShadowFragment = "void main() {}";

    /// <summary>A strip of two quads at the far end of the view; the upper one holds the gradient.</summary>
    public const string SkyVertex = """
        uniform vec4 skyTop, skyHorizon;
        out vec4 sunny;
        void main() {
            gl_Position = vec4(gl_VertexID % 2 * 2 - 1, gl_VertexID / 2 - 1, 0.999999, 1.0);
            sunny = gl_VertexID < 4 ? skyHorizon : skyTop;
        }
        """;
}
