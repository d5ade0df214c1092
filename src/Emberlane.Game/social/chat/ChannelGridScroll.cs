/*
 * Draws the public channels as tappable rows and remembers each row's alias so that one can be
 * outlined. PopulatePublic replaces the rows, then takes the joined alias from ChannelListScript,
 * which calls MarkCurrent again on the player's own join or leave. A tap goes back to
 * ChannelListScript, which may refuse the move.
 */
namespace Emberlane.Game;

/// <summary>The channel picker: a row to a public channel, with how many are in it.</summary>
public sealed class ChannelGridScroll : Singleton<ChannelGridScroll>
{
    const float RowHeight = 112;

    static readonly Color fullColor = Color.Hex(0xDA4B4B);

    readonly List<(string Alias, Control Face)> rows = [];

    public ListView content { get; } =
        Kit.ServerList(
            "열려 있는 채널이 없습니다",
            "채널 목록을 불러오지 못했습니다\n새로고침을 누른 뒤 채널 탭을 다시 눌러 주세요"
        );

    public void PopulatePublic(IReadOnlyList<ChannelNodeObject> channelList)
    {
        App.Log.Info($"Channels {channelList.Count}");
        RemoveAllListViewItem();
        foreach (var (index, channel) in channelList.Index())
        {
            var name = ChannelListScript.ChannelName(index);
            var face = Kit.Row(
                    Kit.Icon("chat/channel", Metrics.SmallIcon),
                    Kit.Text(name).Bold().Grow(),
                    Kit.Text(channel.Count).RightText().Tinted(channel.IsFull ? fullColor : Palette.Text)
                )
                .On(Surfaces.Card)
                .Padded(Metrics.Margin, 0)
                .Sized(height: RowHeight);
            // The face is kept, not the tappable around it, because MarkCurrent recolours the
            // face.
            rows.Add((channel.alias, face));
            content.Content.Add(Kit.Tappable(face, () => LeaveNJoinChannel(channel, name)));
        }
        MarkCurrent(ChannelListScript.instance.JoinedAlias);
    }

    public void RemoveAllListViewItem()
    {
        // Both are emptied together; otherwise MarkCurrent would go on recolouring rows that are
        // destroyed.
        content.Content.DestroyChildren();
        rows.Clear();
    }

    /// <summary>Outlines the row of the channel that the player is in.</summary>
    public void MarkCurrent(string alias)
    {
        // An empty alias outlines nothing, even where a channel's own alias was read as empty.
        foreach (var (rowAlias, face) in rows)
            face.Background = alias != "" && rowAlias == alias ? Surfaces.Chosen : Surfaces.Card;
    }

    static void LeaveNJoinChannel(ChannelNodeObject channel, string name) =>
        ChannelListScript.instance.LeaveNJoinChannel(channel, name);
}
