/*
 * Steps a slider within its limits; at a limit the step is 0, but method still runs.
 */
namespace Emberlane.Game;

/// <summary>Moves a slider by one.</summary>
public sealed class SliderButton(Slider slider, Action method) : Component
{
    public void Plus() => Step(slider.Value < slider.Max ? 1 : 0);

    public void Minus() => Step(slider.Value > slider.Min ? -1 : 0);

    void Step(int by)
    {
        slider.Value += by;
        method();
    }
}
