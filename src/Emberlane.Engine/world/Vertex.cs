namespace Emberlane.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">How far it ignores light and shadow, from 0 to 1.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);
