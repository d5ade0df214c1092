namespace Emberlane.Engine;

/// <summary>
/// Draws a node that moves in physics steps between its last two places, so that it glides at any frame rate. Its
/// <see cref="Node.Position"/> is left alone.
/// </summary>
public sealed class StepSmoothing : Component
{
    /// <summary>A longer move in one step is a teleport, and is shown at once.</summary>
    const float LongestStride = 2;

    Vector3 before;
    Vector3 stride;

    internal Vector3 Lag => stride * (Node.Scene!.App.Time.StepFraction - 1);

    protected override void OnShow()
    {
        (before, stride) = (Node.Position, Vector3.Zero);
        Node.Smoothing = this;
        Node.Scene!.Smoothings.Add(this);
    }

    protected override void OnHide()
    {
        Node.Smoothing = null;
        Node.Scene!.Smoothings.Remove(this);
    }

    internal void BeginStep() => before = Node.Position;

    internal void EndStep()
    {
        var move = Node.Position - before;
        stride = move.Length() > LongestStride ? Vector3.Zero : move;
    }
}
