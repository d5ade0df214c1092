namespace Emberlane.Art;

/// <summary>Plays its parts each time that it is shown, and hides itself after the last unless it loops.</summary>
sealed class Effect(Part[] parts, bool loops) : Component
{
    readonly MeshNode[] nodes = [.. parts.Select(part => new MeshNode(part.Shape.At(0), part.Surface))];
    readonly float seconds = parts.Max(part => part.Start + part.Seconds);
    float time;

    public static Asset Once(string name, params Part[] parts) => Make(name, parts, loops: false);

    public static Asset Looping(string name, params Part[] parts) => Make(name, parts, loops: true);

    protected override Node View() => new Model().Holding(nodes).Hidden();

    protected override void OnShow()
    {
        time = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        time += App.Time.Delta;
        if (time >= seconds && !loops)
        {
            Node.Active = false;
            return;
        }
        time %= seconds;
        Pose();
    }

    static Asset Make(string name, Part[] parts, bool loops) =>
        new($"effects/{name}", new Template(() => new Effect(parts, loops).Node.Named(name)));

    void Pose()
    {
        Matrix4x4.Decompose(Eye(), out _, out var facing, out var camera);
        for (var i = 0; i < parts.Length; i++)
            parts[i].Pose(nodes[i], time, camera, facing);
    }

    /// <summary>Maps the camera's space to the effect's.</summary>
    Matrix4x4 Eye()
    {
        if (Node.Ancestor<Stage>() is not { Camera: var camera })
            return Matrix4x4.Identity;
        var world = Node.WorldMatrix;
        world.Translation -= camera.WorldPosition;
        return Matrix4x4.Invert(world, out var inverse) ? camera.Eye * inverse : Matrix4x4.Identity;
    }
}
