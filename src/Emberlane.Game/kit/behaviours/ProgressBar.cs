namespace Emberlane.Game;

public enum TextVariant
{
    Percent,
    Value,
    ValueMax,
}

/// <summary>Eases a bar to a new fill, in real time, and can write the fill into a label as it goes.</summary>
public sealed class ProgressBar(Image bar) : Component
{
    Tween? tween;

    /// <summary>How long a full bar takes to move; a shorter one is quicker in proportion.</summary>
    public float Duration { get; set; } = 5;

    public Easing Easing { get; set; } = Ease.InOutQuint;
    public Label? m_Text { get; set; }
    public TextVariant m_TextVariant { get; set; }
    public int m_TextValue { get; set; } = 100;
    public string m_TextValueFormat { get; set; } = "0";

    public void ChangeProgressbar(float value)
    {
        tween?.Stop();
        if (bar.IsShown && bar.Fill > 0)
            tween = Tween.Value(bar, bar.Fill, value, bar.Fill * Duration, SetFillAmount).Eased(Easing).Unscaled();
        else
            SetFillAmount(value);
    }

    void SetFillAmount(float fill)
    {
        bar.Fill = fill;
        m_Text?.Text = m_TextVariant switch
        {
            TextVariant.Percent => $"{bar.Fill * 100:f2}%",
            TextVariant.Value => ShownValue(),
            _ => $"{ShownValue()}/{m_TextValue}",
        };
    }

    string ShownValue() => (m_TextValue * bar.Fill).ToString(m_TextValueFormat);
}
