namespace Emberlane.Engine;

/// <summary>A mono sound whose samples, from -1 to 1, are made when first wanted.</summary>
public sealed class Sound(Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public ReadOnlyMemory<float> Samples => samples.Value;
}
