namespace Emberlane.Game;

/// <summary>Keeps a camera behind the character's right shoulder, with room for a foe ahead of it.</summary>
public sealed class CameraMove(Node player) : Component
{
    /// <summary>Wide enough for a boss to stand clear of the side buttons.</summary>
    const float FieldOfView = 52;

    static readonly Vector3 Offset = new(6.7f, 5, -4.7f);
    static readonly Vector3 Focus = new(0, 1.15f, 1.35f);

    protected override void OnCreate()
    {
        var camera = (Camera)Node;
        (camera.Position, camera.FieldOfView) = (Offset, FieldOfView);
        camera.LookAt(Focus);
    }

    protected override void OnStep() => Node.Position = player.Position with { Y = 0 } + Offset;
}
