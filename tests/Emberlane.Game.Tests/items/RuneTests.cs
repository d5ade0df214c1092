/*
 * Opens grooves and engraves stones on a worn item, then checks the stored rows after quitting. A
 * groove string holds four numbers: 0 is closed, 1 is open and empty, and an engraved groove holds
 * the stone's number plus 2. OpenTab seeds such a string, enters and opens the engraving tab, so
 * purse and stones must be seeded before it is called.
 */
namespace Emberlane.Game.Tests;

public sealed class RuneTests : IDisposable
{
    const string Player = "새벽별";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void AGrooveCostsByItsPlaceAndIsRefusedWithoutTheDiamonds()
    {
        // The fourth groove takes 400 of the 499 diamonds, and the 99 left are too few for the
        // first. Only the last number of the record turns to 1.
        pilot.SeedPurse(Player, diamonds: 499);
        OpenTab("0_0_0_0");
        pilot.Run(
            """
            tap #GrooveButton:3
            expect 네 번째 룬 홈
            audit
            tap #ExtendOK
            tap #GrooveButton:0
            tap #ExtendOK
            expect 다이이가 부족합니다
            expect 첫 번째 룬 홈
            quit
            """
        );
        Assert.Equal("99", pilot.Stored(Player, "Goods", "Diamond"));
        Assert.Contains(",0_0_0_1,", pilot.Stored(Player, "Inventory", "InventoryData"));
    }

    [Fact]
    public void EngravingSpendsOneStoneReplacesTheOldAndSurvivesARestart()
    {
        // With one stone of each kind, a wrongly spent stone would show at once. The refused
        // repeat must leave strong_jewelry_1 unspent, because groove 0 uses it at the end: 1_3
        // becomes 1_2, then 3_2.
        pilot.SeedMaterials(Player, 1, "strong_jewelry_0", "strong_jewelry_1");
        OpenTab("1_3_0_0");
        pilot.Run(
            """
            expect 미적용
            audit
            tap #GrooveButton:1
            tap #strong_jewelry_1
            tap #EquipButton
            expect 동일한 각인석입니다
            back
            audit
            tap #strong_jewelry_0
            expect 하급 강인함 각인석은 사라집니다
            audit
            tap #EquipButton
            expect 각인 완료
            tap #GrooveButton:0
            tap #strong_jewelry_0
            tap #EquipButton
            expect 각인석이 부족합니다
            back
            tap #strong_jewelry_1
            tap #EquipButton
            refute 미적용
            quit
            """
        );
        pilot.Enter(Player);
        Assert.Equal([3, 2, 0, 0], pilot.Read(() => EquipManager.instance.equipItems.Single().jewelrys));
        Assert.Equal(("0", "0"), (pilot.Get("strong_jewelry_0"), pilot.Get("strong_jewelry_1")));
        Assert.Equal("2", pilot.Stored(Player, "Achievement", "EngraveCount"));
        Assert.Contains(",3_2_0_0,", pilot.Stored(Player, Table.Of(Tables.장착아이템).tableName, "EquipItemData"));
    }

    void OpenTab(string grooves)
    {
        pilot.SeedItems(Player, Seed.Record(1, worn: true, grooves: grooves));
        pilot.Enter(Player);
        pilot.Run("tap 가방\ntap #ItemButton:0\ntap 각인");
    }
}
