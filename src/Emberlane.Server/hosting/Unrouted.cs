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
        var failure = response.StatusCode switch
        {
            StatusCodes.Status404NotFound => new Failure("NotFound", "no such route"),
            StatusCodes.Status405MethodNotAllowed => new Failure(
                "MethodNotAllowed",
                $"this route takes {response.Headers.Allow}"
            ),
            var status => new Failure(
                ReasonPhrases.GetReasonPhrase(status).Replace(" ", ""),
                ReasonPhrases.GetReasonPhrase(status).ToLowerInvariant()
            ),
        };
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(JsonSerializer.Serialize(failure, Wire.Json));
    }
}
