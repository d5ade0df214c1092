namespace Emberlane.Game;

/// <summary>Ripples in the field where the pointer goes down.</summary>
public sealed class TouchMarker : Component
{
    const float Depth = 7;

    readonly Node effect = Load<Template>("effects/touch")?.Copy() ?? new Node();

    protected override void OnCreate() => GameSystem.instance.mainCamera.Add(effect);

    protected override void OnFrame()
    {
        if (!App.Input.PointerPressed || GameSystem.instance.mainCamera is not { Enabled: true } camera)
            return;

        // It rides on the camera, so that it stays under the finger while the character runs.
        var point = camera.ScreenToWorld(App.Input.PointerPosition, Depth) - camera.WorldPosition;
        effect.Position = Vector3.Transform(point, Quaternion.Inverse(camera.Rotation));
        effect.Restart();
    }
}
