namespace Emberlane.Engine;

public partial class Node
{
    /// <summary>From the node's position to where <see cref="StepSmoothing"/> draws it, in its parent's space.</summary>
    public Vector3 Lag => Smoothing?.Lag ?? Vector3.Zero;

    /// <summary>From the node's world position to where it is drawn.</summary>
    public Vector3 WorldLag =>
        Parent is null or Stage ? Lag : Parent.WorldLag + Vector3.TransformNormal(Lag, Parent.WorldMatrix);

    internal StepSmoothing? Smoothing { get; set; }
}
