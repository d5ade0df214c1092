namespace Emberlane.Engine;

/// <summary>Looks along its <see cref="Node.Forward"/>.</summary>
public sealed class Camera : Node
{
    public const float NearDepth = 0.3f;

    Tween? shake;

    /// <summary>A stage whose camera is off is not drawn.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Shifts the eye right and up without moving the node, so a shake never fights a follower.</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>Half the view's height at a depth of 1.</summary>
    public float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// Maps the eye's space to the world with its origin moved to the camera's <see cref="Node.WorldPosition"/>, where
    /// numbers stay small and exact however far the camera has travelled.
    /// </summary>
    public Matrix4x4 Eye =>
        Matrix4x4.CreateTranslation(ShakeOffset.X, ShakeOffset.Y, 0) * (WorldMatrix with { Translation = WorldLag });

    /// <summary>The inverse of <see cref="Eye"/>.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Eye, out var view) ? view : Matrix4x4.Identity;

    Rect Viewport =>
        Ancestor<StageView>()?.ScreenBounds ?? throw new InvalidOperationException("The camera is in no stage view.");

    /// <summary>Turns towards a point of its parent's space, staying level.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Position;
        var pitch = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z));
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), pitch, 0);
    }

    /// <summary>Replaces any running shake with one of at most <paramref name="strength"/> world units.</summary>
    public Tween Shake(float strength, double seconds)
    {
        shake?.Stop();
        return shake = this.Shake(new Vector2(strength), seconds, offset => ShakeOffset = offset);
    }

    /// <summary>Maps the eye's space to a view of the given width over height, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection(float aspect, float farDepth) =>
        new()
        {
            M11 = 1 / (Slope * aspect),
            M22 = 1 / Slope,
            M33 = (farDepth + NearDepth) / (farDepth - NearDepth),
            M34 = 1,
            M43 = -2 * farDepth * NearDepth / (farDepth - NearDepth),
        };

    /// <summary>Where a point of the world is drawn, in screen space.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Project(point - WorldPosition);

    /// <summary>Where a node is drawn this frame, smoothing included, or a point at an offset from it.</summary>
    public Vector2 WorldToScreen(Node node, Vector3 offset = default) =>
        Project(node.WorldPosition - WorldPosition + node.WorldLag + offset);

    /// <summary>The point of the world that is drawn at a point of the screen, at a depth in front of the eye.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var viewport = Viewport;
        var across = (point - viewport.Center) / (viewport.Size.Y / 2) * Slope * depth;
        return WorldPosition + Vector3.Transform(new Vector3(across, depth), Eye);
    }

    Vector2 Project(Vector3 fromCamera)
    {
        var viewport = Viewport;
        var seen = Vector3.Transform(fromCamera, View);
        return viewport.Center + seen.AsVector2() / (Slope * MathF.Max(seen.Z, NearDepth)) * viewport.Size.Y / 2;
    }
}
