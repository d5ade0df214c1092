/*
 * Draws a ground on a small stage of its own, apart from the field's. Show only notes the ground
 * while the node is hidden, and OnShow then builds what was noted last. Build does nothing when
 * that ground already stands.
 */
namespace Emberlane.Game;

/// <summary>A view down a ground's lane, with its boss standing in the way. It is only built while it is shown.</summary>
sealed class GroundPreview : Component
{
    readonly Stage stage = new();
    readonly Node scenery = new();
    HuntingGround? wanted;
    HuntingGround? built;

    public void Show(HuntingGround ground)
    {
        wanted = ground;
        if (Node.IsShown)
            Build();
    }

    protected override Node View()
    {
        stage.Camera.FieldOfView = 30;
        stage.Camera.At(5.6f, 3.6f, -3.4f).LookAt(new(-1.2f, 1.35f, 2.2f));
        return new StageView(stage.Holding(scenery));
    }

    protected override void OnShow()
    {
        stage.Shadows = Field.instance.Stage.Shadows;
        Build();
    }

    void Build()
    {
        if (wanted is null || wanted == built)
            return;
        built = wanted;
        scenery.DestroyChildren();
        built.mapTemplate?.CopyUnder(scenery);
        // A second copy one segment length further on, so that the lane continues behind the boss.
        built.mapTemplate?.CopyUnder(scenery).At(0, 0, MapManager.map_Length);
        // A boss without a template is skipped together with its placing and turning.
        built
            .Boss()
            .enemyTemplate?.CopyUnder(scenery).At(0, 0, 4.5f).Rotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitY,
                float.DegreesToRadians(165)
            );
    }
}
