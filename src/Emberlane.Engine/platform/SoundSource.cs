namespace Emberlane.Engine;

/// <summary>One voice: it plays one sound at a time.</summary>
public sealed class SoundSource
{
    /// <summary>The sound that was played last.</summary>
    public Sound? Clip { get; private set; }

    public void Play(Sound? sound)
    {
        Clip = sound;
        if (sound is not null)
            App.Current.Platform.Audio.Play(this, sound);
    }
}
