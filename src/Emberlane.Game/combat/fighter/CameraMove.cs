namespace Emberlane.Game;

/// <summary>Keeps a camera behind the character's right shoulder, with room for a foe ahead of it.</summary>
public sealed class CameraMove(Node player) : Component
{
    static readonly Vector3 Offset = new(6.7f, 5, -5);
    static readonly Vector3 Focus = new(0, 1.15f, 1.15f);

    protected override void OnCreate()
    {
        Node.Position = Offset;
        ((Camera)Node).LookAt(Focus);
    }

    protected override void OnStep() => Node.Position = player.Position with { Y = 0 } + Offset;
}
