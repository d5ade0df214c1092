/*
 * Tests the player rankings and the sheet that opens for a ranked player. Rows written before
 * entering give the rivals their power, equipment and other data, and the scripts then page,
 * change boards and open sheets. Text left over from a previous board or sheet is a main concern,
 * so several tests load one thing, then another, and look for remains of the first. SheetTexts and
 * the queries on nodes read what the scripts cannot express.
 */
namespace Emberlane.Game.Tests;

public sealed class RankingTests : IDisposable
{
    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ADozenPlayersArePagedAndNoPageLiesBeyondTheEnds()
    {
        // The powers run from 9999 down to 9989, all above the newcomer's, who therefore ranks
        // twelfth.
        for (var player = 1; player <= 11; player++)
            pilot.Run($"row 기사{player:00} Ranking CombatPower {10000 - player}");
        // The last page starts with 기사11, so entry 1, counted from zero, is the player's own and
        // opens no sheet. After the failed load the next board must not keep rows of the old one,
        // and paging must start again at the first page.
        pilot.Run(
            """
            enter 새벽별
            tap 랭킹
            expect 12위
            audit
            tap #PrevButton
            expect 첫 페이지입니다
            tap #NextButton
            tap #NextButton
            tap #NextButton
            expect 마지막 페이지입니다
            expect 기사11
            tap #Infomation:1
            expect 자기 자신의 정보는 열람 할 수 없습니다
            fail 500 2
            tap 레벨
            expect 랭킹을 불러오지 못했습니다
            tap 누적 승리
            expect 랭크 없음
            refute 기사11
            tap #PrevButton
            expect 첫 페이지입니다
            """
        );
    }

    [Fact]
    public void ASheetShowsThePowerThatItsOwnerSeesAndNothingOfTheLastOne()
    {
        pilot.Run(
            """
            row 맞수 Inventory InventoryData False,44,3,5,120,2,7,2_1_0_0,1_8_3_12,9_23_2_7
            row 맞수 Status Strong 40
            row 맞수 Skill PassiveLevels 3,2
            row 맞수 Costume Costume_Buy 1,0,0,0,1
            row 맞수 Book BookCompletes 1,1,1
            row 빈손 Ranking CombatPower 101
            row 빈손 Character Exp 0
            enter 맞수
            """
        );
        // Equipping changes the power, so it is done before the owner's figure is read for
        // comparison with the sheet.
        pilot.Do(() => EquipManager.instance.Equip(InventoryManager.instance.items[0]));
        var power = Globals.Amount(pilot.Read(() => CombatPowerManager.instance.combatPower));
        pilot.Run(
            "quit\nenter 새벽별\ntap 랭킹\nfail 500 1\ntap 맞수\nexpect 정보를 불러오지 못했습니다\ntap 맞수\naudit"
        );

        Assert.Contains(power, SheetTexts());
        pilot.Run("tap #무기Slot\nexpect 빈 홈\naudit\nback\nback\ntap 빈손\naudit");
        // The sheet is reused between players. The second one owns no such item, so a +7 here
        // could only be left from the first.
        Assert.DoesNotContain("+7", SheetTexts());
    }

    /// <summary>
    /// An empty kind means that nothing has to be present: armour must not show a weapon kind, and
    /// a weapon must not show the word for armour.
    /// </summary>
    [Theory]
    [InlineData("무기", "검", "갑옷")]
    [InlineData("갑옷", "", "검")]
    public void AnotherPlayersItemNamesOnlyAWeaponsKindAndNoWornMark(string slot, string kind, string absent)
    {
        // Weapon and armour records, parted by a slash, share this tail, so they differ only in
        // their second field.
        const string Worn = "0,0,0,0,0,2_1_0_0,1_8_3_12,9_23_2_7";
        pilot.Run(
            $"""
            row 맞수 Ranking CombatPower 500
            row 맞수 EquipItem EquipItemData True,0,{Worn}/True,71,{Worn}
            enter 새벽별
            tap 랭킹
            tap 맞수
            tap #{slot}Slot
            expect 빈 홈
            audit
            """
        );
        var shown = pilot.Read(() =>
            ItemInfomation
                .instance.Node.Descendants()
                .OfType<Label>()
                .Where(label => label.IsShown)
                .Select(label => label.PlainText)
                .ToList()
        );
        Assert.DoesNotContain("장착 중", shown);
        Assert.DoesNotContain(absent, shown);
        if (kind != "")
            Assert.Contains(kind, shown);
    }

    [Fact]
    public void ASheetFromTheRankingsKeepsNoRoomForGuildActions()
    {
        pilot.Run(
            "row 빈손 Ranking CombatPower 101\nenter 새벽별\ntap 랭킹\ntap 빈손\nexpect 장비 전투력\nrefute 추방"
        );
        // Counts rows that are shown and have children, none of them active. Such a row would
        // still take up space where the guild buttons belong.
        var emptyRows = pilot.Read(() =>
            OtherPlayerInfo
                .instance.Node.Descendants()
                .OfType<Row>()
                .Count(row => row.IsShown && row.Children.Length > 0 && !row.Children.ToArray().Any(it => it.Active))
        );
        Assert.Equal(0, emptyRows);
    }

    /// <summary>
    /// Hidden labels are not filtered out, so an absence check on this list also covers text that
    /// is out of sight.
    /// </summary>
    List<string> SheetTexts() =>
        pilot.Read(() =>
            OtherPlayerInfo.instance.Node.Descendants().OfType<Label>().Select(it => it.PlainText).ToList()
        );
}
