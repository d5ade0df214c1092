using System.Runtime.InteropServices;

namespace Emberlane.Desktop;

/// <summary>Holds off Ctrl-C, a closed terminal and a request to terminate, so that the game can save and end by itself.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    bool received;

    public StopSignals() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => Volatile.Read(ref received);

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    /// <summary>Only the first signal is held off: a second one ends a game that hangs.</summary>
    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = !Interlocked.Exchange(ref received, true));
}
