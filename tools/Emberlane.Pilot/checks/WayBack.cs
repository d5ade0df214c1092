namespace Emberlane.Piloting;

/// <summary>What a lost player would try in order to see the field again. Teach it any screen that ignores the back key.</summary>
static class WayBack
{
    const int Attempts = 60;
    const double Pause = 0.5;

    /// <summary>The buttons of what the back key leaves standing: the alert, and the death that counts down a minute.</summary>
    static readonly string[] Acknowledgements = [nameof(ModalPanel.CloseAlertPanel), nameof(HP_System.Warning_OK)];

    public static void ToField(Pilot pilot)
    {
        if (HasStopped(pilot))
            return;
        var progress = Progress(pilot);
        for (var attempt = 0; Obstacle(pilot) is { } obstacle; attempt++)
        {
            // A tutorial is played to its end, which takes longer than a few attempts while it goes on.
            if (Progress(pilot) is var now && now != progress)
                (progress, attempt) = (now, 0);
            if (attempt == Attempts)
                throw pilot.Failure($"There is no way back to the field past {obstacle.Path()}.");
            if (pilot.Read(() => pilot.App.Scene.Find<SaveMode>()) is { saveMode: true })
                pilot.Wake();
            else if (pilot.Read(() => TutorialUnder(obstacle)) is { } tutorial)
                PlayOn(pilot, tutorial);
            else if (pilot.App.Scene.Find<CountryManager>() is { IsAsking: true } && !HasPopupToClose(pilot))
                pilot.KeepLook();
            else if (pilot.App.Scene.Find<OfflineManager>() is { popup.Active: true } && !HasPopupToClose(pilot))
                pilot.CollectOfflineReward();
            else if (Acknowledgement(pilot.Look()) is { } acknowledge)
                pilot.Touch(acknowledge, Vector2.Zero);
            else if (OpenTab(pilot.Look()) is { } tab)
                pilot.Touch(tab, Vector2.Zero);
            else
                pilot.Back();
            pilot.Wait(Pause);
        }
    }

    /// <summary>
    /// Whether the game has stopped its time behind an alert that only quits, as it does when the server cannot be
    /// reached. That is its answer to a failure, and a player can only start it again.
    /// </summary>
    public static bool HasStopped(Pilot pilot) => pilot.Read(() => pilot.App.Time.Scale == 0);

    /// <summary>What the stopped game shows over the field.</summary>
    public static string Describe(Pilot pilot) =>
        Obstacle(pilot)?.Lineage().OfType<Popup>().LastOrDefault() is { } alert
            ? string.Join(" / ", alert.Descendants().OfType<Label>().Where(it => it.IsShown).Select(it => it.Text))
            : "nothing";

    /// <summary>The main tutorial, if it holds the screen and nothing lies over it.</summary>
    static TutorialManager? TutorialUnder(Control obstacle)
    {
        if (App.Current.Scene.Find<TutorialManager>() is not { holdsScreen: true } tutorial)
            return null;
        for (Node? node = obstacle; node is not null; node = node.Parent)
        {
            if (node == tutorial.Node)
                return tutorial;
        }
        return null;
    }

    /// <summary>Does what the tutorial asks: takes the reward, reads on, uses the lit control or hurries the line.</summary>
    static void PlayOn(Pilot pilot, TutorialManager tutorial)
    {
        var pressable = pilot.Look().Pressable.ToList();
        Vector2? Find(string name) =>
            pressable.FirstOrDefault(seen => seen.Control.Name == name) is { } seen ? pilot.Look().Aim(seen) : null;

        var aim = Find("RewardButton") ?? Find("NextButton") ?? pilot.Read(() => tutorial.LitPlace)?.Center;
        if ((aim ?? Find("SpeechBox")) is { } point)
            pilot.Touch(point, Vector2.Zero);
    }

    static (int, int) Progress(Pilot pilot) =>
        pilot.Read(() =>
            (
                App.Current.Scene.Find<TutorialManager>()?.speechCount ?? 0,
                App.Current.Scene.Find<SubTutorialManager>()?.speechCount ?? 0
            )
        );

    static bool HasPopupToClose(Pilot pilot) => pilot.Read(() => BackStack.backStack.Count > 0);

    /// <summary>Where to tap in order to acknowledge what the back key leaves standing, if nothing covers it.</summary>
    static Vector2? Acknowledgement(Sight sight) =>
        sight.Pressable.FirstOrDefault(seen => Acknowledgements.Contains(seen.Control.Name)) is { } seen
            ? sight.Aim(seen)
            : null;

    /// <summary>Where to tap in order to close the open tab, if one is open and nothing covers it.</summary>
    static Vector2? OpenTab(Sight sight) =>
        sight.Scene.Find<MainButtonController>()?.buttons.FirstOrDefault(tab => tab.IsOn) is { } open
        && sight[open] is { } seen
            ? sight.Aim(seen)
            : null;

    /// <summary>What lies over the middle of the field. A stage on a panel is a preview, not the field.</summary>
    static Control? Obstacle(Pilot pilot) =>
        pilot
            .Read(() => pilot.App.Scene.HitTest(Vector2.Zero))
            ?.Lineage()
            .FirstOrDefault(control =>
                control is not StageView && (control.Background is not null || control.TakesPress)
            );
}
