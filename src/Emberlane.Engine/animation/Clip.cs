using System.Collections.Immutable;

namespace Emberlane.Engine;

/// <summary>A movement of named joints away from their rest pose, with events. Each method gives a new clip.</summary>
/// <remarks>
/// A track starts at rest unless it has a key at 0, and returns to where it started unless it has a key at 1. So one
/// key at 0 holds a value throughout. Tracks of one joint add up, and scales multiply.
/// </remarks>
/// <example>
/// <code>
/// new Clip(0.8)
///     .TurnX("ArmR", (0.3, -140), (0.45, 40, Ease.InQuad))
///     .Move("Body", (0.45, 0, -0.05, 0.2))
///     .TurnZ("Tail", Keyframe.Wave(12))
///     .Event(0.45, "Attack");
/// </code>
/// </example>
public sealed class Clip
{
    public Clip(double seconds)
        : this(seconds, [], []) { }

    Clip(double seconds, ImmutableArray<Track> tracks, IEnumerable<ClipEvent> events)
    {
        if (seconds <= 0 || !double.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A clip must take some time.");
        Seconds = seconds;
        Tracks = tracks;
        Events = [.. events.OrderBy(call => call.At)];
    }

    public double Seconds { get; }

    /// <summary>In firing order; those of one moment keep the order in which they were written.</summary>
    public ImmutableArray<ClipEvent> Events { get; }

    internal ImmutableArray<Track> Tracks { get; }

    /// <summary>Shifts a joint along its parent's axes.</summary>
    public Clip Move(string joint, params Keyframe[] keys) => Add(joint, Channel.Position, Vector3.One, keys);

    public Clip MoveX(string joint, params Keyframe[] keys) => Add(joint, Channel.Position, Vector3.UnitX, keys);

    public Clip MoveY(string joint, params Keyframe[] keys) => Add(joint, Channel.Position, Vector3.UnitY, keys);

    public Clip MoveZ(string joint, params Keyframe[] keys) => Add(joint, Channel.Position, Vector3.UnitZ, keys);

    /// <summary>Turns a joint about its own axes, in degrees: z first, then x, then y.</summary>
    public Clip Turn(string joint, params Keyframe[] keys) => Add(joint, Channel.Rotation, Vector3.One, keys);

    public Clip TurnX(string joint, params Keyframe[] keys) => Add(joint, Channel.Rotation, Vector3.UnitX, keys);

    public Clip TurnY(string joint, params Keyframe[] keys) => Add(joint, Channel.Rotation, Vector3.UnitY, keys);

    public Clip TurnZ(string joint, params Keyframe[] keys) => Add(joint, Channel.Rotation, Vector3.UnitZ, keys);

    /// <summary>Multiplies a joint's size.</summary>
    public Clip Scale(string joint, params Keyframe[] keys) => Add(joint, Channel.Scale, Vector3.One, keys);

    public Clip Event(double at, string name, double number = 0) => Add(new ClipEvent(at, name, number));

    public Clip Event(double at, string name, string text) => Add(new ClipEvent(at, name, Text: text));

    /// <summary>Lays another clip's tracks and events over this one, stretched to its length.</summary>
    public Clip With(Clip layer) => new(Seconds, [.. Tracks, .. layer.Tracks], [.. Events, .. layer.Events]);

    /// <summary>Bends a model that is at rest into one moment of the clip, for a still picture.</summary>
    public void Pose(Node model, double at) => new Rig(model, Tracks.Select(track => track.Joint)).Pose(this, at);

    Clip Add(string joint, Channel channel, Vector3 axes, Keyframe[] keys) =>
        new(Seconds, Tracks.Add(new Track(joint, channel, axes, keys)), Events);

    Clip Add(ClipEvent call) =>
        call.At is >= 0 and <= 1
            ? new(Seconds, Tracks, Events.Add(call))
            : throw new ArgumentException($"The event {call.Name} must lie between 0 and 1.");
}
