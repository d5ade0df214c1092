namespace Emberlane.Engine;

/// <summary>A node that clips move, and the rest pose that they move it from.</summary>
sealed class Joint(Node node)
{
    readonly Placement rest = Placement.Of(node);
    Placement held = Placement.Of(node);
    Vector3 shift;
    Vector3 degrees;
    Vector3 scale = Vector3.One;

    public bool IsDestroyed => node.IsDestroyed;

    /// <summary>Remembers how the node stands now, for a fade to start from.</summary>
    public void Hold() => held = Placement.Of(node);

    public void Add(Channel channel, Vector3 value)
    {
        if (channel == Channel.Position)
            shift += value;
        else if (channel == Channel.Rotation)
            degrees += value;
        else
            scale *= value;
    }

    /// <summary>Places the node by what was added since the last time; a weight under 1 keeps some of what was held.</summary>
    public void Apply(float weight)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        node.Position = rest.Position + shift;
        node.Rotation = rest.Rotation * Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        node.Scale = rest.Scale * scale;
        (shift, degrees, scale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        if (weight >= 1)
            return;
        node.Position = Vector3.Lerp(held.Position, node.Position, weight);
        node.Rotation = Quaternion.Slerp(held.Rotation, node.Rotation, weight);
        node.Scale = Vector3.Lerp(held.Scale, node.Scale, weight);
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Node node) => new(node.Position, node.Rotation, node.Scale);
    }
}
