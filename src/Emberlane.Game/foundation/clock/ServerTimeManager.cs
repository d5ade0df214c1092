namespace Emberlane.Game;

/// <summary>The server's date and time in the device's zone, for all that must not follow the device's clock.</summary>
public sealed class ServerTimeManager : Singleton<ServerTimeManager>
{
    const double ClockLineInterval = 10;

    readonly Label t_time = Kit.Caption();
    DateTime todayTime = DateTime.MinValue;
    (DateTimeOffset Time, long Timestamp)? lastAnswer;

    bool IsTodayKnown => App.Time.LocalNow.Date == todayTime;

    /// <summary>Always asks the server, and holds the frame until it answers.</summary>
    public DateTime GetServerTimeNow()
    {
        var now = TimeZoneInfo.ConvertTime(Ask(), App.Time.Calendar.LocalTimeZone).DateTime;
        if (!IsTodayKnown)
            todayTime = now.Date;
        return now;
    }

    /// <summary>The server's time as the last answer and the time since tell it, without asking again.</summary>
    public DateTimeOffset ReckonedNow =>
        lastAnswer is var (time, timestamp)
            ? time + App.Time.Calendar.GetElapsedTime(timestamp)
            : App.Time.Calendar.GetUtcNow();

    /// <summary>Asks only when the device's date is not the one that the server last gave.</summary>
    public DateTime GetServerTimeToday()
    {
        if (!IsTodayKnown)
            App.Log.Info($"서버 날짜 : {GetServerTimeNow():yyyy-MM-dd}");
        return todayTime;
    }

    protected override Node View() => Kit.Row(Kit.Icon("ui/clock", Metrics.Text), t_time).Spaced(Metrics.SmallGap);

    protected override void OnStart()
    {
        ShowDeviceTime();
        Every(ClockLineInterval, ShowDeviceTime);
    }

    void ShowDeviceTime() => t_time.Text = $"{App.Time.LocalNow:HH:mm}";

    /// <summary>With no answer, the last one plus the time since, which setting the device's clock does not move.</summary>
    DateTimeOffset Ask()
    {
        var calendar = App.Time.Calendar;
        if (Service.Info.Time().Body["utcTime"].Time is { } answer)
        {
            lastAnswer = (answer, calendar.GetTimestamp());
            return answer;
        }
        return ReckonedNow;
    }
}
