namespace Emberlane.Engine;

public sealed partial class Animator
{
    /// <summary>How many times clips may start or start over in one frame. The rest of such a frame is dropped.</summary>
    public const int MostRoundsPerFrame = 16;

    const double TopSpeed = 1000;

    AnimationState state = graph.States[0];
    Rig? rig;

    /// <summary>The share of the clip that has played, from 0 to 1.</summary>
    double progress;
    int nextEvent;
    int rounds;
    double fadeLength;
    double fadeLeft;

    protected override void OnAnimate()
    {
        var seconds = App.Time.Delta * Sane(Speed);
        if (seconds > 0)
            Advance(seconds);
        if (Node.IsShown)
            CurrentRig().Pose(state.Clip, progress, fadeLeft > 0 ? (float)(1 - fadeLeft / fadeLength) : 1);
    }

    static double Sane(double speed) => speed > 0 ? Math.Min(speed, TopSpeed) : 0;

    /// <summary>Goes from event to event, so that one long frame does what many short ones would.</summary>
    void Advance(double seconds)
    {
        rounds = 0;
        while (rounds < MostRoundsPerFrame && Node.IsShown && Speed > 0)
        {
            var events = state.Clip.Events;
            var stop = nextEvent < events.Length ? events[nextEvent].At : 1;
            var atEnd = progress >= 1;

            if (nextEvent < events.Length && stop <= progress)
                Fire(events[nextEvent++]);
            else if (graph.OpenExit(state, parameters, atEnd) is { } exit)
                Enter(graph[exit.Target], exit.FadeSeconds);
            else if (atEnd && state.Loops)
                StartRound();
            else if (!PlayUpTo(stop, ref seconds))
                return;
        }
    }

    /// <summary>Spends time on the way to a point of the clip, and tells whether it arrived there.</summary>
    bool PlayUpTo(double stop, ref double seconds)
    {
        var speed = state.SpeedParameter is { } name ? Sane(parameters.GetValueOrDefault(name, 1)) : 1;
        var rate = speed / state.Clip.Seconds;
        var needed = stop > progress ? (stop - progress) / rate : double.PositiveInfinity;
        var arrives = needed <= seconds + GameTime.Tolerance;
        var spent = Math.Min(needed, seconds);

        progress = arrives ? stop : Math.Min(progress + spent * rate, stop);
        fadeLeft -= spent;
        seconds -= spent;
        return arrives;
    }

    void Fire(ClipEvent call)
    {
        if (handlers.TryGetValue(call.Name, out var handler))
            App.Guard(call, handler);
    }

    void Enter(AnimationState next, double fadeSeconds)
    {
        rig?.Hold();
        state = next;
        fadeLeft = fadeLength = rig is null ? 0 : fadeSeconds;
        StartRound();
    }

    void StartRound()
    {
        progress = 0;
        nextEvent = 0;
        rounds++;
    }

    /// <summary>Finds the joints on first use, and again when parts of the model have been replaced.</summary>
    Rig CurrentRig()
    {
        if (rig is { HasLostJoints: false })
            return rig;
        rig?.Rest();
        return rig = new Rig(Node, graph.Joints);
    }
}
