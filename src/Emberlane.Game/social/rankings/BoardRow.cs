namespace Emberlane.Game;

/// <summary>One player's place on a ranking board.</summary>
/// <param name="indate">The player's identifier.</param>
public sealed record BoardRow(string indate, string nickname, long rank, long score)
{
    const float RankWidth = 90;
    const float Height = 116;

    public bool IsOwn => nickname == Keys.Nickname.Value;

    public static string IdOf(Board board) => App.Current.Shared<GameSettings>().BoardId(board.Id);

    /// <summary>The rows of a reply that can be read; a failure has none.</summary>
    public static List<BoardRow> ReadAll(Reply reply) =>
        [
            .. reply
                .Body.Rows.Where(row => row["rank"].Number is not null && row["score"].Number is not null)
                .Select(row => new BoardRow(
                    row["gamerInDate"].Text,
                    row["nickname"].Text,
                    row["rank"].Long,
                    row["score"].Long
                )),
        ];

    /// <summary>The row as a list shows it. A tap opens the player's sheet.</summary>
    public Control Line(string scoreText, params IEnumerable<Node> badges) =>
        Kit.Tappable(
            Kit.Row([
                    Kit.Title($"{rank}").CenterText().Tinted(rank <= 3 ? Palette.Accent : Palette.Dim).Sized(RankWidth),
                    .. badges,
                    Kit.Text(nickname).Bold().Literally().Grow(),
                    Kit.Text(scoreText).RightText().Grow(),
                ])
                .On(IsOwn ? Surfaces.Chosen : Surfaces.Card)
                .Padded(Metrics.Margin, 0)
                .Sized(height: Height),
            Infomation
        );

    void Infomation()
    {
        if (IsOwn)
            Notice("자기 자신의 정보는 열람 할 수 없습니다");
        else
            OtherPlayerInfo.instance._OtherPlayerByIndate(indate);
    }
}
