/*
 * Drives toggles and sliders through a running test app and checks the state they end in. Member
 * builds the toggles whose Changed events land in the shared changes list, so both the events and
 * their order can be compared.
 */
using static Emberlane.Engine.InputEvent;

namespace Emberlane.Engine.Tests;

public sealed class SelectableTests
{
    readonly List<string> changes = [];

    [Theory]
    [InlineData(false, "a True, a False, b True")]
    [InlineData(true, "a True, a False, b True, b False")]
    public void AGroupHasAtMostOneToggleOn(bool allowsNone, string expected)
    {
        var group = new ToggleGroup { AllowsNone = allowsNone };
        var (a, b) = (Member("a", group), Member("b", group));
        using var game = TestApp.Showing(new Row().Holding(a, b));

        game.Tap(a);
        game.Tap(b);
        // The second tap on b turns it off only if the group allows none; otherwise it raises no
        // event.
        game.Tap(b);

        Assert.Equal(expected, string.Join(", ", changes));
        Assert.Equal(!allowsNone, group.AnyOn);
    }

    [Fact]
    public void AGroupFollowsTogglesThatJoinOrAreDestroyed()
    {
        var group = new ToggleGroup();
        var old = Member("old", group);
        old.SetSilently(true);

        // IsOn is set before Group, so the toggle joins while already on and pushes the old one
        // off without a Changed event.
        var joined = new Toggle { IsOn = true, Group = group };
        Assert.False(old.IsOn);
        joined.Destroy();

        Assert.False(group.AnyOn);
        Assert.Empty(changes);
    }

    [Theory]
    [InlineData(1, 11, 0, 6)]
    [InlineData(1, 11, 42, 8)]
    [InlineData(1, 11, -900, 1)]
    [InlineData(int.MinValue, int.MaxValue, 900, int.MaxValue)]
    [InlineData(1, 0, 50, 1)]
    public void ASliderFollowsThePointerWithinItsRange(int min, int max, float x, int expected)
    {
        var slider = new Slider(new Control(), new Image(), new Control().Sized(40)).Sized(240, 40);
        using var game = TestApp.Showing(slider);
        slider.SetRange(min, max);

        // The release at height 300 is far above the 40-high slider and still counts. At x 0 the
        // range 1 to 11 gives its middle, 6.
        game.Send(new PointerDown(Vector2.Zero), new PointerUp(new(x, 300)));

        Assert.Equal(expected, slider.Value);
    }

    Toggle Member(string name, ToggleGroup group)
    {
        var toggle = new Toggle { Group = group }.Grow();
        toggle.Changed += on => changes.Add($"{name} {on}");
        return toggle;
    }
}
