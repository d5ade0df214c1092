using Microsoft.AspNetCore.Http.Features;

namespace Emberlane.Server;

/// <summary>
/// What a player may send. Each route's body is bounded to what its largest real use needs, and refused past that
/// before it is read; and each player may send so many bytes of writes a minute, counted over all their connections,
/// and over all the processes when they share Redis.
/// </summary>
sealed class BodyBudget(RateLimit bytesWritten)
{
    /// <summary>
    /// Refuses a body whose stated length is past the route's bound, unread, and has one of no stated length cut off at
    /// the bound as it is read.
    /// </summary>
    public static void Bound(HttpContext http)
    {
        var most = MostBytes(http);
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = most;
        if (http.Request.ContentLength is not { } length || length <= most)
            return;
        Unread(http);
        throw TooLarge(most);
    }

    /// <summary>A body of no stated length counts as the longest that the route takes.</summary>
    public async Task Charge(HttpContext http, string player)
    {
        try
        {
            await bytesWritten.TakeAsync(player, (int)(http.Request.ContentLength ?? MostBytes(http)));
        }
        catch (Refusal)
        {
            Unread(http);
            throw;
        }
    }

    /// <summary>What the web server says of a body that it cut off, said as <see cref="Bound"/> says it.</summary>
    public static Refusal TooLarge(HttpContext http) => TooLarge(MostBytes(http));

    static Refusal TooLarge(int most) =>
        new(StatusCodes.Status413PayloadTooLarge, "PayloadTooLarge", $"this call's body may be at most {most} bytes");

    /// <summary>The connection ends with the answer, so that the body that follows is not read only to be dropped.</summary>
    static void Unread(HttpContext http) => http.Response.Headers.Connection = "close";

    static int MostBytes(HttpContext http) =>
        http.GetEndpoint()?.Metadata.GetMetadata<RequestShape>()?.MostBytes ?? Limits.CallBodyBytes;
}
