namespace Emberlane.Game;

public enum tutorialTypes
{
    사냥터,
    스텟,
    던전,
    아레나,
    도감,
    기사단,
    재료함,
    패시브스킬,
    승급,
}

/// <summary>Every feature reports here when it is opened, so that it can explain itself the first time.</summary>
public sealed class SubTutorialManager : Singleton<SubTutorialManager>
{
    const float SpeechPlace = -520;

    public IReadOnlyList<SubTutorial> tutorials { get; } = TutorialLines.Load().subs;

    /// <summary>The running tutorial's type; 사냥터, the first, once it has finished.</summary>
    public tutorialTypes tutorialType { get; private set; }

    public int speechCount { get; private set; }

    /// <summary>A feature's tutorial is on the screen.</summary>
    public bool running { get; private set; }

    Tween? speech;

    static TutorialManager tutorialManager => TutorialManager.instance;

    SubTutorial Running => tutorials[(int)tutorialType];

    /// <summary>Starts a feature's tutorial, unless it was seen or the main tutorial has the screen.</summary>
    public void TutorialCheck(tutorialTypes type)
    {
        if (tutorials[(int)type].Seen.Value != 0 || tutorialManager.holdsScreen)
            return;
        // The back key skips it, as it closes a popup; one that replaces another keeps the first entry.
        if (!running)
            BackStack.PushBackStack(Skip);
        (tutorialType, speechCount, running) = (type, 0, true);

        var manager = tutorialManager;
        manager.background.Target = null;
        manager.background.FadeTo(1, 0.3);
        manager.speechPopup.StopTweens();
        manager.speechPopup.Position = new(0, SpeechPlace, 0);
        manager.speechPopup.Active = true;
        manager.tutorialPopup.Active = true;
        Speech();
    }

    public void Speech()
    {
        var manager = tutorialManager;
        manager.skipButton.Active = true;
        manager.nextButton.Active = false;
        manager.t_SpeechText.Text = "";
        var text = TutorialLines.Fill(Running.speechContens[speechCount]);
        speech = TutorialLines
            .Type(manager.t_SpeechText, text)
            .OnComplete(() =>
            {
                speech = null;
                manager.nextButton.Active = true;
            });
        speechCount++;
    }

    public void NextButton()
    {
        if (!running || TutorialManager.tutorial)
            return;
        if (speech is { IsRunning: true })
        {
            speech.Complete();
            return;
        }
        if (speechCount < Running.speechContens.Count)
        {
            SoundManager.instance.PlayButtonSound();
            Speech();
        }
        else
            Finish();
    }

    internal void ShowWholeLine() => speech?.Complete();

    public void Skip()
    {
        if (!running)
            return;
        if (speech is { IsRunning: true })
            speech.Complete();
        Finish();
    }

    void Finish()
    {
        var seen = Running;
        if (tutorialType == tutorialTypes.스텟)
        {
            PlayerController.instance.IdleClear(false);
            HintArrows.instance.End();
        }
        running = false;
        BackStack.Remove(Skip);
        var manager = tutorialManager;
        manager.speechPopup.Active = false;
        manager.FadeBackgrounds(
            0,
            then: () =>
            {
                if (!running && !manager.holdsScreen)
                    manager.tutorialPopup.Active = false;
            }
        );
        seen.Seen.Value = 1;
        Save.Row(Tables.플레이기록, seen.Seen);
        (tutorialType, speechCount) = (tutorialTypes.사냥터, 0);
    }
}
