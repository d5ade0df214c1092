using System.Text.Json;
using Microsoft.AspNetCore.Diagnostics;
using Microsoft.AspNetCore.WebUtilities;

namespace Emberlane.Server;

/// <summary>
/// Gives a reply that would have no body, such as one to a route or method that the server does not answer, the
/// message that every refusal has.
/// </summary>
static class Unrouted
{
    public static Task Answer(StatusCodeContext context)
    {
        var response = context.HttpContext.Response;
        response.ContentType = "application/json; charset=utf-8";
        return response.Body.WriteAsync(Body(response.StatusCode, $"{response.Headers.Allow}")).AsTask();
    }

    /// <param name="allowed">The methods that the route takes, for a 405.</param>
    public static byte[] Body(int status, string allowed) =>
        JsonSerializer.SerializeToUtf8Bytes(
            status switch
            {
                StatusCodes.Status404NotFound => new Failure("NotFound", "no such route"),
                StatusCodes.Status405MethodNotAllowed => new Failure("MethodNotAllowed", $"this route takes {allowed}"),
                _ => new Failure(
                    ReasonPhrases.GetReasonPhrase(status).Replace(" ", ""),
                    ReasonPhrases.GetReasonPhrase(status).ToLowerInvariant()
                ),
            },
            Wire.Json
        );
}
