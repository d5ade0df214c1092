namespace Emberlane.Game;

/// <summary>The damage numbers that spring from whoever is hit.</summary>
public sealed class FloatingTextManager : Singleton<FloatingTextManager>
{
    const int MostAtOnce = 16;

    /// <summary>How far above a chest the numbers start, on the screen: a foe's, and higher, the character's.</summary>
    public const float DealtOffset = 120;
    const float TakenOffset = 230;

    readonly FloatingNumber[] numbers = [.. Enumerable.Range(0, MostAtOnce).Select(_ => new FloatingNumber())];
    int next;

    /// <summary>Shows the damage that the character dealt to a foe.</summary>
    public void ShowDealt(long damage, Node foe, bool critical, float offset = DealtOffset) =>
        Show(damage, foe, critical ? NumberStyle.Critical : NumberStyle.Default, offset);

    /// <summary>Shows the damage that the character took.</summary>
    public void ShowTaken(long damage, Node character, bool critical) =>
        Show(damage, character, critical ? NumberStyle.CriticalTaken : NumberStyle.Taken, TakenOffset);

    protected override Node View() => Kit.Stack(numbers.Select(number => number.Node));

    void Show(long damage, Node target, NumberStyle style, float offset)
    {
        var number = numbers[next];
        number.Show(Amount(damage), target, style, offset);

        // From the newest to the oldest, each makes way for the one after it.
        var below = number;
        for (var back = 1; back < MostAtOnce; back++)
        {
            var older = numbers[(next - back + MostAtOnce) % MostAtOnce];
            if (!older.IsOver(target))
                continue;
            older.KeepAbove(below);
            below = older;
        }
        next = (next + 1) % MostAtOnce;
    }
}
