namespace Emberlane.Game;

/// <summary>The straight line along which the character fights.</summary>
public static class Lane
{
    const float Start = -3;

    /// <summary>How far the lane is moved back at once: a whole number of rounds of its scenery.</summary>
    public const float Lap = 20 * MapManager.map_Length;

    /// <summary>Starts afresh: no monsters, and the character running from the start, whatever state it was in.</summary>
    public static void Reset(SpawnType mode = SpawnType.사냥터)
    {
        var player = PlayerController.instance;
        player.skillController.SkillCancel();
        player.hp_System.Restore();
        player.ap_System.Restore();
        player.Node.Position = player.Node.Position with { Z = Start };

        MapManager.instance.MapInit();
        Spawner.instance.Restart(mode);
        EnemyHealthBar.instance.StatusChange(false);
        GameSystem.instance.GameResume();
    }

    /// <summary>
    /// Moves everything a lap back, which looks like no change. Far from the origin, positions would grow too coarse
    /// for an even stride.
    /// </summary>
    public static void TakeBackLap()
    {
        PlayerController.instance.Node.Position -= Lap * Vector3.UnitZ;
        MapManager.instance.ShiftBack(Lap);
        Spawner.instance.ShiftBack(Lap);
    }
}
