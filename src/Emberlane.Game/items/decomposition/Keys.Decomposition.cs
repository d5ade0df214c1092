/*
 * Declares the stored automatic decomposition setting: one comma-separated record per grade,
 * joined by slashes.
 */
namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly TextKey AutoDecomSetting = new("AutoDecomSetting");
}
