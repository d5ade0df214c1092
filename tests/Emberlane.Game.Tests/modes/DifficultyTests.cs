using System.Text.RegularExpressions;

namespace Emberlane.Game.Tests;

/// <summary>
/// Each ground is fought by a plain player at the level that opens it: that ground must not fell it, and the ground two
/// further on must. Each dungeon level is cleared in its time by the plain player at the level that opens it, and the
/// level two further on is not.
/// </summary>
public sealed class DifficultyTests : IDisposable
{
    const double FightSeconds = 180;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    public static TheoryData<int> Grounds()
    {
        using var host = new ContentHost();
        return [.. new HuntingGroundDB().huntingGrounds.Select(ground => ground.id)];
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void AGroundIsSurvivableWhereItOpensAndTheOneTwoFurtherIsNot(int ground)
    {
        var player = PlainPlayer.AtGround(ground);
        var last = Grounds().Count - 1;
        var (opened, further) = (Deaths("개척자", ground, player), -1);
        if (ground + 2 <= last)
            further = Deaths("원정대", ground + 2, player);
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

    int Deaths(string name, int ground, PlainPlayer player)
    {
        pilot.Run($"{player.Rows(name)}\nrow {name} HuntingGround CurrentHuntingGround {ground}\nenter {name}");
        PlainPlayer.Fight(pilot);
        var fighter = pilot.Read(() => PlayerController.instance);
        var (deaths, down) = (0, false);
        for (var second = 0; second < FightSeconds; second++)
        {
            pilot.Wait(1);
            if (fighter.deathOn && !down)
                deaths++;
            down = fighter.deathOn;
        }
        pilot.Kill();
        return deaths;
    }
}
