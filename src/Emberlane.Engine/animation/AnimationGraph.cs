using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Emberlane.Engine;

/// <summary>States and the transitions between them. It never changes, so any number of animators can share it.</summary>
/// <example>
/// <code>
/// new AnimationGraph(
///     [Loop("Run", run), Loop("Attack", swing, speed: "AttackSpeed"), Once("Death", fall)],
///     FromAny().To("Death").When("DeathOn"),
///     From("Run").To("Attack").When("Attack_on"),
///     From("Attack").To("Run").Unless("Attack_on").AtEnd()
/// );
/// </code>
/// </example>
public sealed class AnimationGraph
{
    readonly FrozenDictionary<string, AnimationState> byName;
    readonly FrozenDictionary<string, ImmutableArray<Transition>> exits;

    /// <summary>The first state is where an animator starts. Of several open transitions the first is taken.</summary>
    public AnimationGraph(IEnumerable<AnimationState> states, params Transition[] transitions)
    {
        States = [.. states];
        if (States.IsEmpty)
            throw new ArgumentException("A graph needs a state to start in.");
        byName = States.ToDictionary(state => state.Name).ToFrozenDictionary();

        var named = transitions.SelectMany(transition => transition.Listed.Add(transition.Target));
        if (named.FirstOrDefault(name => !byName.ContainsKey(name)) is { } unknown)
            throw new ArgumentException($"A transition names the unknown state \"{unknown}\".");

        exits = byName.Keys.ToFrozenDictionary(
            name => name,
            name => transitions.Where(transition => transition.Leaves(name)).ToImmutableArray()
        );
        Joints = [.. States.SelectMany(state => state.Clip.Tracks).Select(track => track.Joint).Distinct()];
    }

    public ImmutableArray<AnimationState> States { get; }

    /// <summary>The names of all the joints that the clips move.</summary>
    public ImmutableArray<string> Joints { get; }

    public AnimationState this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"No state is named \"{name}\".");

    internal Transition? OpenExit(AnimationState state, IReadOnlyDictionary<string, double> parameters, bool atEnd)
    {
        foreach (var transition in exits[state.Name])
        {
            if (transition.IsOpen(parameters, atEnd))
                return transition;
        }
        return null;
    }
}
