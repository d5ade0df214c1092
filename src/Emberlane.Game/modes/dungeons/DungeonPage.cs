namespace Emberlane.Game;

/// <summary>The three dungeon panels, one below the other.</summary>
public sealed class DungeonPage(params DungeonPanel[] panels) : Component
{
    protected override Node View() => Kit.Column(panels.Select(panel => Kit.Stack(panel).Grow()));

    protected override void OnShow() => SubTutorialManager.instance.TutorialCheck(tutorialTypes.던전);
}
