namespace Emberlane.Game;

/// <summary>One line of a list of rewards.</summary>
public readonly record struct itemInfo(RewardType itemType, int count);
