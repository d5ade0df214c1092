namespace Emberlane.Engine;

/// <summary>The tweens that nodes and controls offer.</summary>
public static class TweenExtensions
{
    const float ShakesPerSecond = 28;

    public static ValueTween<Vector3> MoveTo(this Node node, Vector3 position, double seconds) =>
        new(node, seconds, () => node.Position, value => node.Position = value, position, Vector3.Lerp);

    public static ValueTween<Vector3> ScaleTo(this Node node, Vector3 scale, double seconds) =>
        new(node, seconds, () => node.Scale, value => node.Scale = value, scale, Vector3.Lerp);

    public static ValueTween<Vector3> ScaleTo(this Node node, float scale, double seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    public static ValueTween<float> FadeTo(this Control control, float alpha, double seconds) =>
        new(control, seconds, () => control.Alpha, value => control.Alpha = value, alpha, float.Lerp);

    /// <summary>Shows a text a character at a time. Its lines are laid out in full from the start.</summary>
    public static Tween TypeText(this Label label, string text, double seconds)
    {
        label.Text = text;
        label.Revealed = 0;
        return Tween.Value(label, 0, 1, seconds, share => label.Revealed = share).Eased(Ease.Linear);
    }

    /// <summary>Reports a dying jitter of at most <paramref name="strength"/> that ends at zero.</summary>
    public static Tween Shake(this Node node, Vector2 strength, double seconds, Action<Vector2> offset) =>
        Tween
            .Value(
                node,
                0,
                1,
                seconds,
                t =>
                {
                    var phase = t * (float)seconds * ShakesPerSecond * MathF.PI;
                    offset(strength * new Vector2(MathF.Sin(phase), MathF.Sin(phase * 0.73f + 1)) * (1 - t));
                }
            )
            .Eased(Ease.Linear);

    /// <summary>Stops the tweens and sequences whose target is this node.</summary>
    public static void StopTweens(this Node node) => App.Current.Tweens.Stop(node);
}
