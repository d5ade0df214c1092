namespace Emberlane.Game;

/// <summary>A character at rest on a pedestal, where a drag turns him. He faces the player each time he is shown.</summary>
public sealed class CharacterPreview : Component
{
    /// <summary>Degrees for each unit that the pointer moves.</summary>
    const float rotate_spd = 0.6f;

    readonly Node turntable = new();
    readonly Stage stage = new()
    {
        Light = new() { Direction = new(0.45f, -0.62f, -0.64f), Ambient = new(0.74f, 0.74f, 0.8f) },
    };

    /// <summary>The model, with the costume and the weapon that it wears.</summary>
    public PlayerViewManager Look { get; } = new();

    protected override Node View()
    {
        stage.Holding(turntable.Holding(Load<Template>("heroes/pedestal")!.Copy(), Look));
        stage.Camera.FieldOfView = 26;
        stage.Camera.At(-1.9f, 2.5f, 7).LookAt(new(0, 0.93f, 0));
        var view = new StageView(stage).Named(nameof(CharacterPreview));
        view.Dragged += Turn;
        return view;
    }

    protected override void OnShow()
    {
        stage.Shadows = Field.instance.Stage.Shadows;
        turntable.Rotation = Quaternion.Identity;
        Look.Animator.SetBool("Idle", true);
        Look.Animator.Play("Idle");
    }

    void Turn(Drag drag) =>
        turntable.Rotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            float.DegreesToRadians(-drag.Delta.X * rotate_spd)
        );
}
