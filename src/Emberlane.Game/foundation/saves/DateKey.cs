using System.Globalization;

namespace Emberlane.Game;

/// <summary>A date and time kept as text in the state store. One that cannot be read counts as missing.</summary>
public sealed record DateKey(string save_key) : Save_key(save_key, Save_Type.String)
{
    public DateTime? Value
    {
        get => Parse(App.Current.State.GetString(save_key));
        set
        {
            App.Current.State.SetString(save_key, value?.ToString(CultureInfo.InvariantCulture) ?? "");
            App.Current.State.Flush();
        }
    }

    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var time)
            ? time
            : null;

    /// <summary>Whether the day is already stamped. So is the day before the stamp, to which a change of zone leads back.</summary>
    public bool Covers(DateTime today) => Value is { } stamp && (stamp.Date - today.Date).Days is 0 or 1;
}
