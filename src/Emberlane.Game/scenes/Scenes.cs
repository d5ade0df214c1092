/*
 * Maps each scene's name to the method that yields its nodes, so that looking a scene up creates
 * none of them yet.
 */
namespace Emberlane.Game;

public static class Scenes
{
    public const string SignIn = "SignInScene";
    public const string Main = "MainScene";

    /// <summary>The scene that a game starts in.</summary>
    public const string First = SignIn;

    public static IReadOnlyDictionary<string, SceneContents> All { get; } =
        new Dictionary<string, SceneContents> { [SignIn] = SignInScene.Contents, [Main] = MainScene.Contents };
}
