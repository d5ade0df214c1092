/*
 * Opens SDL's audio with the machine's own driver and with one that does not exist, and checks
 * that missing sound costs one log line and leaves standard error empty. The class is itself the
 * log, so what SdlAudio reports lands in lines, and an error fails the test.
 */
using Emberlane.Engine;
using static SDL.SDL3;

namespace Emberlane.Desktop.Tests;

[Collection(nameof(AudioTests))]
public sealed class AudioTests : ILog
{
    readonly List<string> lines = [];

    /// <param name="driver">Null for those of this machine, whether it has sound or not.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("nowhere")]
    public void AGameWithoutSoundSaysSoOnceInItsLogAndNothingOnTheTerminal(string? driver)
    {
        // The hint must be set before SdlAudio is made, and the finally block resets it for
        // whatever runs next.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        try
        {
            var (audio, terminal) = StandardError.Held(() => new SdlAudio(this));
            using (audio)
            {
                // Only the made-up driver has to be silent. With the machine's own, either outcome
                // passes and the count below follows it.
                Assert.True(driver is null || audio.IsSilent);
                Assert.Equal(audio.IsSilent ? 1 : 0, lines.Count(line => line.StartsWith("Running without sound: ")));
                Assert.Equal("", terminal);
                // Setting the volume must also work on silent audio.
                audio.Volume = 0.5f;
            }
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }

    void ILog.Info(string message) => lines.Add(message);

    void ILog.Warning(string message) => lines.Add(message);

    void ILog.Error(string message, Exception? exception) => Assert.Fail($"{message} {exception}");
}

/// <summary>SDL's audio and the terminal are the whole process's.</summary>
[CollectionDefinition(nameof(AudioTests), DisableParallelization = true)]
public sealed class AudioCollection;
