/*
 * Declares stored play records; the best damage is long because hits are.
 */
namespace Emberlane.Game;

public static partial class Keys
{
    public static readonly LongKey BestDamage = new("BestDamage");
    public static readonly IntKey ArenaVictory = new("ArenaVictory");
    public static readonly IntKey ArenaWinningStreak = new("ArenaWinningStreak");
}
