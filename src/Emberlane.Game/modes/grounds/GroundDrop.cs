/*
 * Turns a ground's drop fields into entries with a colour, an icon and a text for the ground
 * panel. Of makes one entry per field and leaves out those of tier 0.
 */
namespace Emberlane.Game;

/// <summary>Something that a ground drops.</summary>
/// <param name="Tier">Its grade counted from 1, or 0 when the ground drops none.</param>
sealed record GroundDrop(int Tier, string Grade, string Kind, string Icon, string Mark = "")
{
    /// <summary>
    /// Tier 1 reads the first colour. Tier 0 would read index -1, so only entries that passed the
    /// filter in Of may be asked.
    /// </summary>
    public Color Color => Palette.Grades[Tier - 1];

    public static IEnumerable<GroundDrop> Of(HuntingGround ground) =>
        new[]
        {
            Equipment(ground.getItem),
            Stone((int)ground.getInchantStone, Mat_Type.강화석),
            Stone((int)ground.getJewerly, Mat_Type.각인석),
            Stone((int)ground.getCraftStone, Mat_Type.세공석),
            Equipment(ground.getBossItem) with
            {
                Mark = "보스",
            },
        }.Where(drop => drop.Tier > 0);

    public string GetItemText() => $"<color={Color.ToHex()}>{Grade}</color>\n{Kind}";

    static GroundDrop Equipment(getItems tier) => new((int)tier, $"{(Item_Rank)(tier - 1)}", "장비", "ui/sword");

    static GroundDrop Stone(int tier, Mat_Type kind) => new(tier, $"{(Mat_Rank)(tier - 1)}", $"{kind}", "ui/materials");
}
