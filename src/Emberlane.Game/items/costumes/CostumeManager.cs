namespace Emberlane.Game;

/// <summary>Status points that a costume gives once it is bought.</summary>
public readonly record struct costumeAbility(Status_Type abilitytype, int ability);

public sealed record costumeInfo(IReadOnlyList<costumeAbility> abilitys);

public sealed record Costume(costumeInfo costume);

/// <summary>The costumes, by costume code.</summary>
public sealed class CostumeManager : Singleton<CostumeManager>
{
    public List<Costume> costumes { get; } = [];
}
