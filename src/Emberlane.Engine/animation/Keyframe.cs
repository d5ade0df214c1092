namespace Emberlane.Engine;

/// <summary>
/// A value at a share of a clip's length, from 0 to 1, with the easing that leads to it. It is written as a tuple:
/// <c>(at, value)</c> or <c>(at, x, y, z)</c>, either with an easing at the end. The usual easing is a gentle one.
/// </summary>
public readonly record struct Keyframe(float At, Vector3 Value, Easing Easing)
{
    const int KeysPerWave = 24;

    public static implicit operator Keyframe((double At, double Value) key) => (key.At, key.Value, Ease.InOutSine);

    public static implicit operator Keyframe((double At, double Value, Easing Easing) key) =>
        (key.At, key.Value, key.Value, key.Value, key.Easing);

    public static implicit operator Keyframe((double At, double X, double Y, double Z) key) =>
        (key.At, key.X, key.Y, key.Z, Ease.InOutSine);

    public static implicit operator Keyframe((double At, double X, double Y, double Z, Easing Easing) key) =>
        new((float)key.At, new Vector3((float)key.X, (float)key.Y, (float)key.Z), key.Easing);

    /// <summary>A sine wave over the whole clip. A shift of 0.5 gives the opposite swing, as for the other leg.</summary>
    public static Keyframe[] Wave(double amplitude, int cycles = 1, double shift = 0, double around = 0)
    {
        var keys = new Keyframe[cycles * KeysPerWave + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var at = (double)i / (keys.Length - 1);
            keys[i] = (at, around + amplitude * Math.Sin((at * cycles + shift) * Math.Tau), Ease.Linear);
        }
        return keys;
    }
}
