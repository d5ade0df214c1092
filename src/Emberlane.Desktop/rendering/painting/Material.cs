namespace Emberlane.Desktop;

/// <summary>What the quads of one draw call have in common.</summary>
readonly record struct Material(ShaderProgram Shader, uint Texture = 0, bool Blends = true);
