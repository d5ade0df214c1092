namespace Emberlane.Game;

/// <summary>An ability, and its index in the stat arrays.</summary>
public enum item_Ability_Type
{
    없음,
    공격력,
    방어력,
    체력,
    행동력,
    공격속도,
    소모행동력,
    치명확률,
    치명공격력,
    행동력회복,
    체력회복,
    이동속도,
    방어관통력,
}

/// <summary>A stat that status points feed.</summary>
public enum Status_Type
{
    없음,
    강인함,
    견고함,
    신중함,
    기민함,
}

/// <summary>The special ability of a piece of equipment.</summary>
public enum SAType
{
    없음,
    파괴,
    수호,
    집중,
    신속,
}
