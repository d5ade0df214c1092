/*
 * Shows one alert popup whose text each AlertShow call replaces, so a second message overwrites an
 * open one. Instance searches the current scene and gives null after a logged warning, so callers
 * must check it.
 */
namespace Emberlane.Game;

/// <summary>A message that stays until the player has acknowledged it.</summary>
public sealed class ModalPanel : Component
{
    readonly Label alert = Kit.Message();
    readonly Popup alertModalPanelObject;

    /// <summary>
    /// Built here because a field initializer cannot refer to CloseAlertPanel.
    /// </summary>
    public ModalPanel() => alertModalPanelObject = Kit.Alert("알림", alert, Kit.PrimaryButton("확인", CloseAlertPanel));

    public static ModalPanel? Instance()
    {
        var modalPanel = App.Scene.Find<ModalPanel>();
        if (modalPanel is null)
            App.Log.Warning("The scene needs one active modal panel.");
        return modalPanel;
    }

    public void AlertShow(string text)
    {
        alert.Text = text;
        alertModalPanelObject.Open();
    }

    public void CloseAlertPanel() => alertModalPanelObject.Close();

    protected override Node View() => alertModalPanelObject;
}
