namespace Emberlane.Game;

/// <summary>A hunting ground: its monsters, its quest and what it drops.</summary>
public sealed class HuntingGround
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int[] enemyCodes { get; init; } = [];
    public int questClearCondition { get; init; }
    public int questClearReward { get; init; }
    public getItems getItem { get; init; }
    public getInchantStones getInchantStone { get; init; }
    public getJewerlys getJewerly { get; init; }
    public getCraftStones getCraftStone { get; init; }
    public getItems getBossItem { get; init; }
    public int limitLevel { get; init; }
    public Template? mapTemplate { get; init; }
}

/// <summary>The hunting grounds, in list order.</summary>
public sealed class HuntingGroundDB : DataTable<HuntingGroundDB>
{
    public readonly HuntingGround[] huntingGrounds = Fill(
        "tables/grounds",
        row => new HuntingGround
        {
            id = row.Whole("사냥터 코드"),
            name = row.Text("이름"),
            enemyCodes = row.Wholes("출몰 몬스터"),
            questClearCondition = row.Whole("퀘스트 클리어 조건"),
            questClearReward = row.Whole("퀘스트 클리어 보상"),
            getItem = row.Member<getItems>("드랍 장비"),
            getInchantStone = row.Member<getInchantStones>("드랍 강화석"),
            getJewerly = row.Member<getJewerlys>("드랍 각인석"),
            getCraftStone = row.Member<getCraftStones>("드랍 세공석"),
            getBossItem = row.Member<getItems>("보스 드랍 장비"),
            limitLevel = row.Whole("레벨 제한"),
            mapTemplate = row.Resource<Template>("프리팹 경로", "maps/"),
        }
    );
}
