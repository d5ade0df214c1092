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

    public void AllCameraOff() => EnableAll(false);

    public void AllCameraOn() => EnableAll(true);

    public void CommunityLink() => App.Platform.Device.OpenLink(App.Shared<GameSettings>().CommunityLink);

    protected override Node View() => new Node().Holding(field, floatingCanvas, uiCanvas, uiCanvas_2, overlayCanvas);

    void EnableAll(bool on) =>
        mainCamera.Enabled =
            floatingCanvas.Enabled =
            uiCanvas.Enabled =
            uiCanvas_2.Enabled =
            overlayCanvas.Enabled =
                on;
}
