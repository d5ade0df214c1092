namespace Emberlane.Game;

/// <summary>Hides its node some game time after each showing.</summary>
public class AutoFalse(float time) : Component
{
    protected override void OnShow() => Run(Hide());

    IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(time);
        Node.Active = false;
    }
}

/// <summary>Hides an effect once it has played.</summary>
public sealed class SelfFalse(float delay_time) : AutoFalse(delay_time);
