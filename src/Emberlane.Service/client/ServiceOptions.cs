namespace Emberlane.Backend;

public sealed record ServiceOptions(Uri Address)
{
    /// <summary>How long a server that cannot be reached is tried before the reply is 408.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public TimeSpan RetryPause { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>Measures the patience and the pauses between tries.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How long a blocking call holds up its thread before the reply is 408.</summary>
    public TimeSpan BlockingTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Carries the requests in place of a connection of the client's own. The caller disposes of it.</summary>
    public HttpMessageHandler? Handler { get; init; }

    /// <summary>Where a route or the chat hub is: under the address, after any path that the address has.</summary>
    internal string AddressOf(string path) => Address.AbsoluteUri.TrimEnd('/') + path;
}
