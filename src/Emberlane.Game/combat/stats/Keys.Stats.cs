/*
 * Names the stored combat power that SetMyCombatPower writes and ranks.
 */
namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly LongKey CombatPower = new("CombatPower");
}
