/*
 * Wraps the arguments of a ranking query in a read request for its route, and passes that to the
 * request line with the handler that is to get the reply.
 */
namespace Emberlane.Backend;

/// <summary>The rankings, each named by its <see cref="Board.Id"/>.</summary>
public sealed class BoardCalls
{
    readonly RequestLine line;

    internal BoardCalls(RequestLine line) => this.line = line;

    /// <inheritdoc cref="Routes.BoardPage"/>
    public void Page(string board, int limit, int offset, Action<Reply> done) =>
        line.Send(Request.Read(Routes.BoardPage, new BoardPageRequest(board, limit, offset)), done);

    /// <inheritdoc cref="Routes.OwnRank"/>
    public void OwnRank(string board, int gap, Action<Reply> done) =>
        line.Send(Request.Read(Routes.OwnRank, new OwnRankRequest(board, gap)), done);
}
