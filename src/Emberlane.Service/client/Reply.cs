namespace Emberlane.Backend;

/// <summary>How every call ends.</summary>
public sealed class Reply(HttpStatusCode status, Document body = default)
{
    public HttpStatusCode Status => status;
    public Document Body => body;
    public bool IsSuccess => (int)status is >= 200 and < 300;

    /// <summary>The status as the player is shown it, such as "408".</summary>
    public string StatusCode => $"{(int)status}";

    public string ErrorCode => IsSuccess ? "" : body["errorCode"].Text;
    public string Message => IsSuccess ? "" : body["message"].Text;

    internal static Reply TimedOut { get; } = new(HttpStatusCode.RequestTimeout);

    /// <summary>Safe to log: it leaves out the body, which may hold tokens.</summary>
    public override string ToString() => $"{StatusCode} {status} {ErrorCode} {Message}".TrimEnd();
}
