/*
 * Checks the text form in which items are stored: ten fields parted by commas, with records joined
 * by slashes. One test reads and writes inside an entered game, whose item tables the reader
 * needs; the other sends broken records through a whole session. The rule behind both is that
 * reading may skip a record, but saving must not lose it.
 */
namespace Emberlane.Game.Tests;

public sealed class ItemTextTests : IDisposable
{
    const string Sword = "True,12,3,5,120,2,7,1_1_0_0,1_8_3_12,9_23_2_7";
    const string Spare = "False,40,0,0,0,0,0,0_0_0_0,2_5_9_11,3_1_4_2";

    /// <summary>
    /// Each entry breaks one rule: a field too few or too many, a code outside the table, a number
    /// too large to parse, quality above 5, level above 29, or a list without exactly four usable
    /// numbers.
    /// </summary>
    static readonly string[] Unreadable =
    [
        "what",
        "False,3,0,0,0,0,0,0_0_0_0,1_2_3_4",
        Spare + ",1",
        Seed.Record(code: -1),
        Seed.Record(code: 100_000),
        "False,99999999999999999999,0,0,0,0,0,0_0_0_0,1_2_3_4,1_1_1_1",
        Seed.Record(3, quality: 6),
        Seed.Record(3, level: 30),
        Seed.Record(3, exp: -1),
        Seed.Record(3, special: 99),
        Seed.Record(3, reinforce: int.MaxValue),
        Seed.Record(3, grooves: "1_1"),
        Seed.Record(3, grooves: "1_1_1_1_1"),
        Seed.Record(3, grooves: "9999_0_0_0"),
        Seed.Record(3, kinds: "1_2_3_13"),
        Seed.Record(3, values: "1_1__1"),
        Seed.Record(3, values: "1_1_1_2147483647"),
    ];

    readonly Pilot pilot = new(new PilotOptions { Warnings = TextWriter.Null });

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void WhatIsReadIsWrittenBackAndOnlyOneOutfitIsTakenFromAnotherPlayer()
    {
        pilot.Enter("새벽별");
        pilot.Do(() =>
        {
            var (items, _) = ItemText.Read($"{Sword}/{Spare}");
            Assert.Equal($"{Sword}/{Spare}", ItemText.Write(items));
            // The ranks are not part of the text; they are worked out again from the option kinds
            // and values while reading.
            Assert.Equal([1, 2, 0, 3], items[0].optionRanks);
            Assert.Equal(" ", ItemText.Write(ItemText.Read(" ").Items));

            var ring = Seed.Record(ItemDB.instance.rings[0].items[0].code, worn: true);
            // Of two worn swords, an unworn spare and 5,000 worn rings, one weapon and two rings
            // remain, so another player's text cannot make the outfit any larger.
            var worn = ItemText.ReadWorn(string.Join('/', [Sword, Sword, Spare, .. Enumerable.Repeat(ring, 5000)]));
            Assert.Equal([Item_Part.무기, Item_Part.반지, Item_Part.반지], worn.Select(item => item.itemPart));
        });
    }

    [Fact]
    public void UnreadableRecordsAreSkippedAndOutliveASave()
    {
        pilot.SeedItems("새벽별", [Spare, .. Unreadable, Sword]);
        pilot.Run("enter 새벽별\ntap #BagTab\nexpect 2/30\ntap #Sort\nquit");

        var stored = pilot.Stored("새벽별", "Inventory", "InventoryData").Split('/');
        // Sorting the bag moves the records, so both sides are ordered before they are compared;
        // each broken record must come back letter for letter.
        Assert.Equal(Unreadable.Append(Sword).Append(Spare).Order(), stored.Order());
    }
}
