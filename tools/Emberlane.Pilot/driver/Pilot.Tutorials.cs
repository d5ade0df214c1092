using Emberlane.Server;

namespace Emberlane.Piloting;

public sealed partial class Pilot
{
    /// <summary>The "PlayRecord" columns that say which tutorials a player has been through, the first start's first.</summary>
    static readonly Lazy<string[]> TutorialKeys = new(() =>
    {
        var lines = SceneData.Parse<TutorialLines>("tutorials", new GameResources().Load<string>("scene/tutorials")!);
        return [Keys.MainTutorial.save_key, .. lines.subs.Select(tutorial => tutorial.saveKey)];
    });

    /// <summary>
    /// Has a player who has never started begin as one who has been through the tutorials, so that entering lands on
    /// the field. A player who has started keeps what the server holds.
    /// </summary>
    public void PassTutorials(string profile)
    {
        if (HasStarted(profile))
            return;
        var account = SettingsOf(profile);
        try
        {
            Server.Players.Ensure(new(account.test_id, account.test_pw), profile);
            foreach (var key in TutorialKeys.Value)
                Server.Players.Write(profile, "PlayRecord", key, 1);
        }
        catch (Refusal)
        {
            // A name that the server refuses is left for the sign-in to report.
        }
    }

    bool HasStarted(string profile)
    {
        try
        {
            return Server.Players.Read(profile, "PlayRecord", Keys.MainTutorial.save_key) is not null;
        }
        catch (Refusal)
        {
            return false;
        }
    }
}
