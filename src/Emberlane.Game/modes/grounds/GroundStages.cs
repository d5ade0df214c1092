using System.Globalization;

namespace Emberlane.Game;

/// <summary>The stages of the last ground, on which its monsters grow stronger. They count from 0.</summary>
public static class GroundStages
{
    public const int StagedGround = 15;
    public const int Count = 99;

    public static bool HasStages(this HuntingGround ground) => ground.id == StagedGround;

    /// <summary>A ground's name, with the stage where it has any.</summary>
    public static string Title(this HuntingGround ground, int stage) =>
        ground.HasStages() ? $"{ground.name} {Name(stage)}" : ground.name;

    public static string Name(int stage) => $"{stage + 1}단계";

    /// <summary>One stage for each ground. An entry that is missing, unreadable or out of range is 0.</summary>
    public static int[] Read(string stored, int grounds)
    {
        var pieces = stored.Split(',');
        return [.. Enumerable.Range(0, grounds).Select(ground => Stage(pieces.ElementAtOrDefault(ground)))];

        static int Stage(string? piece) =>
            int.TryParse(piece, CultureInfo.InvariantCulture, out var stage) && stage is >= 0 and < Count ? stage : 0;
    }
}
