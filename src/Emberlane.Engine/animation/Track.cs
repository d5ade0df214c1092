/*
 * Completes the written keys to a run from 0 to 1 when built, so that Sample only has to find the
 * pair around a moment and ease between them.
 */
namespace Emberlane.Engine;

enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>How one channel of one joint changes over a clip.</summary>
sealed class Track
{
    readonly Keyframe[] keys;

    public Track(string joint, Channel channel, Vector3 axes, Keyframe[] written)
    {
        // The sort is stable, so keys at one moment pass and make a jump.
        if (
            written is not [{ At: >= 0 }, ..]
            || written[^1].At > 1
            || !written.SequenceEqual(written.OrderBy(key => key.At))
        )
            throw new ArgumentException($"The keys of {joint} must run in order from 0 to 1.");

        Joint = joint;
        Channel = channel;
        keys = [.. written.Select(key => key with { Value = key.Value * axes })];
        if (keys[0].At > 0)
            keys = [(0, channel == Channel.Scale ? 1 : 0), .. keys];
        // Reads the first key, so the opening one must already be in place.
        if (keys[^1].At < 1)
            keys = [.. keys, new Keyframe(1, keys[0].Value, Ease.InOutSine)];
    }

    public string Joint { get; }
    public Channel Channel { get; }

    public Vector3 Sample(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // At 0.5, two keys at 0.5 are both passed, so no pair divides by zero.
            if (at < to.At)
                return Vector3.Lerp(from.Value, to.Value, to.Easing((at - from.At) / (to.At - from.At)));
        }
        return keys[^1].Value;
    }
}
