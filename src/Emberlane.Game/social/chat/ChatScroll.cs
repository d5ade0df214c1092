namespace Emberlane.Game;

/// <summary>
/// The chat's four views: the world's, the guild's, the whispers' and all of them together. A message is added to
/// the views it belongs to, labelled and coloured by its kind.
/// </summary>
public sealed class ChatScroll : Singleton<ChatScroll>
{
    public const string WorldLabel = "[월드]";
    public const string GuildLabel = "[기사단]";
    public const string WhisperLabel = "[귓속말]";
    public const string InfoLabel = " [안내] ";

    static readonly Color worldColor = Palette.Option;
    static readonly Color whisperColor = Color.Hex(0xE7A6F2);
    static readonly Color guildColor = Palette.Good;
    static readonly Color guildTextColor = Color.Hex(0xC6EDB8);

    /// <summary>A warm brown, lightened to read on the chat's dark panel.</summary>
    static readonly Color infoTextColor = Color.Hex(0xE39A62);

    public ChatView allContent { get; } = new("아직 오간 대화가 없습니다");
    public ChatView publicContent { get; } = new("월드 채널에 첫 인사를 건네 보세요");
    public ChatView guildContent { get; } = new("기사단원들과 나눈 대화가 없습니다");
    public ChatView whisperContent { get; } = new("주고받은 귓속말이 없습니다");

    /// <summary>The row last created.</summary>
    public Control? newObj { get; private set; }

    public void PopulatePublicChat(ChatItem item)
    {
        PopulateChat(ChannelType.Public, item);
        PopulateAllChat(ChannelType.Public, item);
    }

    public void PopulateGuildChat(ChatItem item)
    {
        PopulateChat(ChannelType.Guild, item);
        if (!item.isWhisper)
            PopulateAllChat(ChannelType.Guild, item);
    }

    /// <summary>A row in the world view or the guild view.</summary>
    public void PopulateChat(ChannelType type, ChatItem item)
    {
        switch (type)
        {
            case ChannelType.Public:
                Add(publicContent, item, Kind(item, WorldLabel, worldColor, Palette.Text));
                break;
            case ChannelType.Guild:
                Add(guildContent, item, Kind(item, GuildLabel, guildColor, guildTextColor));
                break;
        }
    }

    public void PopulateAllChat(ChannelType type, ChatItem item) =>
        Add(
            allContent,
            item,
            type == ChannelType.Guild
                ? (GuildLabel, guildColor, guildTextColor)
                : Kind(item, WorldLabel, worldColor, Palette.Text)
        );

    public void PopulateWhisperChat(ChatItem item) =>
        Add(whisperContent, item, (WhisperLabel, whisperColor, whisperColor));

    /// <summary>A whisper, received or the echo of the player's own. A guild signal is no row: it only has the guild read again.</summary>
    public void PopulateAll(ChatItem item)
    {
        if (ChatScript.IsGuildSignal(item.Contents))
        {
            MyGuildManager.instance.ConfirmSignal(
                item.Contents == ChatScript.GuildAcceptSignal ? GuildSignal.Accepted : GuildSignal.Expelled
            );
            return;
        }
        PopulateChat(ChannelType.Public, item);
        PopulateAllChat(ChannelType.Public, item);
        PopulateGuildChat(item);
        PopulateWhisperChat(item);
    }

    /// <summary>A system line, in all four views.</summary>
    public void Alert(string alert)
    {
        foreach (var view in (ChatView[])[allContent, publicContent, guildContent, whisperContent])
            view.Add(newObj = Kit.Text(InfoLabel + alert).Literally().Wrapped().Tinted(infoTextColor));
    }

    /// <summary>The world channel's clears the world, whisper and all views; the guild's, the guild view.</summary>
    public void RemoveAllListViewItem(ChannelType type)
    {
        switch (type)
        {
            case ChannelType.Public:
                publicContent.Clear();
                whisperContent.Clear();
                allContent.Clear();
                break;
            case ChannelType.Guild:
                guildContent.Clear();
                break;
        }
    }

    public void RemoveAllPublicListViewItem() => RemoveAllListViewItem(ChannelType.Public);

    public void RemoveAllGuildListViewItem() => RemoveAllListViewItem(ChannelType.Guild);

    static (string Label, Color LabelColor, Color TextColor) Kind(
        ChatItem item,
        string label,
        Color labelColor,
        Color textColor
    ) => item.isWhisper ? (WhisperLabel, whisperColor, whisperColor) : (label, labelColor, textColor);

    void Add(ChatView view, ChatItem item, (string Label, Color LabelColor, Color TextColor) kind)
    {
        var content = Kit.Column(
                Kit.Row(
                    Kit.Small(kind.Label).Bold().Tinted(kind.LabelColor),
                    Kit.Small(item.Nickname).Bold().Literally().Grow()
                ),
                Kit.Text(ChatLines.Break(item.Contents)).Literally().Wrapped().Tinted(kind.TextColor)
            )
            .Spaced(4)
            .Padded(Metrics.Gap, Metrics.SmallGap);
        newObj = item.IsOthers
            ? Kit.Tappable(
                content,
                () => ParticipantsModal.instance.participantPanelShow(item.session.NickName, item.Contents)
            )
            : content;
        view.AddMessage(newObj);
    }
}
