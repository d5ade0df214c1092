namespace Emberlane.Game;

/// <summary>Holds the main scene's camera and canvases, and halts the run around scripted moments.</summary>
public sealed class GameSystem(
    Field field,
    IEnumerable<Node> floating,
    Node frame,
    IEnumerable<Node> popups,
    IEnumerable<Node> overlays
) : Singleton<GameSystem>
{
    /// <summary>How far the character runs in a physics step.</summary>
    const float RunSpeed = 0.075f;

    /// <summary>
    /// What the interface is seen over while a panel has the field switched off. The interface is drawn in screen space
    /// with or without the field, so this is all that an interface camera of its own would add.
    /// </summary>
    readonly Canvas uiCamera = Kit.Canvas(Layer.Field).On(Surfaces.Backdrop).Untouchable().Hidden();
    readonly Canvas floatingCanvas = Kit.Canvas(Layer.Floating, floating).Untouchable();
    readonly Canvas uiCanvas = Kit.Canvas(Layer.Frame, frame);
    readonly Canvas uiCanvas_2 = Kit.Canvas(Layer.Popup, popups);
    readonly Canvas overlayCanvas = Kit.Canvas(Layer.Banner, overlays);

    public Camera mainCamera { get; } = field.Stage.Camera;

    public void GamePause() => PlayerController.instance.Freeze();

    public void GameResume() => PlayerController.instance.Unfreeze(RunSpeed);

    /// <summary>Shakes the field's picture, if it is drawn. A shake lasts as many seconds as it is strong.</summary>
    public void Shake(float strength)
    {
        if (mainCamera.Enabled)
            mainCamera.Shake(strength, seconds: strength);
    }

    /// <summary>Stops drawing the field under a panel that shows no part of it, while the fight goes on.</summary>
    public void CameraOff() => (uiCamera.Active, mainCamera.Enabled) = (true, false);

    public void CameraOn() => (uiCamera.Active, mainCamera.Enabled) = (false, true);

    public void AllCameraOff() => EnableAll(false);

    public void AllCameraOn() => EnableAll(true);

    public void CommunityLink() => App.Platform.Device.OpenLink(App.Shared<GameSettings>().CommunityLink);

    protected override Node View() =>
        new Node().Holding(field, uiCamera, floatingCanvas, uiCanvas, uiCanvas_2, overlayCanvas);

    void EnableAll(bool on) =>
        mainCamera.Enabled =
            uiCamera.Enabled =
            floatingCanvas.Enabled =
            uiCanvas.Enabled =
            uiCanvas_2.Enabled =
            overlayCanvas.Enabled =
                on;
}
