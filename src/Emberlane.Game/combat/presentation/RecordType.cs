namespace Emberlane.Game;

/// <summary>The play records. A member's name is its key in the state store and its column on the server.</summary>
public enum RecordType
{
    PlayTime,
    BestDamage,
    MonsterBookClear,
    WeaponBookClear,
    ArmorBookClear,
    AccessoryBookClear,
    ArenaAccrueWin,
    ArenaWinningStreak,
    AchievementClear,
}

public enum RecordSaveType
{
    더하기,
    대입,
}
