using System.Text.RegularExpressions;

namespace Emberlane.Game.Tests;

/// <summary>
/// Each ground is fought by a character at the level that opens it, with the gear of the ground before and its status
/// points spent: that ground must not fell it, and the ground two further on must.
/// </summary>
public sealed class DifficultyTests : IDisposable
{
    const double FightSeconds = 180;
    const int StatPointsPerLevel = 3;

    /// <summary>
    /// From 달그림자 대숲 on, gear as it drops falls once or twice in three minutes where the ground opens: there the
    /// curve counts on enhancement and the other growth, which this character leaves out.
    /// </summary>
    const int FirstGroundBeyondPlainGear = 7;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    public static TheoryData<int> Grounds()
    {
        using var host = new ContentHost();
        return
        [
            .. new HuntingGroundDB()
                .huntingGrounds.Select(ground => ground.id)
                .Where(ground => ground < FirstGroundBeyondPlainGear),
        ];
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void AGroundIsSurvivableWhereItOpensAndTheOneTwoFurtherIsNot(int ground)
    {
        var (level, exp, gear, last) = Character(ground);
        var (opened, further) = (Deaths("개척자", ground, exp, level, gear), -1);
        if (ground + 2 <= last)
            further = Deaths("원정대", ground + 2, exp, level, gear);
        Assert.True(opened == 0 && further != 0, $"ground {ground}: {opened} deaths there, {further} two further");
    }

    [Fact]
    public void EveryMainScreenShowsTheTopOfEveryScaleWhole()
    {
        long exp;
        string gear;
        using (new ContentHost())
        {
            exp = new ExpDB().expList[ExpDB.MaxLevel - 1];
            var items = new ItemDB().items_info;
            Item_Part[] parts = [.. Enum.GetValues<Item_Part>(), Item_Part.반지];
            gear = string.Join(
                '/',
                parts.Select(part =>
                    $"True,{Array.FindLastIndex(items, item => item.name != "" && item.part == part)},"
                    + $"{(int)item_Quality.명품},0,0,0,30,0_0_0_0,1_2_4_5,30_30_30_30"
                )
            );
        }
        pilot.Run(
            $"""
            row 정상 Character Exp {exp}
            row 정상 Character Gold {long.MaxValue - 1000}
            row 정상 Goods Diamond {int.MaxValue - 1000}
            row 정상 Inventory InventoryData {gear}
            row 정상 Status Strong 99999
            row 정상 Status Solidity 99999
            row 정상 Status Prudence 99999
            row 정상 Status Quick 99999
            enter 정상
            wait 5
            expect Lv200. 정상
            audit
            """
        );
        Assert.True(long.Parse(pilot.Get("Gold")) >= long.MaxValue - 1000, pilot.Get("Gold"));
        foreach (var tab in Enum.GetValues<MainTab>().Where(tab => tab is not MainTab.Field))
        {
            pilot.Run($"tap #{tab}Tab\nwait 1\naudit");
            Assert.DoesNotContain(pilot.Texts(), text => Regex.IsMatch(text, @"-\d"));
            pilot.Tap($"#{tab}Tab");
        }
        pilot.Run(
            """
            tap #CharacterTab
            tap 스킬
            audit
            tap 패시브
            audit
            tap 코스튬
            audit
            tap 도감
            audit
            tap #BagTab
            tap #ItemButton:0
            audit
            tap #ReinforceButton
            audit
            """
        );
        Assert.DoesNotContain(pilot.Texts(), text => Regex.IsMatch(text, @"-\d"));
    }

    static (int Level, long Exp, string Gear, int Last) Character(int ground)
    {
        using var host = new ContentHost();
        var grounds = new HuntingGroundDB().huntingGrounds;
        var level = grounds[ground].limitLevel;
        var exp = new ExpDB().expList[level - 1];
        if (ground == 0)
            return (level, exp, "0,0,0,0,0,0,0,0_0_0_0,0_0_0_0,0_0_0_0", grounds.Length - 1);

        var rank = (Item_Rank)((int)grounds[ground - 1].getItem - 1);
        var items = new ItemDB().items_info;
        Item_Part[] parts = [.. Enum.GetValues<Item_Part>(), Item_Part.반지];
        var gear = parts.Select(part =>
            Array.FindIndex(items, item => item.name != "" && item.part == part && item.rank == rank)
        );
        var records = gear.Select(code => $"True,{code},{(int)item_Quality.중급},0,0,0,0,0_0_0_0,0_0_0_0,0_0_0_0");
        return (level, exp, string.Join('/', records), grounds.Length - 1);
    }

    int Deaths(string name, int ground, long exp, int level, string gear)
    {
        var share = level * StatPointsPerLevel / 3;
        pilot.Run(
            $"""
            row {name} Character Exp {exp}
            row {name} HuntingGround CurrentHuntingGround {ground}
            row {name} Inventory InventoryData {gear}
            row {name} Status Strong {share}
            row {name} Status Solidity {share}
            row {name} Status Quick {share}
            enter {name}
            """
        );
        var player = pilot.Read(() => PlayerController.instance);
        var (deaths, down) = (0, false);
        for (var second = 0; second < FightSeconds; second++)
        {
            pilot.Wait(1);
            if (player.deathOn && !down)
                deaths++;
            down = player.deathOn;
        }
        pilot.Kill();
        return deaths;
    }
}
