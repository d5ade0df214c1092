namespace Emberlane.Game;

/// <summary>Keeps a label showing a slider's value.</summary>
public sealed class SliderTooltip(Slider slider, Label tooltip, bool percent) : Component
{
    public void Refresh() => tooltip.Text = $"{slider.Value}{(percent ? "%" : "")}";

    protected override void OnCreate()
    {
        slider.Changed += _ => Refresh();
        Refresh();
    }
}
