/*
 * Tests that the pilot acts on a screen only as a player could: it taps what is reachable, reads
 * what is visible and explains what it cannot do. Each test builds a small screen with Show, may
 * lay a popup over it with Add, and then gives commands. Buttons record their captions in Clicks,
 * so that list tells which control was really hit, and an empty one proves that a refused tap or a
 * drag pressed nothing.
 */
namespace Emberlane.Piloting.Tests;

public sealed class InputTests : PilotTest
{
    /// <summary>
    /// A full caption wins over a partial one, so 구매 skips both the plain text and 모두 구매. The
    /// button captioned just 모두 lies under the popup, which leaves the partial match. Numbers after
    /// a colon count from zero among controls of one name, and rows far down need scrolling first.
    /// </summary>
    [Theory]
    [InlineData("#Row", "줄 0")]
    [InlineData("#Row:27", "줄 27")]
    [InlineData("줄 19", "줄 19")]
    [InlineData("구매", "구매")]
    [InlineData("모두", "모두 구매")]
    [InlineData("#Buy:1", "구매")]
    public void ATapFindsTheReachableControlAndScrollsToIt(string target, string clicked)
    {
        Show(Button("Row", "모두").At(0, -600));
        var popup = Layer(
            Text("구매").At(0, 800),
            Button("Buy", "모두 구매").At(0, 600),
            Button("Buy", "구매").At(0, 400),
            List(30, row => Button("Row", $"줄 {row}"))
        );
        Add(popup.On(Dim));

        Pilot.Tap(target);

        Assert.Equal([clicked], Clicks);
    }

    /// <summary>
    /// Each target fails for its own cause: covered, hidden, off the screen, numbered too high,
    /// unknown, or a text without a handler. An unknown name is answered with the list of what can
    /// be tapped.
    /// </summary>
    [Theory]
    [InlineData("#Under", "Button #Under is covered by Canvas #Popup")]
    [InlineData("아래", "is covered by Canvas #Popup")]
    [InlineData("#Off", "Button #Off is hidden")]
    [InlineData("#Far", "off the screen")]
    [InlineData("#Over:1", "the last is #Over:0")]
    [InlineData("#Nothing", "These can be tapped:\n  #Over 위")]
    [InlineData("제목", "only a text")]
    public void ATapThatAPlayerCouldNotMakeFailsWithTheReason(string target, string reason)
    {
        Show(Button("Under", "아래").At(0, -300));
        var popup = Layer(
            Text("제목").At(0, 300),
            Button("Over", "위"),
            Button("Off", "끔").Hidden(),
            Button("Far", "멀리").At(2000, 0)
        );
        Add(popup.Named("Popup").On(Dim));

        Assert.Contains(reason, Failure(() => Pilot.Tap(target)));
        Assert.Empty(Clicks);
    }

    [Fact]
    public void ATapWaitsForAPopupToArrive()
    {
        var panel = new Control().Holding(Button("Late", "늦게").At(0, 600));
        Show(panel);
        // The panel grows from nothing in 0.15 seconds, so the button has no usable size when the
        // tap is first asked for.
        Pilot.Do(() => Tween.Value(panel, 0, 1, 0.15, size => panel.Scale = new Vector3(size)));

        Pilot.Tap("#Late");

        Assert.Single(Clicks);
    }

    [Fact]
    public void DraggingMovesAListByJustThatMuchAndTypingReachesTheField()
    {
        var list = List(30, row => Button("Row", $"줄 {row}"));
        var field = new InputField(new Label(), new Label()) { Name = "Name" };
        Show(list, field.Sized(600, 80).At(0, 600));

        // The wait lets the list settle before its offset is measured, and the backspace takes
        // away the exclamation mark.
        Pilot.Run("drag 줄 2 0 250\nwait 1\ntap #Name\ntype 잿불 길!\nkey backspace");

        Assert.Equal(250, list.Offset, tolerance: 1);
        Assert.Equal("잿불 길", field.Text);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void OnlyWhatAPlayerCanReadIsVisible()
    {
        Show(
            Text("<color=#FF0000>어둠</color>\n아래").At(0, 800),
            Text("가려짐").At(0, 600),
            Text("투명").Tinted(Color.Clear),
            Text("숨김").Hidden(),
            List(9, row => new Control().Sized(height: 300).Holding(Text($"줄 {row}")))
        );
        Add(Layer(new Control().On(Solid).Sized(400, 100).At(0, 600)).On(Dim));

        // Markup is removed and the line break becomes a space. The dim layer still lets text
        // through, but the solid panel at 600 hides 가려짐. Of the nine rows, each 300 high, only the
        // first two are within the list's view.
        Assert.Equal(["어둠 아래", "줄 0", "줄 1"], Pilot.Texts());
    }

    [Fact]
    public void TheMonkeyNeverQuitsAndReportsAScreenWithNoWayOut()
    {
        // ExitOK would quit the game, so the monkey must pass over it however large it is, which
        // leaves one button that leads nowhere.
        Show(Button("ExitOK", "종료").Sized(1080, 1200), Button("Other", "다른").At(0, 800));

        Assert.Contains("no way back to the field", Failure(() => Pilot.Monkey(100)));
        Assert.Equal(["다른"], Clicks.Distinct());
    }

    [Fact]
    public void TheMonkeyStopsWhereTheGameStopsForGoodAndPlaysOnAfterANewStart()
    {
        // Error 408 ends play for good. The monkey reports this and returns without failing,
        // because the game has stopped and the player is not merely stuck.
        Pilot.Do(() => Game.ServerManager.instance.ErrorCodeCheck("408"));

        Pilot.Run("monkey 100");
        Assert.Contains("stopped for good before step 1: 네트워크 오류", Output.ToString());
        Assert.Contains("에러 코드 : 408", Output.ToString());

        // A fresh start must clear the stopped state, or this second run would end before its
        // first step too.
        Pilot.Run("quit\nenter tester\nmonkey 100");
    }
}
