namespace Emberlane.Game;

/// <summary>What the settings side button opens.</summary>
public sealed class SettingsPopup : Singleton<SettingsPopup>
{
    public void Open() => ((Popup)Node).Open();

    protected override Node View() =>
        Kit.Popup("설정", Kit.SecondaryButton("커뮤니티", () => GameSystem.instance.CommunityLink()));
}
