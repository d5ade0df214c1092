namespace Emberlane.Art;

/// <summary>The art of every attack skill.</summary>
static class AttackSkills
{
    public static IReadOnlyList<SkillArt> Arts { get; } = [.. Strikes.All(), .. Spells.All()];

    public static IEnumerable<Asset> All() => Arts.Select(art => art.Asset);
}
