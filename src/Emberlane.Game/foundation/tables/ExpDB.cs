namespace Emberlane.Game;

/// <summary>The player's experience threshold for each level step.</summary>
public sealed class ExpDB : DataTable<ExpDB>
{
    public readonly long[] expList = Fill("tables/experience", row => row.Truncated("필요 경험치"));
}
