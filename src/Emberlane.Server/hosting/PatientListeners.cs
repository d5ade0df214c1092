using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Emberlane.Server;

/// <summary>
/// Listens as the given transport does, but never stops accepting because one accept failed, such as when the process
/// has run out of files for a moment: it waits a little and tries again, and the log says so once for each run.
/// </summary>
sealed class PatientListeners(IConnectionListenerFactory transport, ILogger log)
    : IConnectionListenerFactory,
        IConnectionListenerFactorySelector
{
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    readonly Episode failing = new(TimeSpan.FromSeconds(10));

    public async ValueTask<IConnectionListener> BindAsync(
        EndPoint endpoint,
        CancellationToken cancellationToken = default
    ) => new Listener(await transport.BindAsync(endpoint, cancellationToken), this);

    public bool CanBind(EndPoint endpoint) =>
        transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    void Failed(Exception failure)
    {
        if (failing.Begins())
            log.LogError(
                "Could not accept a connection ({Reason}): trying again every {Pause} ms",
                failure.Message,
                Pause.TotalMilliseconds
            );
    }

    sealed class Listener(IConnectionListener listener, PatientListeners factory) : IConnectionListener
    {
        bool isUnbound;

        public EndPoint EndPoint => listener.EndPoint;

        /// <summary>Null once the listener is unbound, as the transport's own gives.</summary>
        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                try
                {
                    return await listener.AcceptAsync(cancellationToken);
                }
                catch (Exception failure)
                    when (failure is not (OperationCanceledException or ObjectDisposedException)
                        && !cancellationToken.IsCancellationRequested
                        && !Volatile.Read(ref isUnbound)
                    )
                {
                    factory.Failed(failure);
                    await Task.Delay(Pause, cancellationToken);
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            Volatile.Write(ref isUnbound, true);
            return listener.UnbindAsync(cancellationToken);
        }

        public ValueTask DisposeAsync()
        {
            Volatile.Write(ref isUnbound, true);
            return listener.DisposeAsync();
        }
    }
}
