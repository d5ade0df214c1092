namespace Emberlane.Game;

/// <summary>One feature's own short tutorial, and the key that remembers it was seen.</summary>
public sealed record SubTutorial(string name, IReadOnlyList<string> speechContens, string saveKey)
{
    public IntKey Seen => new(saveKey);
}

/// <summary>What the tutorials say, from <c>content/scene/tutorials.json</c>.</summary>
/// <param name="subs">One for each of the <see cref="tutorialTypes"/>, in their order.</param>
public sealed record TutorialLines(IReadOnlyList<string> main, IReadOnlyList<SubTutorial> subs)
{
    public const double SecondsPerCharacter = 0.075;

    public static TutorialLines Load() => SceneData.Load<TutorialLines>("tutorials");

    /// <summary>A line as it is shown: a backslash and "n" break it, and "name" is the player's nickname.</summary>
    public static string Fill(string line) =>
        line.Replace("\\n", "\n").Replace("name", Markup.Escape(Keys.Nickname.Value ?? ""));

    /// <summary>Types a line into a label over its whole length, its colour tags included.</summary>
    public static Tween Type(Label label, string text) =>
        label.TypeText(text, text.Length * SecondsPerCharacter).Unscaled();
}
