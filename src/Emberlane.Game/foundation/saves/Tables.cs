namespace Emberlane.Game;

/// <summary>The server tables, in each of which a player has one row.</summary>
public enum Tables
{
    업적,
    길드,
    인벤토리,
    사냥터,
    재화,
    재료,
    캐릭터,
    스테이터스,
    장착아이템,
    스킬,
    코스튬,
    도감,
    아레나,
    상점,
    플레이기록,
    랭킹,
}
