/*
 * Posts JSON to the server's routes while holding one player's tokens and call sequence. Post
 * carries each request: it sends the current access token and the next number, and takes over new
 * tokens from the reply. Status gives the bare code, for tests that expect a refusal, while Ok
 * asserts success and returns the body. Join signs a new player up and names it before calls that
 * need one.
 */
using System.Text.Json;

namespace Emberlane.Server.Tests;

/// <summary>Speaks plain HTTP, so that it can also send what the game's client never would.</summary>
sealed class Caller(Func<Uri> address)
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public Tokens Tokens { get; set; } = new("none", "none");
    public long Sequence { get; set; }

    /// <summary>Sent as <c>X-Forwarded-For</c>, as a proxy in front would send it.</summary>
    public string? ForwardedFor { get; init; }

    public static Credentials CredentialsOf(string nickname) => new($"id-{nickname}", $"secret-{nickname}");

    /// <summary>A body that is a string is sent as it stands.</summary>
    public async Task<Reply> Post(string route, object? body = null)
    {
        // The address is asked for at each call, so a caller can follow a server that was
        // restarted elsewhere.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address(), route));
        var json = body as string ?? JsonSerializer.Serialize(body ?? new object(), Wire.Json);
        request.Content = new StringContent(json);
        // With an oversized body the client first waits for the server's go-ahead, so a refusal
        // can arrive before the body is sent.
        request.Headers.ExpectContinue = json.Length > Limits.CallBodyBytes;
        request.Headers.Authorization = new("Bearer", Tokens.AccessToken);
        // The number rises before sending: a new caller's first call carries 1, and a refused call
        // uses up its number too.
        request.Headers.Add(Wire.SequenceHeader, $"{++Sequence}");
        if (ForwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", ForwardedFor);
        using var response = await Http.SendAsync(request);
        var reply = new Reply(response.StatusCode, Document.Parse(await response.Content.ReadAsByteArrayAsync()));
        // Both tokens change together, so the next Refresh sends the newest one. Replies without
        // an accessToken leave them alone.
        if (reply.Body["accessToken"].Exists)
            Tokens = new Tokens(reply.Body["accessToken"].Text, reply.Body["refreshToken"].Text);
        return reply;
    }

    public async Task<int> Status(string route, object? body = null) => (int)(await Post(route, body)).Status;

    public async Task<Document> Ok(string route, object? body = null)
    {
        var reply = await Post(route, body);
        Assert.True(reply.IsSuccess, $"{route}: {reply}");
        return reply.Body;
    }

    public async Task<Caller> Join(string nickname)
    {
        await Ok(Routes.SignUp, CredentialsOf(nickname));
        await Ok(Routes.CreateNickname, new NicknameRequest(nickname));
        return this;
    }

    public Task<int> Refresh() => Status(Routes.RefreshToken, new RefreshRequest(Tokens.RefreshToken));

    public async Task<string> Id() => (await Ok(Routes.UserRecord))["row"]["inDate"].Text;

    /// <summary>
    /// Sends an InsertRow call and takes the id from its reply, so Save and Score each use two
    /// sequence numbers.
    /// </summary>
    public async Task<string> RowId(string table) =>
        (await Ok(Routes.InsertRow, new InsertRowRequest(table)))["inDate"].Text;

    public async Task<int> Save(string table, ColumnValues columns) =>
        await Status(Routes.UpdateRow, new UpdateRowRequest(table, await RowId(table), columns));

    public async Task Score(Board board, long score) =>
        await Ok(Routes.UpdateRank, new UpdateRankRequest(board.Table, await RowId(board.Table), board.Column, score));

    public async Task<Document> Row(string table, string? owner = null) =>
        (await Ok(Routes.ReadRow, new ReadRowRequest(table, owner))).FirstRow;
}
