namespace Emberlane.Backend;

/// <summary>What the server tells anyone, signed in or not.</summary>
public sealed class InfoCalls
{
    readonly RequestLine line;

    internal InfoCalls(RequestLine line) => this.line = line;

    /// <summary>Makes first contact. A success means that the service is ready for use.</summary>
    public void Initialize(Action<Reply> done) => line.Send(Request.Read(Routes.Status), done);

    /// <inheritdoc cref="Routes.Status"/>
    public Reply Status() => line.AskAndWait(Request.Read(Routes.Status));

    /// <inheritdoc cref="Routes.Version"/>
    public Reply Version() => line.AskAndWait(Request.Read(Routes.Version));

    /// <inheritdoc cref="Routes.Time"/>
    public Reply Time() => line.AskAndWait(Request.Read(Routes.Time));
}
