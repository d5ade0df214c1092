namespace Emberlane.Game;

/// <summary>Eases a bar to a new fill, in real time.</summary>
public sealed class ProgressBar(Image bar) : Component
{
    Tween? tween;

    /// <summary>How long a full bar takes to move; a shorter one is quicker in proportion.</summary>
    public float Duration { get; set; } = 5;

    public void ChangeProgressbar(float value)
    {
        tween?.Stop();
        if (bar.IsShown && bar.Fill > 0)
            tween = Tween
                .Value(bar, bar.Fill, value, bar.Fill * Duration, SetFillAmount)
                .Eased(Ease.InOutQuint)
                .Unscaled();
        else
            SetFillAmount(value);
    }

    void SetFillAmount(float fill) => bar.Fill = fill;
}
