namespace Emberlane.Art;

/// <summary>The effects of the buffs. Those that last loop until they are hidden.</summary>
static class BuffSkills
{
    public static IEnumerable<Asset> All() =>
        [
            Buff(Effect.Once, "war-cry", WarCry.Parts()),
            Buff(Effect.Looping, "healing-light", HealingLight.Parts()),
            Buff(Effect.Looping, "iron-guard", IronGuard.Parts()),
            Buff(Effect.Once, "quick-mind", Clocks.QuickMind()),
            Buff(Effect.Once, "time-reversal", Clocks.TimeReversal()),
        ];

    static Asset Buff(Func<string, Part[], Asset> effect, string id, Part[] parts) =>
        effect(id, parts) with
        {
            Path = $"skills/{id}",
        };
}
