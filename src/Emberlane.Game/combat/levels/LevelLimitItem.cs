namespace Emberlane.Game;

/// <summary>Hides the lock cover that it sits on once the player has reached a level.</summary>
public sealed class LevelLimitItem(int limitLevel) : Component
{
    public void Refresh()
    {
        if (LevelSystem.instance.level >= limitLevel)
            Node.Active = false;
    }

    protected override void OnCreate()
    {
        LevelSystem.instance.LevelGained += Refresh;
        Refresh();
    }
}
