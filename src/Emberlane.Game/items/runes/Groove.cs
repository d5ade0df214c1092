namespace Emberlane.Game;

/// <summary>What a value of <see cref="Item.jewelrys"/> means and how it looks. One that names no stone is empty.</summary>
public readonly record struct Groove(int Value)
{
    public static readonly Groove Empty = new(1);

    public bool IsLocked => Value == 0;

    public Jewely_info? Stone => Value < Item.FirstStone ? null : StoneAt(Value - Item.FirstStone);

    public Picture? Picture =>
        Stone is { } stone
            ? StoneAt(stone.code)?.image
            : Load<Picture>(IsLocked ? "ui/groove-locked" : "ui/groove-empty");

    public string Caption =>
        Stone is { } stone ? $"{stone.ability_Type} + {stone.ability_value}"
        : IsLocked ? "잠긴 홈"
        : "빈 홈";

    public Color Color => Palette.Grades[(int?)Stone?.rank ?? (IsLocked ? 0 : 1)];

    public static Groove Holding(int matCode) => new(matCode + Item.FirstStone);

    /// <summary>The grooves that add to the stats: a stone behind a locked or empty groove does not.</summary>
    public static IEnumerable<Groove> Counted(Item item) =>
        item.jewelrys.TakeWhile(value => value >= Item.FirstStone).Select(value => new Groove(value));

    static Jewely_info? StoneAt(int row) => JewelryDB.instance.jewelry_info.ElementAtOrDefault(row);
}
