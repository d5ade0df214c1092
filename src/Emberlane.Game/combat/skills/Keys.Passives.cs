namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>The level of each passive skill, joined by commas.</summary>
    public static readonly TextKey PassiveLevels = new("PassiveLevels");
}
