using System.Net;
using System.Text.Json;

namespace Emberlane.Game;

/// <summary>
/// What an earlier run saved and the server never acknowledged goes out before the sign-in, in its order and under the
/// session that made it, so that the rows that the sign-in reads hold it. If another device has signed in since, that
/// session is over, and its saves would overwrite newer play: they are dropped, and the player is told.
/// </summary>
public sealed partial class LoginManager
{
    /// <summary>More numbers than an earlier run can have given its writes between two writes of the file.</summary>
    const long NumbersSinceKept = 1000;

    const int KeptTries = 3;
    const double KeptRetryPause = 2;

    static readonly string[] SaveRoutes = [Routes.UpdateRow, Routes.UpdateRows, Routes.UpdateRank];

    static KeptFile UnsentFile => App.Current.Platform.Unsent;

    /// <summary>The saves that this start sends for an earlier run, and how far it has come with them.</summary>
    KeptSaves kept = null!;
    int keptIndex;
    int keptTriesLeft;
    bool appliedCharacter;
    Action afterKept = () => { };

    void SendKeptSaves(Action then)
    {
        if (ReadKept() is not { } read)
        {
            then();
            return;
        }
        (kept, keptIndex, appliedCharacter, afterKept) = (read, 0, false, then);
        App.Log.Info($"보내지 못한 저장 {kept.Writes.Length}개를 먼저 보냅니다");
        t_loading.Text = "지난번 기록을 저장하는 중";
        Service.Accounts.Resume(kept.Session, kept.Session.LastNumber + NumbersSinceKept);
        SendNextKept();
    }

    void SendNextKept()
    {
        keptTriesLeft = KeptTries;
        SendKept();
    }

    void SendKept()
    {
        if (keptIndex == kept.Writes.Length)
        {
            UnsentFile.Write(null);
            if (appliedCharacter)
                App.Shared<UnsentSaves>().PlayedUntil = kept.KeptAt;
            App.Log.Info("지난번 기록을 모두 저장했습니다");
            afterKept();
            return;
        }
        var write = kept.Writes[keptIndex];
        Service.Rows.Send(
            write,
            reply =>
            {
                if (reply.IsSuccess)
                {
                    appliedCharacter |= WritesCharacter(write);
                    keptIndex++;
                    SendNextKept();
                }
                else if (reply.Status == HttpStatusCode.Unauthorized)
                    WhenKeptRefused(reply);
                else if (IsLasting(reply))
                    WhenKeptFailed(reply);
                else
                {
                    // An older write answered 409, which a later one has overtaken, or one that the server will never take.
                    App.Log.Warning($"지난번 기록 하나를 버립니다 : {reply}");
                    keptIndex++;
                    SendNextKept();
                }
            }
        );
    }

    // A session that a refresh renews takes the save again; one that no refresh renews has ended.
    void WhenKeptRefused(Reply reply)
    {
        if (!Service.Accounts.RefreshToken().IsSuccess)
        {
            DropKept();
            return;
        }
        if (--keptTriesLeft > 0)
            SendKept();
        else
            StopKept(reply);
    }

    void DropKept()
    {
        UnsentFile.Write(null);
        var since = TimeZoneInfo.ConvertTime(kept.Since, App.Time.Calendar.LocalTimeZone);
        App.Log.Warning(
            $"다른 기기에서 로그인하여 세션이 끝났으므로 {since:HH:mm} 이후의 저장 {kept.Writes.Length - keptIndex}개를 버립니다"
        );
        Notice($"다른 기기에서 계정을 사용하여\n이 기기에서 {since:HH:mm} 이후에 한 플레이는 저장되지 않았습니다");
        afterKept();
    }

    // The server is out of reach or cannot take them now: they are tried again, and then stay kept for a later start.
    void WhenKeptFailed(Reply reply)
    {
        if (--keptTriesLeft > 0)
            After(KeptRetryPause, SendKept);
        else
            StopKept(reply);
    }

    void StopKept(Reply reply)
    {
        if (Service.Accounts.Session is { } session)
            Keep(kept with { Session = session, Writes = kept.Writes[keptIndex..] });
        App.Log.Warning($"지난번 기록을 보내지 못했습니다 : {reply}");
        dataManager.ShowNetworkError(reply.StatusCode);
    }

    /// <summary>A server out of reach, or one that cannot take them now; not one that will never take this one.</summary>
    static bool IsLasting(Reply reply) =>
        reply.Status is HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests
        || ((int)reply.Status >= 500 && reply.ErrorCode != Failure.QuotaExceeded);

    static void Keep(KeptSaves kept) => UnsentFile.Write(JsonSerializer.SerializeToUtf8Bytes(kept, Wire.Json));

    /// <summary>What the file holds; nothing when there is none, or when it cannot be read, which is then set aside.</summary>
    static KeptSaves? ReadKept()
    {
        try
        {
            if (UnsentFile.Read() is not { } bytes)
                return null;
            if (JsonSerializer.Deserialize<KeptSaves>(bytes, Wire.Json) is { } kept && IsWhole(kept))
                return kept;
            throw new JsonException("It is not a list of saves.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            App.Current.Log.Warning(
                $"{UnsentFile.Name} cannot be read, so its saves are not sent; it is kept as {UnsentFile.SetAside()}: {exception.Message}"
            );
            return null;
        }
    }

    static bool IsWhole(KeptSaves kept) =>
        kept is { Session: { } session, Writes: not null }
        && IsToken(session.AccessToken)
        && IsToken(session.RefreshToken)
        && session.LastNumber is >= 0 and < long.MaxValue / 2
        && Array.TrueForAll(
            kept.Writes,
            write => write is { Body: not null, Number: null or > 0 } && SaveRoutes.Contains(write.Route)
        );

    /// <summary>What a header can carry, as the server's tokens are.</summary>
    static bool IsToken(string? token) =>
        token is { Length: > 0 } && !token.AsSpan().ContainsAnyExceptInRange('!', '~');

    static bool WritesCharacter(KeptWrite write)
    {
        try
        {
            using var body = JsonDocument.Parse(write.Body);
            return Tables(body.RootElement).Contains(Table.Of(Game.Tables.캐릭터).tableName);
        }
        catch (JsonException)
        {
            return false;
        }

        static IEnumerable<string?> Tables(JsonElement element) =>
            element.TryGetProperty("rows", out var rows) && rows.ValueKind == JsonValueKind.Array
                ? rows.EnumerateArray().SelectMany(Tables)
            : element.TryGetProperty("table", out var table) ? [table.GetString()]
            : [];
    }
}
