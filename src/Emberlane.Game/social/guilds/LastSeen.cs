using System.Globalization;

namespace Emberlane.Game;

/// <summary>How long ago another player's character row was last written, as the guild's rows tell it.</summary>
public static class LastSeen
{
    /// <summary>The time since <paramref name="lastConnection"/>, or null for a time that cannot be read.</summary>
    public static TimeSpan? Since(string lastConnection) =>
        DateTimeOffset.TryParse(
            lastConnection,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var time
        )
            ? App.Current.Time.Calendar.GetUtcNow() - time
            : null;

    /// <summary>"접속중" within 10 minutes, and otherwise the minutes, hours or days ago, to the nearest whole one.</summary>
    public static string Member(TimeSpan since) =>
        since.TotalMinutes < 10 ? "접속중"
        : since.TotalMinutes < 60 ? $"{Nearest(since.TotalMinutes)}분 전"
        : since.TotalHours < 24 ? $"{Nearest(since.TotalHours)}시간 전"
        : $"{Nearest(since.TotalDays)}일 전";

    public static bool MemberOnline(TimeSpan since) => since.TotalMinutes < 10;

    public static bool ApplicantOnline(TimeSpan since) => since.TotalMinutes < 5;

    /// <summary>The presence picture: 0 online, 1 offline.</summary>
    public static Picture? Presence(bool online) => Load<Picture>($"guild/presence/{(online ? 0 : 1)}");

    static long Nearest(double value) => (long)Math.Round(value, MidpointRounding.AwayFromZero);
}
