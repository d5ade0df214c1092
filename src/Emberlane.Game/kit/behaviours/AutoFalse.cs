namespace Emberlane.Game;

/// <summary>Hides its node some game time after each showing: a notice, or an effect that has played.</summary>
public sealed class AutoFalse(float time) : Component
{
    protected override void OnShow() => Run(Hide());

    IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(time);
        Node.Active = false;
    }
}
