/*
 * Handles at most one step per press of the back key: it runs the latest close operation on the
 * back stack or, with the stack empty, opens the quit question unless the bag tab is open. The
 * character preview is off while that question is up, and ExitCancel turns it on again.
 */
namespace Emberlane.Game;

/// <summary>Watches the back key, asks before quitting, and opens the door on the main scene.</summary>
public sealed class UIManager : Component
{
    readonly Popup exitGamePanel;
    readonly Node door = Door.Opening();

    public UIManager() => exitGamePanel = ExitQuestion.Popup(ExitCancel, ExitOK);

    public void ExitOK()
    {
        App.Log.Info("게임 종료");
        App.RequestQuit();
    }

    public void ExitCancel()
    {
        exitGamePanel.Close();
        EquipManager.instance.CharacterPreviewSet(true);
    }

    protected override Node View() => Kit.Stack(exitGamePanel, door);

    /// <summary>
    /// Door.Opening builds a hidden node, and its leaves move only once shown.
    /// </summary>
    protected override void OnCreate() => door.Active = true;

    protected override void OnFrame()
    {
        if (!App.Input.BackPressed || SaveMode.instance.saveMode)
            return;
        if (BackStack.backStack.Count > 0)
        {
            BackStack.EscapePopBackStack();
        }
        else if (MainButtonController.instance.currentType != MainTab.Bag)
        {
            exitGamePanel.Open();
            EquipManager.instance.CharacterPreviewSet(false);
        }
    }
}
