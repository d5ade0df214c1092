/*
 * Tweens its control to 1.03 times the scale it had at creation, and back on release; each tween
 * first stops the one before, so they do not compete.
 */
namespace Emberlane.Game;

/// <summary>Swells its control while it is pressed.</summary>
public sealed class ButtonScale : Component
{
    const float Swell = 1.03f;
    const double Seconds = 0.1;

    Vector3 originScale;
    Tween? tween;

    protected override void OnCreate()
    {
        var control = (Control)Node;
        originScale = control.Scale;
        control.Pressed += () => ScaleTo(originScale * Swell);
        control.Released += () => ScaleTo(originScale);
    }

    void ScaleTo(Vector3 scale)
    {
        tween?.Stop();
        tween = Node.ScaleTo(scale, Seconds).Unscaled();
    }
}
