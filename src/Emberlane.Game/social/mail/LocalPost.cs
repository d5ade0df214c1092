namespace Emberlane.Game;

/// <summary>A post that the game wrote itself, kept as one record of "LocalPosts".</summary>
public sealed record LocalPost(string title, itemInfo reward, DateTime sendDate)
{
    /// <summary>Reads "title,kind,count,date", or gives null.</summary>
    public static LocalPost? Parse(string record) =>
        record.Split(',') is [var title, var kind, var count, var date]
        && RewardLines.Parse(kind, count) is { } reward
        && DateKey.Parse(date) is { Year: < 9999 } sent
            ? new LocalPost(title, reward, sent)
            : null;

    public string ToRecord() =>
        FormattableString.Invariant(
            $"{title.Replace(",", "").Replace(";", "")},{reward.itemType},{reward.count},{sendDate}"
        );
}
