namespace Emberlane.Engine;

public interface IAudio
{
    /// <summary>The master volume, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Plays a sound, cutting off whatever its source was playing.</summary>
    void Play(SoundSource source, Sound sound);
}

public sealed class SilentAudio : IAudio
{
    public float Volume { get; set; } = 1;

    public void Play(SoundSource source, Sound sound) { }
}
