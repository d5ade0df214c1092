namespace Emberlane.Piloting;

public sealed partial class Pilot
{
    /// <summary>Starting the video driver is slow and not safe from two threads, so all pilots take turns on one.</summary>
    static readonly Lazy<Screenshots> Photographer = new(() => new Screenshots(GameFactory.Font));

    /// <summary>The texts that a player can see, from the back to the front, without markup.</summary>
    public IReadOnlyList<string> Texts() => [.. Look().Texts];

    /// <summary>What can be tapped without scrolling: each control's target, text and state.</summary>
    public IReadOnlyList<string> Controls() => [.. new Targets(Look()).Listing()];

    /// <summary>Whether a text is part of one that is visible.</summary>
    public bool Sees(string text) => Showing(text) is not null;

    public void Expect(string text)
    {
        if (!Sees(text))
            throw Failure($"\"{text}\" is not visible.");
    }

    public void Refute(string text)
    {
        if (Showing(text) is { } seen)
            throw new PilotException($"\"{text}\" is visible in {seen.Control.Path()}.");
    }

    /// <summary>Fails with every defect of the screen, once it has come to rest.</summary>
    public void Audit()
    {
        Settle(_ => true);
        if (new Auditor(Look()).Findings() is { Count: > 0 } findings)
            throw PilotException.Listing("The audit found:", findings);
    }

    /// <summary>Saves the screen as a PNG, once it has come to rest.</summary>
    public void Shot(string file)
    {
        Settle(_ => true);
        Do(() => Photographer.Value.Save(App, file));
    }

    internal Sight Look() => Read(() => new Sight(App.Scene));

    internal PilotException Failure(string reason) => PilotException.Listing($"{reason} The screen shows:", Texts());

    Seen? Showing(string text)
    {
        var (sight, wanted) = (Look(), text.Replace('\n', ' '));
        return sight.Shown.FirstOrDefault(seen => seen.Text.Contains(wanted) && sight.IsVisible(seen));
    }
}
