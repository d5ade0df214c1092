/*
 * Checks shared interface controls inside a running game. The constructor enters the game first,
 * because Open hangs the built control in a popup under the current scene's root. Tests then
 * change the control through the pilot and judge it by the texts on screen or by its values.
 */
namespace Emberlane.Game.Tests;

public sealed class KitTests : IDisposable
{
    readonly Pilot pilot = new();

    public KitTests() => pilot.Enter("새벽별");

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void AStepperStaysWithinItsSlider()
    {
        // The range 1 to 2 has a single step, so the second tap in each direction would reach 3 or
        // 0 without the limit.
        var slider = Kit.Slider(1, 2);
        Open(() => Kit.Stepper(slider, () => { }));

        pilot.Run("tap #Plus\ntap #Plus");
        Assert.Equal(2, slider.Value);
        pilot.Run("tap #Minus\ntap #Minus\naudit");
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AListSaysSoExactlyWhileNoRowIsActive()
    {
        var row = Kit.Text("첫 줄");
        var list = Open(() => Kit.List("비어 있습니다").Sized(height: 500));
        pilot.Expect("비어 있습니다");

        pilot.Do(() => list.Show([row]));
        pilot.Refute("비어 있습니다");

        pilot.Do(() => row.Active = false);
        pilot.Expect("비어 있습니다");
    }

    [Fact]
    public void AListThatTheServerFillsSaysItIsEmptyOnlyAfterAnEmptyRead()
    {
        var list = Open(() => Kit.ServerList("비어 있습니다", "목록을 읽지 못했습니다").Sized(height: 500));
        pilot.Run("expect 불러오는 중…\nrefute 비어 있습니다");

        // The text of a failed read depends on what is listed: without rows the list shows its own
        // failure text, and with rows it keeps them and shows the message passed in.
        pilot.Do(() => list.Failed("새로 읽지 못했습니다"));
        pilot.Run("expect 목록을 읽지 못했습니다\nrefute 새로 읽지 못했습니다\nrefute 비어 있습니다");

        pilot.Do(() =>
        {
            list.Show([Kit.Text("첫 줄")]);
            list.Loading();
        });
        pilot.Run("expect 첫 줄\nrefute 불러오는 중…");
        pilot.Do(() => list.Failed("새로 읽지 못했습니다"));
        pilot.Run("expect 첫 줄\nexpect 새로 읽지 못했습니다\nrefute 목록을 읽지 못했습니다");

        // A page past the last leaves the list saying what it said before that read.
        pilot.Do(() =>
        {
            list.Replace([]);
            list.Loading();
            list.Unchanged();
        });
        pilot.Run("expect 목록을 읽지 못했습니다\nrefute 비어 있습니다");

        // Only a read that really returned no rows may claim emptiness, and it clears the earlier
        // failure text.
        pilot.Do(() => list.Show([]));
        pilot.Run("expect 비어 있습니다\nrefute 목록을 읽지 못했습니다\naudit");
    }

    [Fact]
    public void AProgressBarMovesWhileGameTimeIsStoppedAndWritesItsValue()
    {
        var gauge = Open(() => Kit.Gauge(Palette.Health));
        pilot.Do(() =>
        {
            // With the scale at 0, a bar driven by scaled time would stay where it is. The value
            // 0.5 must read 50/100 after the wait, but not at once.
            App.Current.Time.Scale = 0;
            (gauge.Progress.m_Text, gauge.Progress.m_TextVariant) = (gauge.Label, TextVariant.ValueMax);
            gauge.Progress.ChangeProgressbar(0.5f);
        });
        pilot.Run("refute 50/100\nwait 0.5\nexpect 50/100");
    }

    [Fact]
    public void ALayoutSwitchPlayedTwiceRestoresTheFirstLayout()
    {
        var box = new Control().Sized(100);
        var layout = new AnimationUI(new AnimationSetting(box, animationType.스케일, new Vector2(300, 200)));

        // A restore before any play must change nothing. The second play must not take the
        // switched 300 by 200 as the layout to return to, and the height that was never set must
        // come back as null.
        layout.Restore();
        layout.Play();
        layout.Play();
        layout.Restore();

        Assert.Equal((100f, null), (box.Width, box.Height));
    }

    T Open<T>(Func<T> build)
        where T : Control =>
        pilot.Read(() =>
        {
            var content = build();
            App.Current.Scene.Root.Add(Kit.Popup("견본", content)).Open();
            return content;
        });
}
