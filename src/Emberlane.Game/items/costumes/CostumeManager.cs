namespace Emberlane.Game;

/// <summary>Status points that a costume gives once it is bought.</summary>
public readonly record struct costumeAbility(Status_Type abilitytype, int ability);

public sealed record Costume_info(IReadOnlyList<costumeAbility> abilitys);

public sealed record Costume(Costume_info costume);

/// <summary>The costumes, by costume code.</summary>
public sealed class CostumeManager : Singleton<CostumeManager>
{
    public List<Costume> costumes { get; } = [];
}
