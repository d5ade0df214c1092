using System.Net;

namespace Emberlane.Game;

// The one policy for the replies to all saves.
public sealed partial class ServerManager
{
    const int ToleratedFailures = 4;
    const double ForgivenAfter = 5;

    /// <summary>
    /// How long saves may go on failing, none getting through, before the player is told. Each failure of an
    /// unreachable server has waited out the client's patience, which a restart stays within, so a few of them never
    /// make the count: the second in a row is enough.
    /// </summary>
    const double LastingOutage = 10;

    /// <summary>How long the pump rests after the server refused a save for the player's bytes this minute.</summary>
    const double BudgetPause = 5;

    int errorCount;
    Routine? errorCountInit;

    /// <summary>When the counted failures began that no save has got through since, in unscaled time.</summary>
    double? failingSince;

    /// <summary>Reacts to the failure of another feature's call, which is not repeated.</summary>
    public void ErrorCodeCheck(string _errorCode)
    {
        if (_errorCode == "401")
            CheckSession();
        else if (_errorCode == "408")
            StopForNetwork(_errorCode);
    }

    static bool RenewAccess() => Service.Accounts.CheckToken().IsSuccess || Service.Accounts.RefreshToken().IsSuccess;

    /// <summary>
    /// Asks whether the session lives, and stops the game behind the sign-in alert when it has ended: another device
    /// has the account, and what this one earns from now on would be refused.
    /// </summary>
    bool CheckSession()
    {
        if (IsSignedOut)
            return false;
        // The answer covers whatever else has put the session in doubt meanwhile.
        Service.TakeSessionDoubt();
        if (RenewAccess())
            return true;
        StopBehind(overlapLoginAlert);
        return false;
    }

    static void StopBehind(Popup alert)
    {
        App.Log.Warning($"{alert.Title.Text} : 게임을 멈춥니다");
        App.Time.Scale = 0;
        alert.Open();
    }

    Action<Reply> Begin(QueuedSave save)
    {
        if (save.Loading)
            LoadingManager.instance.Loading_On();
        return reply =>
        {
            Unsent.Answered(save);
            if (save.Loading)
                LoadingManager.instance.Loading_Off();
            if (reply.IsSuccess)
                OnSaved(save, reply);
            else
                OnFailed(save, reply);
        };
    }

    void OnSaved(QueuedSave save, Reply reply)
    {
        failingSince = null;
        App.Log.Info(save.IsRank ? $"저장 성공 : {reply}" : $"{save.FirstKey} 저장 성공 : {reply}");
        if (!save.IsRank || save.FirstKey != Keys.RatingPoint.save_key)
            return;
        ArenaRanking.instance.RankingRefresh(loading: false);
    }

    void OnFailed(QueuedSave save, Reply reply)
    {
        // Any answer but a failure that counts shows that the server is there.
        if (!Counts(save, reply))
            failingSince = null;
        if (save.IsRank && reply.Status is HttpStatusCode.PreconditionRequired)
        {
            // The board takes no entries just now, but the row can still keep the number.
            Save.Row(save.Table, save.Keys);
            return;
        }

        var row = Table.Of(save.Table);
        App.Log.Warning(save.IsRank ? $"저장 실패 : {reply}" : $"{row.indate_Save_Key} 저장 실패 : {reply}");
        switch (reply.Status)
        {
            case HttpStatusCode.Unauthorized:
                if (CheckSession())
                    Retry(save);
                break;
            // Too large a row is never taken, however often it is sent.
            case HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge:
                App.Log.Info($"{row.tableName} 에러 코드 : {reply.StatusCode}");
                break;
            // The server is there and takes the save once the minute's bytes allow: it waits, and the game plays on.
            case HttpStatusCode.TooManyRequests:
                Retry(save);
                pumpRestsUntil = Math.Max(pumpRestsUntil, App.Time.UnscaledNow + BudgetPause);
                break;
            case HttpStatusCode.RequestTimeout:
                App.Log.Info($"타임 아웃 : {row.tableName}");
                CountFailure(save, reply, "TimeOutError");
                break;
            default:
                CountFailure(save, reply, "Error");
                break;
        }
    }

    // Even the save that stops the game stays queued: it goes out behind the alert once the server answers again, or as
    // the game quits.
    void CountFailure(QueuedSave save, Reply reply, string kind)
    {
        Retry(save);
        var now = App.Time.UnscaledNow;
        failingSince ??= now;
        if (++errorCount > ToleratedFailures || now - failingSince >= LastingOutage)
        {
            pumpRestsUntil = App.Time.UnscaledNow + StoppedRetryPause;
            if (IsStopped)
                ShowCode(reply.StatusCode);
            else
                StopForNetwork(reply.StatusCode);
            return;
        }
        App.Log.Info($"{kind} : {errorCount}");
        errorCountInit?.Stop();
        errorCountInit = After(ForgivenAfter, () => errorCount = 0);
    }

    static bool Counts(QueuedSave save, Reply reply) =>
        reply.Status switch
        {
            HttpStatusCode.PreconditionRequired => !save.IsRank,
            HttpStatusCode.Unauthorized
            or HttpStatusCode.BadRequest
            or HttpStatusCode.RequestEntityTooLarge
            or HttpStatusCode.TooManyRequests => false,
            _ => true,
        };

    void Retry(QueuedSave save) => SaveQueue.EnqueueSave(save with { Loading = false });

    void StopForNetwork(string code)
    {
        ShowCode(code);
        StopBehind(networkDefect);
    }

    void ShowCode(string code) => errorCode.Text = $"에러 코드 : {code}";
}
