namespace Emberlane.Piloting;

/// <param name="Folder">Stands for the device: no two running games share one.</param>
sealed record RunningGame(string Profile, string Folder, App App)
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Runs a frame, and waits for what it asked of the server, so that the next frame has every reply.</summary>
    public void Tick(double seconds)
    {
        App.Tick(seconds);
        AwaitReplies();
    }

    public void AwaitReplies()
    {
        if (!App.Provided<ServiceClient>().Drain(Patience))
            throw new PilotException($"The server does not answer {Profile}.");
    }
}
