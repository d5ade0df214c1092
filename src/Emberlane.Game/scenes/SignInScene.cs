/*
 * Yields the sign-in scene's nodes one at a time, so each node yielded with new is constructed
 * only when the caller asks for it.
 */
namespace Emberlane.Game;

/// <summary>What the sign-in scene holds, in creation order.</summary>
static class SignInScene
{
    public static IEnumerable<Node> Contents()
    {
        // Made ahead of the first yield because LoginManager takes it, although it is handed out
        // after LoginManager.
        var dataManager = new DataManager();
        yield return new SoundManager();
        yield return new BackEndInitialize();
        yield return new TitleScreen();
        yield return new LoginManager(dataManager);
        yield return dataManager;
        yield return new LoginUIManager();
        yield return new WaringController();
    }
}
