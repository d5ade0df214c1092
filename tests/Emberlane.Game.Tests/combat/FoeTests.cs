/*
 * Hits monsters that are still untouched and checks their animation and the place of the damage
 * number. The constructor stores experience before entering, so that the game loads with it.
 * Untouched waits for a fresh monster of the wanted mode, and the test then strikes it itself
 * while the hero is held idle.
 */
namespace Emberlane.Game.Tests;

/// <summary>How a monster answers the character's hits, on a hunting ground and in the dungeons.</summary>
public sealed class FoeTests : IDisposable
{
    /// <summary>
    /// The point above a monster's feet from which the height of its damage numbers is measured.
    /// </summary>
    static readonly Vector3 Chest = new(0, 1.3f, 0);

    readonly Pilot pilot = new();
    readonly PlayerController player;

    public FoeTests()
    {
        pilot.Run("row 새벽별 Character Exp 30000\nenter 새벽별");
        player = pilot.Read(() => PlayerController.instance);
    }

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void AFirstHitThatKillsStillStartsTheAttackAndTheMonsterFallsWithoutStriking()
    {
        var monster = Untouched();
        var animator = pilot.Read(() => monster.Model.Get<Animator>()!);
        var health = pilot.Read(() => player.hp_System.currentHealth);
        pilot.Do(() =>
        {
            player.Idle(true);
            monster.TakeDamage(new Blow(long.MaxValue / 4));
            // Checked in the same action as the blow: even a deadly first hit puts the monster
            // into its attack before it can fall.
            Assert.True(monster.attack_on);
            Assert.Equal("Attack", animator.State);
        });

        // Time enough for a strike to land if the attack went on; the hero's health must be
        // unchanged.
        pilot.Wait(2);
        Assert.Equal(("Death", health), (animator.State, pilot.Read(() => player.hp_System.currentHealth)));
    }

    [Theory]
    [InlineData(SpawnType.사냥터, 120)]
    [InlineData(SpawnType.골드던전, 120)]
    [InlineData(SpawnType.경험치던전, 120)]
    [InlineData(SpawnType.요일던전, 300)]
    public void AWeekdayBossHasItsNumbersStartHigherThanAnyOtherFoe(SpawnType mode, float offset)
    {
        // Indexed by the number of the mode. The hunting ground has no button, since the game
        // starts there.
        string[] dungeons = ["", "Gold", "Exp", "Week"];
        if (mode != SpawnType.사냥터)
            pilot.Run($"tap 모험\ntap 던전\ntap #{dungeons[(int)mode]}DungeonEnter");
        var monster = Untouched(mode);
        var height = pilot.Read(() =>
        {
            player.Idle(true);
            monster.TakeDamage(new Blow(1));
            // The newest child is the number of this blow. It is measured in the same action,
            // before it can rise.
            var number = FloatingTextManager.instance.Node.Children[^1];
            return number.Position.Y - GameSystem.instance.mainCamera.WorldToScreen(monster.Node, Chest).Y;
        });

        Assert.Equal(offset, height, 0.01f);
    }

    /// <summary>The next monster that nothing has struck yet.</summary>
    EnemyController Untouched(SpawnType mode = SpawnType.사냥터)
    {
        var spawner = pilot.Read(() => Spawner.instance);
        // The mode must match too, because the monster of the hunting ground may still be there
        // just after the taps.
        pilot.Until(() =>
            spawner.spawnType == mode
            && spawner.currentEnemy is { attack_on: false } next
            && next.currentHealth == next.Stats.maxHealth
        );
        return pilot.Read(() => spawner.currentEnemy!);
    }
}
