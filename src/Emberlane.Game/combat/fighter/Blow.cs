namespace Emberlane.Game;

/// <summary>What a blow takes from the one whom it strikes.</summary>
public readonly record struct Hit(long Damage, bool IsCritical);

/// <summary>An attack on its way: its raw damage, and the numbers of the one who deals it.</summary>
/// <param name="Penetration">The share of the defence that is ignored.</param>
/// <param name="Critical">The critical chance in ten-thousandths. Without one, no blow is critical.</param>
/// <param name="Boost">The factor of the attack buff, or 0 without one.</param>
public readonly record struct Blow(
    long Damage,
    float Penetration = 0,
    int? Critical = null,
    float CriticalDamage = 1,
    float Boost = 0
)
{
    const float FullDefence = 30000;
    const float LeastShare = 0.1f;
    const int HighestRoll = 10000;

    /// <summary>The one hit formula. Every step is a 32-bit product that is truncated, so the order matters.</summary>
    /// <param name="guard">The share that the defender's guard buff takes away.</param>
    public Hit Against(long def, float guard, Random random)
    {
        var share = Math.Clamp(1 - (def - Penetration * def) / FullDefence, LeastShare, 1);
        var amount = Math.Max(1, (long)(share * Damage));
        var isCritical = Critical is { } chance && chance >= random.Next(HighestRoll + 1);

        if (Boost > 0)
            amount = (long)(Boost * amount);
        if (isCritical)
            amount = (long)(CriticalDamage * amount);
        if (guard > 0)
            amount -= (long)(guard * amount);
        return new Hit(Math.Max(1, amount), isCritical);
    }
}
