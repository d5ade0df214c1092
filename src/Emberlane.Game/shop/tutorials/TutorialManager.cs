namespace Emberlane.Game;

/// <summary>A player's first start. It comes after the bag in the scene, so that start has no offline reward.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    protected override void OnStart()
    {
        if (Keys.MainTutorial.Value != 0)
            return;
        Keys.MainTutorial.Value = 1;
        Save.Row(Tables.플레이기록, Keys.MainTutorial);
        AttendCheckManager.instance.AttendCheck(ServerTimeManager.instance.GetServerTimeToday());
    }
}
