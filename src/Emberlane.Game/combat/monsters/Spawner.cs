namespace Emberlane.Game;

/// <summary>Places the next monster ahead of the character whenever there is none.</summary>
public sealed class Spawner : Singleton<Spawner>
{
    /// <summary>From one monster to the next. Each must start beyond skill range, for automatic skills to restart.</summary>
    public const float spawn_z = 7;

    const float SpawnX = -0.1f;

    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    readonly Node monsters = new();
    readonly Node hit_Effect = Effects.Copy("hit");
    readonly Node critical_Effect = Effects.Copy("critical");

    public EnemyController? currentEnemy { get; set; }

    /// <summary>Where the last monster was placed.</summary>
    public float current_z { get; private set; }
    public SpawnType spawnType { get; set; }

    /// <summary>While set, no monster is placed.</summary>
    public bool wait { get; set; }

    /// <summary>Takes every monster off the lane, living or not, and goes back to its start.</summary>
    public void Restart(SpawnType mode)
    {
        monsters.DestroyChildren();
        (currentEnemy, current_z, spawnType) = (null, 0, mode);
    }

    public void ShiftBack(float distance)
    {
        current_z -= distance;
        foreach (var node in (Node[])[.. monsters.Children, hit_Effect, critical_Effect])
            node.Position -= distance * Vector3.UnitZ;
    }

    /// <summary>Throws sparks off a monster. One set serves them all, since only one is struck at a time.</summary>
    public void Spark(Vector3 position, bool critical)
    {
        var effect = critical ? critical_Effect : hit_Effect;
        effect.Position = position;
        effect.Restart();
    }

    protected override Node View() => base.View().Holding(monsters, hit_Effect, critical_Effect);

    protected override void OnStep()
    {
        if (currentEnemy is not null || wait)
            return;
        if (spawnType != SpawnType.사냥터 && SpecialDungeonManager.instance.Entered is { } dungeon)
        {
            Place(new EnemyController(dungeon.Monster, dungeon.Stats));
            return;
        }
        if (current_z > Lane.Lap + MapManager.map_Length)
            Lane.TakeBackLap();

        var grounds = HuntingGroundManager.instance;
        var ground = grounds.currentHG;
        var row = EnemyDB.instance.enemys[ground.enemyCodes[App.Random.Next(ground.enemyCodes.Length)]];
        Place(new EnemyController(row, MonsterStats.OnGround(row, grounds.currentLevels[ground.id])));
    }

    void Place(EnemyController enemy)
    {
        currentEnemy = enemy;
        current_z += spawn_z;
        enemy.Node.At(SpawnX, enemy.Node.Position.Y, current_z).Rotation = HalfTurn;
        monsters.Add(enemy.Node);
        enemy.Init();
        MapManager.instance.MapLengthCheck(enemy.Node.Position);
    }
}
