namespace Emberlane.Game;

/// <summary>Turns its control steadily, also while game time stands still, to say that something is on its way.</summary>
public sealed class Spin : Component
{
    const float DegreesPerSecond = 300;

    protected override void OnFrame()
    {
        if (Node is Control control)
            control.Angle = (control.Angle - DegreesPerSecond * App.Time.UnscaledDelta) % 360;
    }
}
