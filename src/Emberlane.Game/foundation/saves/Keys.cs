namespace Emberlane.Game;

/// <summary>The keys of the state store. Each feature declares its own, in a part of this class in its folder.</summary>
public static partial class Keys
{
    public static readonly LongKey Exp = new("Exp");
    public static readonly IntKey Level = new("Level");
    public static readonly IntKey EnemyKillCount = new("EnemyKillCount");
    public static readonly IntKey GoldObtainCount = new("GoldObtainCount");
}
