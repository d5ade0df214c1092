using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>
/// Gives each sounding source a stream of its own, which SDL mixes. With no audio device it stays silent, and says so
/// once in the log.
/// </summary>
public sealed unsafe class SdlAudio : IAudio, IDisposable
{
    readonly List<Voice> voices = [];
    readonly SDL_AudioDeviceID device;

    public SdlAudio(ILog log)
    {
        // Each sound library that SDL tries writes to the terminal when it finds no device. Where one opens, what they
        // wrote may tell of a fault and is passed on; where none does, the one line that says why is enough.
        ((device, var failure), var written) = StandardError.Held(OpenDevice);
        if (IsSilent)
            log.Info($"Running without sound: {failure}");
        else
            Console.Error.Write(written);
    }

    public bool IsSilent => device == 0;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (!IsSilent)
                SDL_SetAudioDeviceGain(device, field);
        }
    } = 1;

    public void Play(SoundSource source, Sound sound)
    {
        if (IsSilent || Volume == 0 || VoiceFor(source) is not { } voice)
            return;
        voice.Source = source;
        SDL_ClearAudioStream(voice.Stream);
        var bytes = MemoryMarshal.AsBytes(sound.Samples.Span);
        fixed (byte* data = bytes)
            SDL_PutAudioStreamData(voice.Stream, (nint)data, bytes.Length);
        SDL_FlushAudioStream(voice.Stream);
    }

    public void Dispose()
    {
        if (IsSilent)
            return;
        foreach (var voice in voices)
            SDL_DestroyAudioStream(voice.Stream);
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>With none, the driver stops at once, so that it never looks for one again and writes of it later.</summary>
    static (SDL_AudioDeviceID, string?) OpenDevice()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return (0, SDL_GetError());
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device != 0)
            return (device, null);
        var failure = SDL_GetError();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return (0, failure);
    }

    /// <summary>Sources come and go with their nodes, so a voice that fell silent passes to the next one.</summary>
    Voice? VoiceFor(SoundSource source) =>
        voices.Find(voice => voice.Source == source) ?? voices.Find(voice => voice.IsSilent) ?? AddVoice();

    Voice? AddVoice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Sound.SampleRate,
        };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (!SDL_BindAudioStream(device, stream))
        {
            SDL_DestroyAudioStream(stream);
            return null;
        }
        voices.Add(new Voice(stream));
        return voices[^1];
    }

    sealed class Voice(SDL_AudioStream* stream)
    {
        public SDL_AudioStream* Stream => stream;
        public SoundSource? Source { get; set; }
        public bool IsSilent => SDL_GetAudioStreamAvailable(stream) <= 0;
    }
}
