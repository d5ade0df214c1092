namespace Emberlane.Game;

/// <summary>What the field is running.</summary>
public enum SpawnType
{
    사냥터,
    골드던전,
    경험치던전,
    요일던전,
    보스토벌,
    아레나,
}

/// <summary>The standing of a monster.</summary>
public enum Enemy_Grade
{
    하급마물,
    중급마물,
    상급마물,
    필드보스,
}

/// <summary>The equipment that a ground drops: tier t is <see cref="Item_Rank"/> t - 1.</summary>
public enum getItems
{
    없음,
    일반장비,
    매직장비,
    레어장비,
    고대장비,
    전설장비,
    불멸장비,
}

/// <summary>The enhancement stones that a ground drops.</summary>
public enum getInchantStones
{
    없음,
    최하급강화석,
    하급강화석,
    중급강화석,
    상급강화석,
    최상급강화석,
}

/// <summary>The engraving stones that a ground drops.</summary>
public enum getJewerlys
{
    없음,
    최하급각인석,
    하급각인석,
    중급각인석,
    상급각인석,
    최상급각인석,
}

/// <summary>The craft stones that a ground drops.</summary>
public enum getCraftStones
{
    없음,
    최하급세공석,
    하급세공석,
    중급세공석,
    상급세공석,
    최상급세공석,
}
