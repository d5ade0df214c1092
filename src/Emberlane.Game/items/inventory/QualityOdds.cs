namespace Emberlane.Game;

/// <summary>The weight of each quality, from the lowest up.</summary>
public sealed record QualityOdds(int[] resetProbability)
{
    public static QualityOdds Load() => SceneData.Load<QualityOdds>("item-quality");
}
