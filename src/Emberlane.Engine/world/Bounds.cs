namespace Emberlane.Engine;

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that whatever it is made to include is all that it holds.</summary>
    public static Bounds Empty => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The upright bounds of this box after a transform.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var extent = (
            Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z
        ).AsVector3();
        var center = Vector3.Transform(Center, matrix);
        return new(center - extent, center + extent);
    }
}
