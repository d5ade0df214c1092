namespace Emberlane.Art;

/// <summary>A joint of a monster and the mesh that it carries, drawn round the joint and baked on first use.</summary>
/// <param name="pivot">Where the joint lies, from its parent's.</param>
/// <param name="shape">None for a joint that only holds others.</param>
sealed class BodyPart(string name, Vector3 pivot, Action<MeshBuilder>? shape, params BodyPart[] children)
{
    readonly Lazy<Mesh>? mesh = shape is null ? null : new(() => MeshBuilder.Make(shape));

    /// <summary>A part drawn for the right (+x) side and its mirror image, named with an "R" and an "L" at the end.</summary>
    public static BodyPart[] Pair(string name, Vector3 pivot, Action<MeshBuilder> shape) =>
        [new(name + "R", pivot, shape), new(name + "L", pivot with { X = -pivot.X }, at => shape(at.Mirrored()))];

    public Node Build() =>
        (mesh is null ? new Node() : new MeshNode(mesh.Value))
            .Named(name)
            .At(pivot.X, pivot.Y, pivot.Z)
            .Holding(children.Select(child => child.Build()));
}
