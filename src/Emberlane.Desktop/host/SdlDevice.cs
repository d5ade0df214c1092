/*
 * Answers the game's questions about the machine through SDL: battery charge, clipboard text and
 * opening web links. Only the battery reading is kept between calls, and a link that is refused or
 * fails to open ends in a logged warning.
 */
using static SDL.SDL3;

namespace Emberlane.Desktop;

sealed unsafe class SdlDevice(ILog log) : IDevice
{
    /// <summary>Asking the system is slow, and the game may ask every frame.</summary>
    const long MillisecondsBetweenBatteryReadings = 10_000;

    long nextBatteryReading;

    public float BatteryLevel
    {
        get
        {
            if (Environment.TickCount64 < nextBatteryReading)
                return field;
            nextBatteryReading = Environment.TickCount64 + MillisecondsBetweenBatteryReadings;
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // A negative percent means that SDL can't tell the charge, which counts as full; 45
            // becomes 0.45.
            return field = percent < 0 ? 1 : percent / 100f;
        }
    }

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public void OpenLink(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            log.Warning($"Only web links are opened, not {address}.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
