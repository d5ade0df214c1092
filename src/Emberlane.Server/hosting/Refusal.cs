/*
 * Carries an HTTP status and a short code beside the exception's message, so that code at any
 * depth can stop by throwing; one that escapes as far as Failures is answered with 500, not its
 * own status.
 */
namespace Emberlane.Server;

/// <summary>Ends a request or an operator command with a reason, and undoes whatever it had written.</summary>
public sealed class Refusal(int status, string code, string message) : Exception(message)
{
    public int Status => status;
    public string Code => code;

    /// <summary>
    /// Like the factories below, only builds the exception: nothing is refused until the caller
    /// throws it.
    /// </summary>
    public static Refusal BadRequest(string message) => new(StatusCodes.Status400BadRequest, "BadRequest", message);

    public static Refusal Unauthorized(string message) =>
        new(StatusCodes.Status401Unauthorized, "Unauthorized", message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, "Forbidden", message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, "NotFound", message);

    public static Refusal Conflict(string message) => new(StatusCodes.Status409Conflict, "Conflict", message);
}
