/*
 * Checks the texts that play puts on screen: obtain lines, floating damage numbers and the record
 * list. A Pilot enters one player whose best damage is stored beforehand, and the game is paused
 * before a test begins. Tests then call the managers inside Do and check the screen through
 * scripts.
 */
namespace Emberlane.Game.Tests;

public sealed class PresentationTests : IDisposable
{
    readonly Pilot pilot = new();

    public PresentationTests()
    {
        pilot.Run("row 새벽별 PlayRecord BestDamage 5000000000\nenter 새벽별");
        pilot.Do(() => GameSystem.instance.GamePause());
    }

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void AReusedObtainLineGetsItsWholeTimeAndNothingGainedShowsNothing()
    {
        // The gold line is 2.2 seconds old when seven experience lines arrive. They must all still
        // show 1.9 seconds later, even one that took over the gold line's place, and be gone after
        // 0.7 more.
        pilot.Do(() => ObtainTextManager.instance.GoldObtainText(1));
        pilot.Wait(2.2);
        pilot.Do(() =>
        {
            for (var exp = 6; exp >= 0; exp--)
                ObtainTextManager.instance.ExpObtainText(exp);
        });
        pilot.Run(
            """
            refute 골드를
            refute (+0)
            wait 1.9
            expect 경험치를 얻었습니다 (+6)
            expect 경험치를 얻었습니다 (+1)
            wait 0.7
            refute 경험치를
            """
        );
    }

    [Fact]
    public void NumbersInQuickSuccessionStayApartAndThenGo()
    {
        var foe = new Node().At(0, 0, 2);
        foreach (var critical in new[] { false, true, true, false })
        {
            pilot.Do(() => FloatingTextManager.instance.ShowDealt(1234, foe, critical));
            pilot.Wait(0.1);
        }

        var shown = pilot.Read(() => FloatingTextManager.instance.Node.Descendants().OfType<Label>());
        var numbers = shown.Where(it => it.IsShown).OrderBy(it => it.Position.Y).ToList();
        Assert.Equal(4, numbers.Count);
        // Sorted by height, each number must sit more than 0.6 of a font size above the one below.
        Assert.All(
            numbers.Zip(numbers.Skip(1)),
            pair => Assert.True(pair.Second.Position.Y - pair.First.Position.Y > pair.First.FontSize * 0.6f)
        );
        pilot.Run("expect 1,234\nwait 1\nrefute 1,234");
    }

    [Fact]
    public void RecordsAreSavedAndListedInFull()
    {
        pilot.Do(() =>
        {
            var records = PlayRecordManager.instance;
            // Adding 7, setting 1200 and adding 3 must end at 1203, so the calls have to take
            // effect in this order.
            records.SavePlayRecord(RecordType.ArenaWinningStreak, RecordSaveType.더하기, 7);
            records.SavePlayRecord(RecordType.ArenaWinningStreak, RecordSaveType.대입, 1200);
            records.SavePlayRecord(RecordType.ArenaWinningStreak, RecordSaveType.더하기, 3);
        });
        pilot.Run("wait 1\nkill\nenter 새벽별");
        pilot.Do(() => PlayRecordManager.instance.Open());
        pilot.Run("tap #Refresh\nexpect 5,000,000,000\nexpect 1,203승\naudit");
    }
}
