namespace Emberlane.Game;

sealed partial record TableLoad
{
    static readonly TableLoad CharacterTableLoad = new(Tables.캐릭터, "캐릭터 정보 불러오는 중")
    {
        Wide = ["Exp", "Gold"],
        KeepsSaveTime = true,
    };
    static readonly TableLoad StatusTableLoad = new(Tables.스테이터스, "스테이터스 정보 불러오는 중")
    {
        Skipped = ["CombatPower"],
    };
    static readonly TableLoad GuildTableLoad = new(Tables.길드, "길드 정보 불러오는 중");
    static readonly TableLoad HuntingGroundTableLoad = new(Tables.사냥터, "사냥터 정보 불러오는 중");
    static readonly TableLoad InventoryTableLoad = new(Tables.인벤토리, "아이템 정보 불러오는 중");
    static readonly TableLoad EquipItemTableLoad = new(Tables.장착아이템, "장착 아이템 정보 불러오는 중")
    {
        Copies = false,
    };
    static readonly TableLoad GoodsTableLoad = new(Tables.재화, "재화 정보 불러오는 중");
    static readonly TableLoad MaterialsTableLoad = new(Tables.재료, "재료 정보 불러오는 중");
    static readonly TableLoad ArenaTableLoad = new(Tables.아레나, "아레나 정보 불러오는 중");
    static readonly TableLoad SkillTableLoad = new(Tables.스킬, "스킬 정보 불러오는 중");
    static readonly TableLoad CostumeTableLoad = new(Tables.코스튬, "코스튬 정보 불러오는 중");
    static readonly TableLoad BookTableLoad = new(Tables.도감, "도감 정보 불러오는 중");
    static readonly TableLoad AchievementTableLoad = new(Tables.업적, "업적 정보 불러오는 중");
    static readonly TableLoad ShopTableLoad = new(Tables.상점, "상점 정보 불러오는 중");
    static readonly TableLoad PlayRecordTableLoad = new(Tables.플레이기록, "플레이 기록 불러오는 중")
    {
        Wide = ["BestDamage"],
    };
    static readonly TableLoad RankingTableLoad = new(Tables.랭킹, "랭킹 불러오는 중") { Copies = false };

    public static IReadOnlyList<TableLoad> InOrder { get; } =
    [
        CharacterTableLoad,
        StatusTableLoad,
        GuildTableLoad,
        HuntingGroundTableLoad,
        InventoryTableLoad,
        EquipItemTableLoad,
        GoodsTableLoad,
        MaterialsTableLoad,
        ArenaTableLoad,
        SkillTableLoad,
        CostumeTableLoad,
        BookTableLoad,
        AchievementTableLoad,
        ShopTableLoad,
        PlayRecordTableLoad,
        RankingTableLoad,
    ];
}
