namespace Emberlane.Game;

/// <summary>Whatever can be run at and struck: a monster or a fighter.</summary>
public interface ITarget
{
    Node Node { get; }

    void TakeDamage(Blow blow);
}
