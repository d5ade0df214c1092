using Emberlane.Game;

namespace Emberlane.Piloting.Tests;

/// <summary>A new player's first hour, played by taps alone, from the first start into every mode.</summary>
public sealed class JourneyTests : IDisposable
{
    const string Player = "새벽별";

    /// <summary>How far past an arrow's box a player taps, beyond the arrow's bobbing.</summary>
    const float Tip = 40;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ANewPlayerIsLedIntoEveryModeByTapsAndFindsItAllKept()
    {
        pilot.Run($"arrive {Player}\ntap #ChoiceOK\nuntil 반가워요, {Player}님!");
        pilot.TapWhenReachable(Pilot.FirstStart);
        pilot.Run($"until {Pilot.FirstStartLastLine}\ntap #SpeechBox\ntap #NextButton\nuntil 받기\ntap 받기");
        pilot.Run("until 빛나는 칸을 눌러\nback\nwait 2");

        FollowArrowTo("CharacterTab");
        FollowArrowTo("스텟");
        PassSubTutorial("능력치 창이에요");
        pilot.Run("tap #CharacterTab\nwait 1");
        HuntUntilLevel(15);
        SpendStatPoints();

        pilot.Run("tap 모험");
        PassSubTutorial("사냥터 목록이에요");
        pilot.Run("audit\ntap 단풍 오솔길\naudit\ntap #MoveButton\nuntil 0마리 / 15마리 처치");
        WaitWhile("이동 중");

        pilot.Run("tap 모험\ntap 던전");
        PassSubTutorial("60초 안에");
        // The panels were made at level 1; an arrow press redraws a panel's lock for the levels gained since.
        foreach (var (dungeon, arrows) in new[] { ("Gold", 0), ("Exp", 1), ("Week", 2) })
        {
            pilot.Run($"tap #LevelArrow_Right:{arrows}\ntap #LevelArrow_Left:{arrows}");
            pilot.Run($"audit\ntap #{dungeon}DungeonEnter\nuntil 59초\naudit\nuntil 클리어");
            pilot.Until(() => Spawner.instance.spawnType == SpawnType.사냥터);
            WaitWhile("이동 중");
            pilot.Run("wake\ntap 모험\ntap 던전");
        }

        pilot.Run("tap 아레나");
        PassSubTutorial("다른 모험가와 겨룰");
        pilot.Run("audit\ntap #Matching\nuntil 59초\naudit\nuntil 사냥터로 복귀합니다\nwake\naudit\ntap #ReturnButton");
        pilot.Until(() => Spawner.instance.spawnType == SpawnType.사냥터);
        WaitWhile("이동 중");

        Assert.Equal(
            ["1", "2", "2", "2", "2", "1", "1", "1", "1", "1"],
            Stored(
                ("HuntingGround", "CurrentHuntingGround"),
                ("HuntingGround", "GoldDungeonFree"),
                ("HuntingGround", "ExpDungeonFree"),
                ("HuntingGround", "WeekDungeonFree"),
                ("Arena", "ArenaFree"),
                ("PlayRecord", "MainTutorial"),
                ("PlayRecord", "StatusTutorial"),
                ("PlayRecord", "HuntingGroundTutorial"),
                ("PlayRecord", "DungeonTutorial"),
                ("PlayRecord", "ArenaTutorial")
            )
        );
        var kept = Progress();
        pilot.Run($"quit\nenter {Player}");
        Assert.Equal(kept, Progress());
        pilot.Run(
            "expect 단풍 오솔길\ntap 모험\nwait 2\nrefute 안내자\ntap 던전\nwait 2\nrefute 안내자\ntap 아레나\nwait 2\nrefute 안내자"
        );
        pilot.Until(() => PlayerController.instance.attack_on);
    }

    /// <summary>Reads a feature's explanation to its end by its next button, as a player does.</summary>
    void PassSubTutorial(string firstLine)
    {
        pilot.Until(firstLine);
        pilot.Audit();
        while (pilot.Read(() => SubTutorialManager.instance.running))
            pilot.TapWhenReachable("#NextButton");
        pilot.Until(() => !TutorialManager.instance.Node.Descendants().OfType<Canvas>().Any(it => it.IsVisible));
    }

    /// <summary>Waits for a hint arrow to point at the control of that name, and taps it.</summary>
    void FollowArrowTo(string name)
    {
        pilot.Until(() => PointedAt() == name, $"an arrow at {name}");
        pilot.TapWhenReachable($"#{name}");
    }

    /// <summary>The name of the control that takes a tap a little past the tip of the hint arrow that is drawn.</summary>
    static string? PointedAt()
    {
        var arrows = App.Current.Scene.Root.Descendants().SelectMany(node => node.Components).OfType<AutoArrow>();
        if (arrows.FirstOrDefault(it => it.Drawn)?.Node.Children[0] is not Control arrow)
            return null;
        var (bounds, down) = (arrow.ScreenBounds, arrow.Angle == 0);
        var past = new Vector2(bounds.Center.X, down ? bounds.Min.Y - Tip : bounds.Max.Y + Tip);
        for (Node? node = App.Current.Scene.HitTest(past); node is not null; node = node.Parent)
        {
            if (node is Control { TakesPress: true } control)
                return control.Name;
        }
        return "";
    }

    void WaitWhile(string text) => pilot.Until(() => !pilot.Sees(text), $"the end of \"{text}\"");

    /// <summary>Lets the hero fight on the field until the level is reached.</summary>
    void HuntUntilLevel(int level)
    {
        for (var minutes = 0; pilot.Read(() => Keys.Level.Value) < level; minutes++)
        {
            Assert.True(minutes < 120, $"The hero is still below level {level} after two hours.");
            pilot.Wait(60);
        }
    }

    /// <summary>Puts every free point into strength, one tap a point, and applies them.</summary>
    void SpendStatPoints()
    {
        pilot.Wake();
        // The chat lets go of a player who has said nothing for long, and says so.
        if (pilot.Sees("접속이 종료"))
            pilot.Tap("확인");
        pilot.Run("tap #CharacterTab\ntap #스텟");
        for (var points = pilot.Read(() => Keys.StatPoint.Value); points > 0; points--)
            pilot.Tap("#Stat_Plus:0");
        pilot.Run("tap #Apply\ntap #CharacterTab");
    }

    string[] Stored(params (string Table, string Key)[] columns) =>
        [.. columns.Select(column => pilot.Stored(Player, column.Table, column.Key))];

    string Progress() =>
        string.Join(
            ' ',
            new[] { "Level", "Diamond", "CurrentHuntingGround", "MainTutorial", "StatusTutorial", "ArenaPoint" }.Select(
                pilot.Get
            )
        );
}
