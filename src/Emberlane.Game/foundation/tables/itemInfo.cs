using System.Text.Json.Serialization;

namespace Emberlane.Game;

/// <summary>One line of a list of rewards.</summary>
[method: JsonConstructor]
public readonly record struct itemInfo(RewardType itemType, int count);
