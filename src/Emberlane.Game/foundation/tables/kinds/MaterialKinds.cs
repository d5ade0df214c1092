namespace Emberlane.Game;

/// <summary>The kind of a material.</summary>
public enum Mat_Type
{
    강화석,
    각인석,
    세공석,
    승급석,
    장비상자,
    입장권,
}

/// <summary>The grade of a material.</summary>
public enum Mat_Rank
{
    최하급,
    하급,
    중급,
    상급,
    최상급,
    명품,
}

/// <summary>The grade of an equipment box.</summary>
public enum ItemBox_Rank
{
    하급장비상자,
    중급장비상자,
    고급장비상자,
    전설장비상자,
    불멸장비상자,
}

/// <summary>Which equipment a box can hold.</summary>
public enum ItemBox_Type
{
    전체장비상자,
    무기상자,
    방어구상자,
    장신구상자,
}
