/*
 * Drives the pilot with random input to find states that the game cannot leave. Play runs the
 * steps: Act looks at the screen afresh and picks typing, a touch, a drag, going back or a wait,
 * and at intervals WayBack must reach the field. Each action is noted in the trail before it is
 * carried out, so a failure can be reported with the steps that led to it.
 */
namespace Emberlane.Piloting;

/// <summary>Plays at random, and now and then proves that the game still leads back to the field.</summary>
sealed class Monkey(Pilot pilot, Random random)
{
    const string QuitButton = nameof(UIManager.ExitOK);
    const int StepsBetweenReturns = 200;
    const int StepsRemembered = 15;

    /// <summary>
    /// Input that tends to upset text fields: markup, quotes, a blank, 300 characters, and a number
    /// too large for a 64-bit integer.
    /// </summary>
    static readonly string[] Phrases =
    [
        "잿불",
        "용사 하나",
        "abc",
        "0",
        "-1",
        "99999999999999999999",
        " ",
        "<color=#FF0000>붉은</color><size=300>",
        "'\"\\{0},%;",
        new('가', 300),
    ];

    readonly Queue<string> trail = [];

    public void Play(int steps)
    {
        // Declared outside the try, so that the failure message can name the step.
        var step = 1;
        try
        {
            for (; step <= steps; step++)
            {
                if (WayBack.HasStopped(pilot))
                {
                    pilot.Print($"The game stopped for good before step {step}: {WayBack.Describe(pilot)}");
                    return;
                }
                Act();
                // The last step also returns: 450 steps go back after 200, 400 and 450.
                if (step % StepsBetweenReturns == 0 || step == steps)
                    WayBack.ToField(pilot);
            }
        }
        catch (PilotException failure)
        {
            var lastSteps = string.Join("\n  ", trail);
            throw new PilotException(
                $"{failure.Message}\nThe monkey's last steps, up to {step}:\n  {lastSteps}",
                failure
            );
        }
    }

    void Act()
    {
        var sight = pilot.Look();
        // One draw is tested against rising limits, and a failed guard falls through. A 30 types
        // if a field has the focus, else touches a pressable control, or any point if there is
        // none.
        switch (random.Next(100))
        {
            case < 50 when pilot.App.Input.Focused is not null:
                Type();
                break;
            case < 66 when sight.Pressable.ToList() is { Count: > 0 } controls:
                Touch(sight, sight.Aim(controls[random.Next(controls.Count)])!.Value, Vector2.Zero);
                break;
            case < 74:
                Touch(sight, AnyPoint(), Vector2.Zero);
                break;
            case < 84:
                Touch(sight, AnyPoint(), AnyPoint() / 2);
                break;
            case < 92:
                Note("back");
                pilot.Back();
                break;
            default:
                // From 0.1 to 2.0 seconds, as the upper bound is exclusive.
                var seconds = random.Next(1, 21) / 10.0;
                Note($"wait {seconds}");
                pilot.Wait(seconds);
                break;
        }
    }

    void Touch(Sight sight, Vector2 point, Vector2 movement)
    {
        var hit = sight.Scene.HitTest(point);
        var control = hit?.Receiver() ?? hit;
        // Quitting would end the run, so this touch is dropped; it still uses up a step but leaves
        // no note.
        if (control?.Name == QuitButton)
            return;
        Note($"{(movement == Vector2.Zero ? "tap" : $"drag by {movement:0} from")} {point:0} {control?.Path()}");
        pilot.Touch(point, movement);
    }

    void Type()
    {
        if (random.Next(2) == 0)
        {
            var phrase = Phrases[random.Next(Phrases.Length)];
            // Only the note is shortened; the whole phrase is typed.
            Note($"type {phrase[..Math.Min(phrase.Length, 40)]}");
            pilot.Type(phrase);
            return;
        }
        // Adding one includes Paste in the range.
        var key = (Key)random.Next((int)Key.Enter, (int)Key.Paste + 1);
        Note($"key {key}");
        pilot.Press(key);
    }

    Vector2 AnyPoint() =>
        Canvas.Screen.Min + Canvas.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    void Note(string step)
    {
        trail.Enqueue(step);
        if (trail.Count > StepsRemembered)
            trail.Dequeue();
    }
}
