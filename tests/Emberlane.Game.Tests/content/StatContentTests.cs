/*
 * Holds two data tables to their balance rules: each test hands scene data to Scene and chains
 * checks on it.
 */
namespace Emberlane.Game.Tests;

public sealed class StatContentTests : ContentCheck
{
    /// <summary>
    /// Equal neighbours pass: weights 50, 50, 10 are accepted, 50, 10, 20 are not.
    /// </summary>
    [Fact]
    public void EveryQualityCanBeDrawnAndBetterOnesAreRarer() =>
        Scene("item-quality", "$.resetProbability", QualityOdds.Load().resetProbability)
            .Count(Enum.GetValues<item_Quality>().Length)
            .Each("be above 0", weight => weight > 0)
            .InOrder("not rise", (before, weight) => weight <= before);

    /// <summary>
    /// The table is one object, wrapped in a one-element list so that Each can run on it.
    /// </summary>
    [Fact]
    public void EveryStatusPointIsWorthSomething() =>
        Scene("status-growth", "$", [SceneData.Load<StatusGrowth>("status-growth")])
            .Each("raise attack", it => it is { grow_attackPower: > 0, grow_per_attackPower: >= 0 })
            .Each("raise defence", it => it is { grow_def: > 0, grow_per_def: >= 0 })
            .Each("raise health", it => it is { grow_maxHealth: > 0, grow_per_maxHealth: >= 0 })
            .Each("raise speed", it => it is { grow_AttackSpeed: > 0, grow_MoveSpeed: >= 0 })
            .Each("raise critical hits", it => it is { grow_Critical: > 0, grow_CriticlaPower: > 0 });
}
