namespace Emberlane.Game;

/// <summary>
/// A new player's first start: lines typed one after another over the game, with the controls that they speak of lit
/// in turn. It runs once, since "MainTutorial" is set as it starts, and pays 300 diamonds at its end.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    const string StartStone = "w_inchant_stone_1";
    const long StartGold = 6000;
    const int StartTextbooks = 3;
    const int EndDiamonds = 300;
    const double StartDelay = 2;
    const double FadeSeconds = 1;
    const double FollowSeconds = 0.25;

    readonly IReadOnlyList<string> speechContens = TutorialLines.Load().main;
    Induction? awaited;
    Induction? shown;
    bool running;
    bool started;
    bool awaitingKill;
    double sinceFollow;

    /// <summary>The main tutorial is running.</summary>
    public static bool tutorial => App.Current.Scene.Find<TutorialManager>() is { running: true };

    /// <summary>From its start, the look choice and the first line's delay included, until it has ended.</summary>
    public bool holdsScreen => started && (running || !rewardCheck);

    public int speechCount { get; private set; }

    /// <summary>The tutorial waits for the player to use a lit control, and the next button is hidden.</summary>
    public bool userControl { get; private set; }

    public bool rewardCheck { get; private set; }

    /// <summary>Where the lit control is on the screen, while the tutorial lights one.</summary>
    public Rect? LitPlace => background.Hole;

    /// <summary>The line being typed, if any.</summary>
    internal Tween? speech { get; private set; }

    public void Speech()
    {
        if (speechCount >= speechContens.Count)
            return;
        running = true;
        (nextButton.Active, userControl) = (false, false);
        t_SpeechText.Text = "";
        BeforeLine(speechCount);
        speech = Type(speechContens[speechCount], AfterLine);
        speechCount++;
    }

    public void NextButton()
    {
        if (!running || userControl)
            return;
        if (speech is { IsRunning: true })
        {
            speech.Complete();
            return;
        }
        if (speechCount < speechContens.Count)
        {
            SoundManager.instance.PlayButtonSound();
            Speech();
            return;
        }
        if (rewardCheck)
            return;
        rewardCheck = true;
        Lit(null);
        speechPopup.Active = false;
        reward.Active = true;
        GoodsManager.instance.Goods_Increase(GoodsId.Diamond, EndDiamonds, save: true);
    }

    public void RewardButton()
    {
        if (!reward.Active)
            return;
        reward.Active = false;
        FadeBackgrounds(0, then: End);
        AttendCheckManager.instance.AttendCheck(ServerTimeManager.instance.GetServerTimeNow().Date);
    }

    /// <summary>The first kill on a hunting ground during the fight step. It says whether it took the kill's drop.</summary>
    public bool TutorialKill()
    {
        if (!running || !awaitingKill)
            return false;
        awaitingKill = false;
        PlayerController.instance.Idle(false);
        var item = ItemDB.instance.items_info[TutorialItem];
        InventoryManager.instance.ItemAddCode(item.code);
        ObtainTextManager.instance.ItemObtainText(item.name, Item_Rank.일반);
        Speech();
        return true;
    }

    public void SpeechPopupMove(float y)
    {
        speechPopup.StopTweens();
        speechPopup.MoveTo(new(0, y, 0), FadeSeconds).Unscaled();
    }

    protected override void OnStart()
    {
        if (Keys.MainTutorial.Value != 0)
            return;
        started = true;
        var player = PlayerController.instance;
        player.damage = 10;
        player.Idle(false);

        // The gifts are saved with the key, so that leaving at once can neither lose them nor have them paid again.
        SaveQueue.Together(() =>
        {
            if (!GoodsManager.instance.Mat_Compare(StartStone, 1))
                GiveStartGifts();
            Keys.MainTutorial.Value = 1;
            Save.Row(Tables.플레이기록, Keys.MainTutorial);
        });
        CountryManager.instance.WhenAnswered(() =>
        {
            (nextButton.Active, t_SpeechText.Text) = (false, "");
            tutorialPopup.Active = true;
            After(StartDelay, Speech);
        });
    }

    protected override void OnFrame()
    {
        // The power-saving screen switches the game's canvases off; the lit control is where it was when it lifts.
        if (!tutorialPopup.IsShown || SaveMode.instance.saveMode)
            return;
        sinceFollow += App.Time.UnscaledDelta;
        if (sinceFollow >= FollowSeconds)
        {
            sinceFollow = 0;
            awaited?.Follow();
            shown?.Follow();
        }
        background.Target = (awaited ?? shown)?.Target;
        background.LetsThrough = awaited is not null;
        KeepClearOfHole();
    }

    static void GiveStartGifts()
    {
        GoodsManager.instance.Goods_Increase(GoodsId.Gold, StartGold, save: true);
        GoodsManager.instance.Goods_Increase(GoodsId.Textbook, StartTextbooks, save: true);
        GoodsManager.instance.Mat_Increase(StartStone, 1, serverSave: true);
    }

    Tween Type(string line, Action then)
    {
        var text = TutorialLines.Fill(line);
        return TutorialLines
            .Type(t_SpeechText, text)
            .OnComplete(() =>
            {
                speech = null;
                then();
            });
    }

    void AfterLine()
    {
        if (!AfterStep(speechCount))
            nextButton.Active = true;
    }

    /// <summary>Has the player use a control before the tutorial goes on.</summary>
    void Await(Induction induction, Action then)
    {
        userControl = true;
        awaited?.Cancel();
        awaited = induction;
        sinceFollow = FollowSeconds;
        induction.Await(() =>
        {
            if (awaited == induction)
                awaited = null;
            then();
        });
    }

    /// <summary>Lights a control that the line speaks of, which the player only looks at.</summary>
    void Lit(Induction? induction)
    {
        shown?.Cancel();
        shown = induction;
        induction?.Await(() => { });
    }

    internal void FadeBackgrounds(float darkness, Action? then = null)
    {
        background.FadeTo(darkness, FadeSeconds);
        Fade(background_2, darkness, then);
    }

    void End()
    {
        running = false;
        (awaited, shown) = (null, null);
        tutorialPopup.Active = false;

        // The hero waits for the player to see the stats, and the arrows lead there.
        if (SubTutorialManager.instance.tutorials[(int)tutorialTypes.스텟].Seen.Value != 0)
            PlayerController.instance.IdleClear(false);
        else
            HintArrows.instance.Begin();
    }
}
