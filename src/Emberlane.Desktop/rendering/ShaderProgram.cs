/*
 * Compiles, links and owns one OpenGL program and sets its uniforms by name. The constructor does
 * all the building and throws with the driver's log on failure, so a constructed instance is a
 * linked one. Each Set finds its location through a cache and writes to whichever program is
 * current, which is why Use comes first.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders, given without their version line. Use it before setting uniforms.</summary>
public sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>The shader applies the matrix as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Asks the driver once for each name. A uniform that is unknown or was optimised away gives
    /// -1, which is cached like the rest, and OpenGL ignores writes to it.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; OpenGL frees it once the program is deleted.
        gl.DeleteShader(shader);
    }
}
