namespace Emberlane.Bench;

/// <summary>How long the first start's tutorial takes a new player who reads each line as fast as it is typed.</summary>
sealed class TutorialFigures : IFigureGroup
{
    const string Player = "새벽별";

    static readonly Figure Tutorial = new("pace.tutorial", "min", "the main tutorial, read at typing speed");

    public int Seed { get; set; } = 1;

    public IReadOnlyList<Figure> Figures => [Tutorial];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var pilot = new Pilot(new PilotOptions { Seed = Seed });
        pilot.Run($"arrive {Player}\ntap #ChoiceOK\nuntil 반가워요");
        var start = pilot.GameTime;
        pilot.TapWhenReachable(Pilot.FirstStart);
        pilot.TapWhenReachable("#NextButton");
        pilot.Until("받기");
        return [(Tutorial, (pilot.GameTime - start).TotalMinutes)];
    }
}
