namespace Emberlane.Game;

/// <summary>What every kind of material has. The player's count of it is stored under <see cref="save_key"/>.</summary>
public abstract record MaterialInfo
{
    public string name { get; init; } = "";
    public Picture? image { get; init; }
    public Mat_Type type { get; init; }
    public string descript { get; init; } = "";
    public string save_key { get; init; } = "";
    public int code { get; init; }

    /// <summary>The lowest, for the kinds that have no grades.</summary>
    public Mat_Rank rank { get; init; }

    /// <summary>The colour of the frame behind its picture.</summary>
    public virtual Color FrameColor => Palette.Grades[(int)rank];

    public int Held => GoodsManager.instance.GetMatCount(save_key);

    /// <summary>Its cell in the materials bag or, for a box, in the item grid.</summary>
    public MaterialSlot slot => field ??= new MaterialSlot(this, cell => MatDetails.instance.Open(cell));

    /// <summary>Reads the columns that all material tables share.</summary>
    internal static T Read<T>(TableRow row)
        where T : MaterialInfo, new() =>
        new()
        {
            name = row.Text("이름"),
            image = row.Resource<Picture>("이미지 파일명", "materials/"),
            type = row.Member<Mat_Type>("아이템 타입"),
            descript = row.Text("설명"),
            save_key = row.Text("저장 키"),
            code = row.Whole("아이템 코드"),
        };
}
