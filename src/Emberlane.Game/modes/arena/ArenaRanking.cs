namespace Emberlane.Game;

/// <summary>The arena's ranking panel, which is redrawn once a new rating has reached the server.</summary>
public sealed class ArenaRanking : Singleton<ArenaRanking>
{
    public void MyRankRefresh() { }

    public void RankingRefresh(bool loading) { }
}
