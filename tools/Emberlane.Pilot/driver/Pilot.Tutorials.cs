using System.Collections.Immutable;
using Emberlane.Server;

namespace Emberlane.Piloting;

public sealed partial class Pilot
{
    /// <summary>The line that the main tutorial ends on, before its reward.</summary>
    public const string FirstStartLastLine = "기본은 모두 배웠어요";

    /// <summary>What a new player taps, from the first line to the last. A "#NextButton" waits for its line.</summary>
    public static ImmutableArray<string> FirstStart { get; } =
    [
        "#NextButton",
        "#NextButton",
        "#CharacterTab",
        "#스킬",
        "#Skill0",
        "#Learn",
        "#EquipButton",
        "#NextButton",
        "#AutoSkill",
        // The hero fights here, until the first monster drops the weapon that the next steps wear and enhance.
        "#NextButton",
        "#BagTab",
        "#ItemButton",
        "#Equip",
        "#무기Slot",
        "#CloseDetails",
        "#NextButton",
        "#ReinforceButton",
        .. Enumerable.Repeat("#NextButton", 11),
    ];

    /// <summary>Taps each control as soon as a tap would reach it, as a player who waits for it does.</summary>
    public void TapWhenReachable(params IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            var name = target[1..];
            Until(() => Reachable(name), target);
            Tap(target);
        }
    }

    /// <summary>Whether a tap on the first shown control of a name would land on it.</summary>
    static bool Reachable(string name)
    {
        if (Induction.Named(name) is not { IsShown: true } control)
            return false;
        for (
            var hit = App.Current.Scene.HitTest(control.ScreenBounds.Center);
            hit is not null;
            hit = hit.Parent as Control
        )
        {
            if (hit == control)
                return true;
        }
        return false;
    }

    /// <summary>The "PlayRecord" columns that say which tutorials a player has been through, the first start's first.</summary>
    static readonly Lazy<string[]> TutorialKeys = new(() =>
    {
        var lines = SceneData.Parse<TutorialLines>("tutorials", new GameResources().Load<string>("scene/tutorials")!);
        return [Keys.MainTutorial.save_key, .. lines.subs.Select(tutorial => tutorial.saveKey)];
    });

    /// <summary>
    /// Has a player who has never started begin as one who has been through the tutorials, so that entering lands on
    /// the field. A player who has started keeps what the server holds.
    /// </summary>
    public void PassTutorials(string profile)
    {
        if (HasStarted(profile))
            return;
        var account = SettingsOf(profile);
        try
        {
            Server.Players.Ensure(new(account.test_id, account.test_pw), profile);
            foreach (var key in TutorialKeys.Value)
                Server.Players.Write(profile, "PlayRecord", key, 1);
        }
        catch (Refusal)
        {
            // A name that the server refuses is left for the sign-in to report.
        }
    }

    bool HasStarted(string profile)
    {
        try
        {
            return Server.Players.Read(profile, "PlayRecord", Keys.MainTutorial.save_key) is not null;
        }
        catch (Refusal)
        {
            return false;
        }
    }
}
