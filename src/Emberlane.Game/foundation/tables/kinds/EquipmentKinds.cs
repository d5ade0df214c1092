namespace Emberlane.Game;

/// <summary>The class of a piece of equipment.</summary>
public enum Item_Type
{
    무기,
    방어구,
    장신구,
}

/// <summary>Where a piece is worn. The value is its slot; the second ring takes slot 7.</summary>
public enum Item_Part
{
    무기,
    갑옷,
    투구,
    장갑,
    신발,
    목걸이,
    반지,
}

/// <summary>The grade of a piece of equipment.</summary>
public enum Item_Rank
{
    일반,
    매직,
    레어,
    고대,
    전설,
    불멸,
    초월,
}

/// <summary>How well one piece turned out.</summary>
public enum item_Quality
{
    최하급,
    하급,
    중급,
    상급,
    최상급,
    명품,
}

/// <summary>The kind of a weapon.</summary>
public enum weapon_Type
{
    없음,
    도,
    검,
    도끼,
    둔기,
    창,
}

/// <summary>How an item is presented and saved.</summary>
public enum Mode
{
    인벤토리,
    플레이어정보,
    아레나정보,
    강화,
}
