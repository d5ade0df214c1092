/*
 * Answers a page of a board, or the places around the player, by resolving the named board to its
 * current season and shaping what Boards returns through Answer.
 */
namespace Emberlane.Server;

static class BoardRoutes
{
    public static void MapBoards(this Api api)
    {
        api.Read<BoardPageRequest>(
            Routes.BoardPage,
            (sql, _, request) =>
            {
                var limit = Require.Within(request.Limit, "limit", 1, Limits.BoardPage);
                var offset = Require.Within(request.Offset, "offset", 0, int.MaxValue);
                return Answer(Boards.Page(sql, Season.Current(sql, Boards.Named(request.Board)), limit, offset));
            }
        );
        api.Read<OwnRankRequest>(
            Routes.OwnRank,
            (sql, player, request) =>
            {
                // The game's ranking popup sends a gap of 0 and takes the first row as the
                // player's own.
                var gap = Require.Within(request.Gap, "gap", 0, Limits.BoardGap);
                return Answer(Boards.Around(sql, Season.Current(sql, Boards.Named(request.Board)), player, gap));
            }
        );
    }

    /// <summary>
    /// BoardRow.ReadAll looks these names up, and drops a row whose rank or score holds no number.
    /// </summary>
    static object Answer(List<Place> places) =>
        new
        {
            rows = places.Select(place => new
            {
                gamerInDate = place.Player,
                nickname = place.Nickname,
                rank = (ColumnValue)place.Rank,
                score = (ColumnValue)place.Score,
            }),
        };
}
