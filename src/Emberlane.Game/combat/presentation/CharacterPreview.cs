namespace Emberlane.Game;

/// <summary>Shows a character's model on a stage of its own, where a drag turns it.</summary>
public sealed class CharacterPreview(Node model) : Component
{
    /// <summary>Degrees for each unit that the pointer moves.</summary>
    const float rotate_spd = 0.6f;

    protected override Node View()
    {
        var stage = new Stage().Holding(model);
        stage.Light = new() { Direction = new(0.4f, -0.7f, -0.6f) };
        stage.Camera.FieldOfView = 26;
        stage.Camera.At(-1.6f, 2.2f, 6).LookAt(new(0, 1.1f, 0));
        var view = new StageView(stage).Named(nameof(CharacterPreview));
        view.Dragged += Turn;
        return view;
    }

    void Turn(Drag drag) =>
        model.Rotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            float.DegreesToRadians(-drag.Delta.X * rotate_spd)
        );
}
