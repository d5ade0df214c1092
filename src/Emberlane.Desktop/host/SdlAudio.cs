using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>Gives each sounding source a stream of its own, which SDL mixes. With no audio device it stays silent.</summary>
sealed unsafe class SdlAudio : IAudio, IDisposable
{
    readonly List<Voice> voices = [];
    readonly SDL_AudioDeviceID device;

    public SdlAudio(ILog log)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            log.Info($"Running without sound: {SDL_GetError()}");
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (device != 0)
                SDL_SetAudioDeviceGain(device, field);
        }
    } = 1;

    public void Play(SoundSource source, Sound sound)
    {
        if (device == 0 || Volume == 0 || VoiceFor(source) is not { } voice)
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
        foreach (var voice in voices)
            SDL_DestroyAudioStream(voice.Stream);
        if (device != 0)
            SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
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
