using System.Globalization;

namespace Emberlane.Game;

/// <summary>One channel as a reply describes it. Two records are the same channel when their aliases are equal.</summary>
public sealed record ChannelNodeObject(
    ChannelType type,
    string channel_uuid,
    int joinedUserCount,
    int maxUserCount,
    string host,
    ushort port,
    string alias
)
{
    /// <summary>As full as the reply that built it said; a count above the capacity is full too.</summary>
    public bool IsFull => joinedUserCount >= maxUserCount;

    /// <summary>The players from this game's network hold their share of it, so that joining it would be refused.</summary>
    public bool IsFullForNetwork { get; init; }

    public string Count => $"{joinedUserCount} / {maxUserCount}";

    /// <summary>The channel of a reply's object, or null when it names no port or no channel.</summary>
    public static ChannelNodeObject? Read(ChannelType type, Document row) =>
        ushort.TryParse(row["serverPort"].Text, NumberStyles.None, CultureInfo.InvariantCulture, out var port)
        && row["uuid"].Text is { Length: > 0 } uuid
            ? new(
                type,
                uuid,
                row["joinedUserCount"].Int,
                row["maxUserCount"].Int,
                row["serverHostName"].Text,
                port,
                row["alias"].Text
            )
            {
                IsFullForNetwork = row["networkFull"].Text == "true",
            }
            : null;
}
