/*
 * Animates one reusable damage number. Show resets its age and target, then OnFrame ages it and
 * Pose derives position, size and opacity from that age, until it hides itself.
 * FloatingTextManager calls KeepAbove on older numbers over the same target, to make room for a
 * new one.
 */
namespace Emberlane.Game;

/// <summary>A number that pops up over a place in the world, rises and fades.</summary>
sealed class FloatingNumber : Component
{
    const float Seconds = 0.95f;
    const float PopSeconds = 0.14f;
    const float FadeSeconds = 0.25f;
    const float Rise = 130;
    const float SideButtonsEdge = 400;

    static readonly Vector3 Chest = new(0, 1.3f, 0);

    readonly Label label = Kit.Text().Outlined().Centered().Hidden();
    NumberStyle style = NumberStyle.Default;
    Node? target;
    float height;
    float age;

    float Risen => Ease.OutQuad(age / Seconds);

    public void Show(string text, Node target, NumberStyle style, float offset)
    {
        (this.target, this.style, height, age) = (target, style, offset, 0);
        label.Text = text;
        label.AtSize(style.FontSize).Tinted(style.Color).MoveToEnd();
        label.Active = true;
        Pose();
    }

    public bool IsOver(Node node) => label.Active && target == node;

    /// <summary>
    /// Only ever raises the number. The gap is 0.55 of both font sizes, 63.8 for two of size 58.
    /// Its own rise is subtracted because Pose adds it again.
    /// </summary>
    public void KeepAbove(FloatingNumber below)
    {
        var clear = below.height + below.Risen * Rise + (below.style.FontSize + style.FontSize) * 0.55f;
        height = Math.Max(height, clear - Risen * Rise);
    }

    protected override Node View() => label;

    protected override void OnFrame()
    {
        age += App.Time.Delta;
        if (age < Seconds)
            Pose();
        else
            label.Active = false;
    }

    void Pose()
    {
        var place = GameSystem.instance.mainCamera.WorldToScreen(target!, Chest);
        // Holds the right edge of the label at 400 at most, however wide the text is.
        var reach = SideButtonsEdge - label.Size.X / 2;
        label.At(Math.Min(place.X + Risen * style.Drift, reach), place.Y + height + Risen * Rise);
        label.Scale = new(float.Lerp(style.Pop, 1, Ease.OutQuad(Math.Min(1, age / PopSeconds))));
        // Full until 0.7 s, where 0.25 s remain, then falls evenly to 0 at 0.95 s.
        label.Alpha = Math.Min(1, (Seconds - age) / FadeSeconds);
    }
}
