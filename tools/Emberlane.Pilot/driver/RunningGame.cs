using System.Diagnostics;

namespace Emberlane.Piloting;

/// <param name="Folder">Stands for the device: no two running games share one.</param>
/// <param name="Link">The game's way onto the pilot's network.</param>
sealed record RunningGame(string Profile, string Folder, App App, FaultyNetwork.Link Link)
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>How long each look at the calls under way waits, while they may be waiting for the clock.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// Runs a frame, and waits for what it asked of the server, so that the next frame has every reply, and for what it
    /// kept on the device, so that a kill after it finds that there.
    /// </summary>
    public void Tick(double seconds)
    {
        App.Tick(seconds);
        AwaitReplies();
        App.Platform.Unsent.Settle();
    }

    /// <summary>
    /// Waits until every call has its answer, or the call at the head of the game's line waits for the virtual clock:
    /// to be tried again, or for a network that holds it. Calls go out one at a time, so nothing else can move then.
    /// </summary>
    public void AwaitReplies()
    {
        var (service, waited) = (App.Provided<ServiceClient>(), Stopwatch.StartNew());
        while (!service.Drain(Glance))
        {
            if (service.Resting + Link.Held > 0 && service.Chat.Drain(TimeSpan.Zero))
                return;
            if (waited.Elapsed > Patience)
                throw new PilotException($"The server does not answer {Profile}.");
        }
    }
}
