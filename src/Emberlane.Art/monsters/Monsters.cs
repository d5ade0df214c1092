namespace Emberlane.Art;

/// <summary>Every monster's model and portrait.</summary>
static class Monsters
{
    public static IEnumerable<Asset> All() =>
        [
            .. Slime.All(),
            .. Mushroom.All(),
            .. Boar.All(),
            .. Wolf.All(),
            .. Bat.All(),
            .. Spider.All(),
            .. Scorpion.All(),
            .. Goblin.All(),
            .. Skeleton.All(),
            .. Golem.All(),
            .. Wraith.All(),
            .. Drake.All(),
            .. Treant.All(),
            .. Mimic.All(),
        ];

    /// <summary>The model and the portrait of one monster, which stands on the origin and faces +z.</summary>
    public static Asset[] Make(string id, float size, AnimationGraph moves, params BodyPart[] parts)
    {
        var height = new Lazy<float>(() => Body().Corners().Max(corner => corner.Y));
        var template = new Template(() =>
            new Model()
                .Holding(new Node().Named(Moves.Whole).Holding(Body()), new Node().Named("Top").At(0, height.Value))
                .With(new Animator(moves))
        );
        return [new($"monsters/{id}", template), new($"portraits/{id}", MonsterPortrait.Of(template))];

        Node Body() => new Node { Scale = new(size) }.Holding(parts.Select(part => part.Build()));
    }

    /// <summary>The corners of all the meshes from a node down, in the world.</summary>
    public static IEnumerable<Vector3> Corners(this Node node) =>
        from part in node.Descendants().OfType<MeshNode>()
        let matrix = part.WorldMatrix
        from vertex in part.Mesh.Vertices.ToArray()
        select Vector3.Transform(vertex.Position, matrix);
}
