/*
 * Puts the ground panel above a scrolling grid of two columns that holds the row of each ground.
 */
namespace Emberlane.Game;

public sealed partial class HuntingGroundManager
{
    readonly ScrollView list = Kit.Scroll(Kit.Grid(2));

    protected override Node View()
    {
        list.Content.Holding(huntingGroundsList.Select(row => row.Row));
        return Kit.Column(information, list.Grow());
    }
}
