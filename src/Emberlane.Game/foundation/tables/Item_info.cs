namespace Emberlane.Game;

/// <summary>One kind of equipment.</summary>
public sealed class Item_info
{
    public string name { get; init; } = "";
    public Picture? image { get; init; }

    /// <summary>What the hero holds, for a weapon that has a model of its own.</summary>
    public Template? model { get; init; }
    public Item_Type type { get; init; }
    public Item_Part part { get; init; }
    public weapon_Type weapon_Type { get; init; }
    public Item_Rank rank { get; init; }
    public item_Ability_Type ability_Type { get; init; }
    public Status_Type sub_ability_Type { get; init; }
    public item_Ability_Type[] add_option_Types { get; init; } = [];
    public long Standard_Ability { get; init; }
    public long sub_Standard_Ability { get; init; }
    public int code { get; init; }

    internal static Item_info Read(TableRow row) =>
        new()
        {
            name = row.Text("이름"),
            image = row.Resource<Picture>("이미지 파일명", "items/"),
            model = row.Resource<Template>("이미지 파일명", "weapons/"),
            type = row.Member<Item_Type>("아이템 타입"),
            part = row.Member<Item_Part>("아이템 부위"),
            weapon_Type = row.Member<weapon_Type>("무기 타입"),
            rank = row.Member<Item_Rank>("등급"),
            ability_Type = row.Member<item_Ability_Type>("메인 능력치 타입"),
            sub_ability_Type = row.Member<Status_Type>("서브 능력치 타입"),
            add_option_Types = row.Members<item_Ability_Type>("추가 옵션 능력치"),
            Standard_Ability = row.Whole("기준 능력치 값"),
            sub_Standard_Ability = row.Whole("서브 기준 능력치 값"),
            code = row.Whole("아이템 코드"),
        };
}
