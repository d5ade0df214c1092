/*
 * Checks buying, wearing and previewing costumes, through the costume page and from seeded rows.
 * Three things are kept apart: owning a costume gives its bonus, wearing one is stored, and the
 * look chosen at the start changes just the appearance for that run. Shown and Bonus read the look
 * and the bonus, and most tests compare them before and after a step.
 */
namespace Emberlane.Game.Tests;

public sealed class CostumeTests : IDisposable
{
    const string OpenPage = "tap 캐릭터\ntap 코스튬";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ABoughtCostumeCountsAtOnceAndIsStillWornAfterARestart()
    {
        // 1300 diamonds cover the price of 1200 and leave the 100 that is checked later.
        pilot.Run($"row 새벽별 Goods Diamond 1300\nenter 새벽별\n{OpenPage}\ntap #Costume4\naudit");
        var texts = pilot.Texts();
        Assert.Equal(["강인함", "8", "기민함", "4"], texts.SkipWhile(text => text != "보유 효과").Skip(1).Take(4));
        pilot.Run("tap #Buy4\nexpect 호랑이 두건을 구매 하시겠습니까?\naudit\ntap #Cancel_Button");
        // Opening and cancelling the purchase must give nothing. Buying then adds 8 + 4 = 12
        // although costume 0 is still worn, and taking the costume off later does not remove the
        // bonus.
        Assert.Equal((0, 0L), (Shown(), Bonus()));

        pilot.Run("tap #Buy4\ntap #OK_Button\nexpect 호랑이 두건 구매가 완료 되었습니다");
        Assert.Equal((0, 12L), (Shown(), Bonus()));

        pilot.Run("tap #Wear4\nexpect 장착 완료\nquit\nenter 새벽별");
        Assert.Equal((4, 12L, "100"), (Shown(), Bonus(), pilot.Get("Diamond")));
        Assert.Equal("1,0,0,0,1,0,0,0,0,0,0,0", pilot.Get("Costume_Buy"));

        pilot.Run($"{OpenPage}\ntap #TakeOff4");
        Assert.Equal((0, 12L), (Shown(), Bonus()));
    }

    /// <summary>
    /// Tries three refusals: too few diamonds, wearing a costume that is not owned, and buying one
    /// that is. The last two are called directly, past the page's own buttons. The stored flags
    /// must stay "1,1" exactly.
    /// </summary>
    [Fact]
    public void ARefusalChangesNothing()
    {
        pilot.Run("row 새벽별 Goods Diamond 500\nrow 새벽별 Costume Costume_Buy 1,1\nenter 새벽별");
        pilot.Run($"{OpenPage}\ntap #Buy4\ntap #OK_Button\nexpect 다이아가 부족합니다\nback");
        pilot.Do(() => CostumeManager.instance.CostumeEquip(4));
        pilot.Run("expect 구매 되지 않은 코스튬입니다");
        pilot.Do(() => pilot.App.Scene.Find<CostumeBuyPopup>()!.PopupOn(1));
        pilot.Run("tap #OK_Button\nexpect 이미 구매하신 코스튬입니다");

        Assert.Equal((0, "500", "1,1"), (Shown(), pilot.Get("Diamond"), pilot.Get("Costume_Buy")));
    }

    /// <summary>
    /// An unreadable flag does not shift the ones after it, so costume 2 is still owned in the
    /// first case. A worn code that is not owned, negative or past the last costume falls back to
    /// 0, which counts as owned whatever its flag says.
    /// </summary>
    [Theory]
    [InlineData("0,x,1", "2", 2)]
    [InlineData("0,0,1", "1", 0)]
    [InlineData("1,1,1,1,1,1,1,1,1,1,1,1,1,1,1", "14", 0)]
    [InlineData(",,", "-3", 0)]
    public void OnlyAnOwnedCostumeIsWornWhateverIsStored(string flags, string stored, int worn)
    {
        pilot.Run($"row 새벽별 Costume Costume_Buy {flags}\nrow 새벽별 Costume Equip_Costume {stored}\nenter 새벽별");

        Assert.Equal(worn, Shown());
        Assert.True(pilot.Read(() => CostumeManager.instance.costumes[0].buy));
    }

    /// <summary>
    /// The player's Z position serves as the sign of the run: it must not change until the choice
    /// is confirmed. The stored costume stays as it was, so the next start shows the worn one again
    /// and not the chosen look.
    /// </summary>
    [Theory]
    [InlineData(0, "tap #Look3", 3)]
    [InlineData(0, "tap #Look3\ntap #Look0", 0)]
    [InlineData(0, "back\ntap 취소", 0)]
    [InlineData(2, "tap #Look3", 3)]
    [InlineData(3, "tap #Look0", 0)]
    [InlineData(2, "tap #Look3\nback\ntap 취소", 3)]
    [InlineData(2, "", 2)]
    public void TheLookChoiceHoldsTheRunAtEveryStartAndDressesEveryViewWithoutWearing(int worn, string steps, int shown)
    {
        pilot.Run($"row 새벽별 Costume Costume_Buy 1,0,1,1\nrow 새벽별 Costume Equip_Costume {worn}");
        pilot.PassTutorials("새벽별");
        pilot.Arrive("새벽별");
        var start = Place();
        pilot.Run($"{steps}\nwait 3\naudit");
        Assert.Equal(start, Place());

        pilot.Run("tap #ChoiceOK\nwait 1\nrefute 외형 선택");
        Assert.NotEqual(start, Place());
        Assert.Equal((shown, $"{worn}"), (Shown(), pilot.Get("Equip_Costume")));

        pilot.Quit();
        pilot.Arrive("새벽별");
        pilot.Run("expect 외형 선택");
        Assert.Equal(worn, Shown());

        float Place() => pilot.Read(() => PlayerController.instance.Node.Position.Z);
    }

    /// <summary>The look on which every view of the character and the top bar agree.</summary>
    int Shown() =>
        pilot.Read(() =>
        {
            // Single fails if the views disagree, and Same requires the top bar to use that
            // costume's own picture.
            var code = Assert.Single(EquipManager.instance.players.Select(it => it.current_costume).Distinct());
            Assert.Same(CostumeManager.instance.costumes[code].costume.Face, TopBar.instance.Portrait.Picture);
            return code;
        });

    long Bonus() => pilot.Read(() => AbilityManager.instance.ability.total_Status);
}
