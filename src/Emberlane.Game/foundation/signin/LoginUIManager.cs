namespace Emberlane.Game;

/// <summary>Shows the version, and asks before the back key quits from the title.</summary>
public sealed class LoginUIManager : Singleton<LoginUIManager>
{
    readonly Label t_Version = Kit.Caption().Outlined().Literally();
    readonly Popup exitGamePanel;
    bool wasAsking;

    public LoginUIManager() => exitGamePanel = ExitQuestion.Popup(ExitCancel, ExitOK);

    /// <summary>Whether this frame's input opens, answers or closes the exit question.</summary>
    public bool TakesInput => wasAsking || App.Input.BackPressed;

    public static void ExitOK() => App.RequestQuit();

    protected override Node View() =>
        Kit.Canvas(Layer.Frame, t_Version.Aligned(Align.End, Align.End).Margined(Metrics.Margin), exitGamePanel);

    protected override void OnStart() => t_Version.Text = $"ver {App.Shared<GameSettings>().Version}";

    protected override void OnFrame()
    {
        if (App.Input.BackPressed && exitGamePanel.Active)
            ExitCancel();
        else if (App.Input.BackPressed)
            exitGamePanel.Open();
        wasAsking = exitGamePanel.Active;
    }

    void ExitCancel() => exitGamePanel.Close();
}
