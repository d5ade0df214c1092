namespace Emberlane.Engine;

/// <summary>The part of space that a projection shows, with depth running from -1 to 1.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool Touches(Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis]) || IsBehind(columns.W - columns[axis]))
                return false;
        }
        return true;

        bool IsBehind(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0;
    }
}
