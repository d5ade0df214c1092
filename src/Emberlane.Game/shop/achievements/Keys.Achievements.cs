/*
 * Holds the claimed levels as comma-separated text, in achievement order.
 */
namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly TextKey AchievementLevels = new("AchievementLevels");
}
