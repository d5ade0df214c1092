namespace Emberlane.Engine;

/// <summary>A clip under the name by which it is played. Its speed may follow a real parameter, which is 1 until set.</summary>
public sealed record AnimationState(string Name, Clip Clip, bool Loops, string? SpeedParameter)
{
    public static AnimationState Loop(string name, Clip clip, string? speed = null) => new(name, clip, true, speed);

    /// <summary>Plays through and keeps its last pose.</summary>
    public static AnimationState Once(string name, Clip clip, string? speed = null) => new(name, clip, false, speed);
}
