/*
 * Poses a copy of the monster at the start of Idle, measures its mesh corners along the camera's
 * axes, and backs the camera off until they fit.
 */
namespace Emberlane.Art;

/// <summary>Frames a monster from its front left: its joint "Head" with some room round it, or else all of it.</summary>
static class MonsterPortrait
{
    const float FieldOfView = 16;
    const float NarrowestView = 1.5f;
    const float RoomRoundHead = 1.22f;
    const float RoomRoundBody = 1.06f;

    /// <summary>
    /// Idle turns the monster by Aside, so the view turns with it and keeps its angle to the face.
    /// </summary>
    static readonly Quaternion View = Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(158 + Moves.Aside),
        float.DegreesToRadians(10),
        0
    );

    public static StagePicture Of(Template monster) => new(() => Frame(monster.Copy()));

    static Stage Frame(Node model)
    {
        var stage = new Stage { Light = new() { Direction = new(0.5f, -0.65f, -0.6f) } };
        stage.Add(model).Get<Animator>()!.Pose("Idle", 0);

        var head = model.Find("Head");
        var seen = (head ?? model).Corners().Select(it => Vector3.Transform(it, Quaternion.Inverse(View))).ToList();
        var (least, most) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var side = MathF.Max(most.X - least.X, most.Y - least.Y) * (head is null ? RoomRoundBody : RoomRoundHead);

        var camera = stage.Camera;
        (camera.FieldOfView, camera.Rotation) = (FieldOfView, View);
        // Half the side over the slope is the distance that fills the picture. A head 1 wide asks
        // for 1.22, so NarrowestView's 1.5 applies and small monsters look small.
        camera.Position =
            Vector3.Transform((least + most) / 2, View)
            - camera.Forward * MathF.Max(side, NarrowestView) / 2 / camera.Slope;
        return stage;
    }
}
