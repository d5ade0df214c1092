namespace Emberlane.Game;

/// <summary>Where a node stands in its tree, and the codes of the nodes above it, any one of which opens it.</summary>
public sealed record TreePlace(int row, int column, IReadOnlyList<int> after)
{
    public const int Columns = 5;
}

/// <summary>What the definitions of active and passive skills share. The code is the position in the file.</summary>
public abstract record TalentInfo
{
    public required int skillCode { get; init; }

    /// <summary>The name of its art.</summary>
    public required string id { get; init; }
    public required string name { get; init; }

    /// <summary>The effect text, with a placeholder for each value.</summary>
    public required string descript { get; init; }

    /// <summary>Multiplies every price.</summary>
    public required int skillRank { get; init; }

    /// <summary>The player's level at which the level lock opens.</summary>
    public required int limitLevel { get; init; }
    public required int maxLevel { get; init; }
    public required TreePlace place { get; init; }

    public Picture? image => App.Current.Resources.Load<Picture>($"{IconFolder}/{id}");

    protected abstract string IconFolder { get; }

    public const string None = "없음";
    public const string Highest = "최대 레벨";

    /// <summary>The effect text at a level of 1 or more.</summary>
    public abstract string Describe(int level);

    /// <summary>The effect text of the level after this one, or what stands in its place.</summary>
    public virtual string DescribeNext(int level) => level >= maxLevel ? Highest : Describe(level + 1);

    protected static string Green(string value) => $"<color=#0E9F00>{value}</color>";
}
