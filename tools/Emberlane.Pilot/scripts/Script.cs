namespace Emberlane.Piloting;

/// <summary>Plays text that has a step on each line. Blank lines and those that start with ";" are skipped.</summary>
static class Script
{
    /// <summary>Reads and plays a line at a time, so that a script can be typed while it runs.</summary>
    public static void Play(Pilot pilot, TextReader script)
    {
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or [';', ..])
                continue;
            try
            {
                Read(new Arguments(line))(pilot);
            }
            catch (PilotException failure)
            {
                throw new PilotException($"line {number}: {line}\n{failure.Message}", failure);
            }
        }
    }

    static Action<Pilot> Read(Arguments line)
    {
        var name = line.Word();
        var step =
            Steps.All.FirstOrDefault(step => step.Name == name)
            ?? throw PilotException.Listing($"No step is named {name}. These are:", Steps.All.Select(it => it.Usage));
        try
        {
            var play = step.Read(line);
            line.End();
            return play;
        }
        catch (FormatException fault)
        {
            throw new PilotException($"{fault.Message}. Write: {step.Usage}");
        }
    }
}
