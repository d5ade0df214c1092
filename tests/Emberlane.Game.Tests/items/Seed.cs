/*
 * Writes the server rows that item tests start from, as extension methods that issue the pilot's
 * row command. Record joins the fields of one item with commas, and SeedItems joins records with
 * slashes into a single value.
 */
namespace Emberlane.Game.Tests;

/// <summary>Gives a player items and materials on the server, before he enters.</summary>
static class Seed
{
    /// <summary>A stored item.</summary>
    public static string Record(
        int code,
        bool worn = false,
        int quality = 0,
        int level = 0,
        int exp = 0,
        int special = 0,
        int reinforce = 0,
        string grooves = "0_0_0_0",
        string kinds = "1_2_3_4",
        string values = "1_1_1_1"
    ) => $"{worn},{code},{quality},{level},{exp},{special},{reinforce},{grooves},{kinds},{values}";

    extension(Pilot pilot)
    {
        public void SeedItems(string name, params IEnumerable<string> records) =>
            pilot.Run($"row {name} Inventory InventoryData {string.Join('/', records)}");

        public void SeedMaterials(string name, int count, params IEnumerable<string> keys)
        {
            foreach (var key in keys)
                pilot.Run($"row {name} {Table.Of(Tables.재료).tableName} {key} {count}");
        }

        // Writes both columns on each call, so an amount left out is stored as 0. Seed gold and
        // diamonds together when a test needs both.
        public void SeedPurse(string name, long gold = 0, int diamonds = 0) =>
            pilot.Run($"row {name} Character Gold {gold}\nrow {name} Goods Diamond {diamonds}");
    }
}
