namespace Emberlane.Art;

/// <summary>The skills of sword and shield.</summary>
static class Strikes
{
    public static IEnumerable<SkillArt> All() => [];
}
