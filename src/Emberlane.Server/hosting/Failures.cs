using System.Data.Common;
using System.Text.Json;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Answers what escaped every route's own handling with a message all the same, so that no call gets a bare 500: a
/// failing database or Redis with 503, anything else with 500.
/// </summary>
static class Failures
{
    public static Func<HttpContext, RequestDelegate, Task> Answering(ILogger log) =>
        async (http, next) =>
        {
            try
            {
                await next(http);
            }
            catch (Exception failure) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
            {
                var outage = failure is DbException or RedisException;
                log.LogError(failure, "{Path} failed", http.Request.Path);
                http.Response.Clear();
                http.Response.StatusCode = outage
                    ? StatusCodes.Status503ServiceUnavailable
                    : StatusCodes.Status500InternalServerError;
                http.Response.ContentType = "application/json; charset=utf-8";
                await http.Response.WriteAsync(
                    JsonSerializer.Serialize(
                        outage
                            ? new Failure("Unavailable", "the database or Redis failed")
                            : new Failure("InternalServerError", "the server failed"),
                        Wire.Json
                    )
                );
            }
        };
}
