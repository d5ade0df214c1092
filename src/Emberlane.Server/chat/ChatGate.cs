using System.Data.Common;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Emberlane.Server;

/// <summary>
/// Lets only signed-in players with a nickname reach the hub. The token is read from the Authorization header alone:
/// one in the query would end up in logs and histories, so such a request is refused before it is looked at.
/// </summary>
sealed class ChatGate(Database database)
{
    public const string PlayerKey = nameof(ChatPlayer);

    const string Bearer = "Bearer ";

    public async Task Admit(HttpContext http, RequestDelegate next)
    {
        try
        {
            http.Items[PlayerKey] = await Check(http);
        }
        catch (Refusal refusal)
        {
            await Refuse(http, refusal.Status, new Failure(refusal.Code, refusal.Message));
            return;
        }
        catch (DbException failure)
        {
            await Refuse(
                http,
                StatusCodes.Status503ServiceUnavailable,
                new Failure("Unavailable", failure is DatabaseTimeout ? failure.Message : "the database failed")
            );
            return;
        }
        await next(http);
    }

    async Task<ChatPlayer> Check(HttpContext http)
    {
        if (http.Request.Query.ContainsKey("access_token"))
            throw Refusal.BadRequest("the access token belongs in the Authorization header");
        var header = $"{http.Request.Headers.Authorization}";
        if (
            !header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase)
            || header.Length > Bearer.Length + Limits.TokenLength
        )
            throw Refusal.Unauthorized("sign in first");
        var player = await database.Read(sql =>
        {
            var account = Accounts.Get(sql, Sessions.Authenticate(sql, header[Bearer.Length..]));
            var nickname = account.Nickname ?? throw Refusal.Forbidden("choose a nickname first");
            return new ChatPlayer(account.Id, nickname, ChatPlayer.SessionOf(sql, account.Id) ?? "");
        });
        // The hub answers its own path over a WebSocket alone, and would refuse anything else without the usual message.
        if (
            http.Request.Path == ChatHubCalls.Path
            && http.Features.Get<IHttpUpgradeFeature>() is not { IsUpgradableRequest: true }
        )
            throw Refusal.BadRequest("the chat takes a WebSocket upgrade");
        return player;
    }

    static Task Refuse(HttpContext http, int status, Failure failure) =>
        Results
            .Text(JsonSerializer.Serialize(failure, Wire.Json), "application/json; charset=utf-8", statusCode: status)
            .ExecuteAsync(http);
}
