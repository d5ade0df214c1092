namespace Emberlane.Art;

/// <summary>One struck voice: a wave that starts after a delay and dies away over its length, in seconds.</summary>
/// <param name="Wave">Makes the function that gives each sample in turn from its time.</param>
readonly record struct Voice(Func<Func<float, float>> Wave, float Length, float Gain = 1, float Delay = 0)
{
    public Voice At(float delay, float gain = 1) => this with { Delay = delay, Gain = Gain * gain };
}

/// <summary>A tiny synthesiser: a few kinds of voice, and their mix.</summary>
static class Synth
{
    const float Attack = 0.004f;

    /// <summary>A sine that slides from one pitch to another.</summary>
    public static Voice Glide(float fromHertz, float toHertz, float length) =>
        new(() => time => Sine(time * float.Lerp(fromHertz, toHertz, time / length / 2)), length);

    /// <summary>A round, musical note.</summary>
    public static Voice Chime(float hertz, float length) => Partials(hertz, length, 1, 2, 3, 4);

    /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
    public static Voice Clang(float hertz, float length) => Partials(hertz, length, 1, 1.51f, 2.76f, 4.07f, 5.4f);

    /// <summary>Noise whose upper edge slides from one pitch to another.</summary>
    public static Voice Hiss(float fromHertz, float toHertz, float length) =>
        new(
            () =>
            {
                var random = new Random((int)fromHertz);
                var (once, twice) = (0f, 0f);
                return time =>
                {
                    var openness =
                        1 - MathF.Exp(-MathF.Tau * float.Lerp(fromHertz, toHertz, time / length) / Sound.SampleRate);
                    once = float.Lerp(once, random.NextSingle() * 2 - 1, openness);
                    twice = float.Lerp(twice, once, openness);
                    return twice / MathF.Sqrt(openness);
                };
            },
            length
        );

    /// <summary>The voices together, scaled so that the loudest sample is at the peak.</summary>
    public static Asset Mix(string path, float peak, params Voice[] voices) =>
        new(path, new Sound(() => Render(voices, peak)));

    static float[] Render(Voice[] voices, float peak)
    {
        var samples = new float[voices.Max(it => Count(it.Delay) + Count(it.Length))];
        foreach (var voice in voices)
        {
            var wave = voice.Wave();
            for (var i = 0; i < Count(voice.Length); i++)
            {
                var time = (float)i / Sound.SampleRate;
                samples[Count(voice.Delay) + i] += wave(time) * Envelope(time, voice.Length) * voice.Gain;
            }
        }
        var scale = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, it => it * scale);
    }

    /// <summary>Higher overtones are quieter and die sooner.</summary>
    static Voice Partials(float hertz, float length, params float[] ratios) =>
        new(
            () =>
                time =>
                    ratios.Sum(it =>
                        Sine(time * hertz * it) * MathF.Exp((1 - it) * time / length) / MathF.Pow(it, 1.5f)
                    ),
            length
        );

    /// <summary>Rises from silence and returns to it exactly, so that neither end clicks.</summary>
    static float Envelope(float time, float length) =>
        (1 - float.CosPi(MathF.Min(time / Attack, 1))) / 2 * MathF.Pow(1 - time / length, 3);

    static float Sine(float cycles) => float.SinPi(2 * cycles);

    static int Count(float seconds) => (int)(seconds * Sound.SampleRate);
}
