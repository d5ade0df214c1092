namespace Emberlane.Game;

public static class Scenes
{
    public const string Main = "MainScene";

    /// <summary>The scene that a game starts in.</summary>
    public const string First = Main;

    public static IReadOnlyDictionary<string, SceneContents> All { get; } =
        new Dictionary<string, SceneContents> { [Main] = MainScene.Contents };
}
