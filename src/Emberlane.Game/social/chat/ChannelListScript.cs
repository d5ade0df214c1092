namespace Emberlane.Game;

/// <summary>
/// The chat's channels: the public one that the player is in, and the guild's. It joins the first public channel with
/// room by itself, and another when the player picks one.
/// </summary>
public sealed partial class ChannelListScript : Singleton<ChannelListScript>
{
    public const string CHAT_INACTIVE = "채팅 서비스가 비활성화 상태입니다. 콘솔에서 활성화 시켜주세요.";
    const string Unreachable = "채팅 서버에 연결하지 못했습니다";

    readonly List<ChannelNodeObject> channelList = [];
    string public_channel_alias = "";
    string guild_channel_alias = "";
    ChannelNodeObject? guildChannelNode;
    bool in_Channel;
    bool chatStatus;
    bool guildStatus;

    /// <summary>The public channel asked for, with its name, until its join event comes.</summary>
    (ChannelNodeObject Node, string Name)? joining;

    /// <summary>The public channels in the order of the last list reply.</summary>
    public IReadOnlyList<ChannelNodeObject> Channels => channelList;

    /// <summary>The alias of the public channel that the player is in, or nothing.</summary>
    public string JoinedAlias => public_channel_alias;

    /// <summary>Asks whether chat is on and, if so, fetches both kinds of channel.</summary>
    public void GetChatStatus() =>
        Service.Chat.GetChatStatus(reply =>
        {
            if (!reply.IsSuccess)
            {
                ShowAlert(reply.Message is { Length: > 0 } message ? message : $"{Unreachable} ({reply.StatusCode})");
                ChannelRows.Failed();
                return;
            }
            alert.Active = false;
            channelScrollView.Active = true;
            chatStatus = chatStatus || reply.Body["chatServerStatus"]["chatServer"].Text == "y";
            if (!chatStatus)
            {
                ShowAlert(CHAT_INACTIVE);
                ChannelRows.Failed();
                return;
            }
            GetChannelList(ChannelType.Guild);
            GetChannelList(ChannelType.Public);
        });

    public void GetPublicChannelList()
    {
        if (chatStatus)
            GetChannelList(ChannelType.Public);
        else
            GetChatStatus();
    }

    public void GetChannelList(ChannelType type)
    {
        if (!chatStatus)
            return;
        if (type == ChannelType.Guild)
        {
            Service.Chat.GetGuildChannel(OnGuildChannel);
        }
        else if (type == ChannelType.Public)
        {
            channelList.Clear();
            ChannelRows.Loading();
            Service.Chat.GetChannelList(OnChannelList);
        }
    }

    /// <summary>Looks the guild channel up again after the player's guild changed, and joins it.</summary>
    public void GuildChatReConnect() =>
        Service.Chat.GetGuildChannel(reply =>
        {
            OnGuildChannel(reply);
            if (!reply.IsSuccess)
                ChatScript.instance.GuildJoinFailed();
        });

    /// <summary>Joins a channel unless the last reply said that it was full; a public one brings the guild's.</summary>
    public void JoinChannel(ChannelNodeObject channelNode, string name = "")
    {
        App.Log.Info("Join");
        if (channelNode.IsFull)
        {
            AlreadyFull();
            return;
        }
        ChatManager.instance.Connect(() =>
            Service.Chat.JoinChannel(channelNode.type, channelNode.host, channelNode.port, channelNode.channel_uuid)
        );
        if (channelNode.type == ChannelType.Guild)
        {
            guild_channel_alias = channelNode.alias;
            return;
        }
        joining = (channelNode, name);
        if (guildChannelNode is not null)
            JoinChannel(guildChannelNode);
    }

    /// <summary>Moves to a picked channel. The player stays where they are when it is the same one or full.</summary>
    public void LeaveNJoinChannel(ChannelNodeObject channelNode, string name)
    {
        if (channelNode.alias == (joining?.Node.alias ?? public_channel_alias))
        {
            Notice("현재 입장중인 채널입니다");
            return;
        }
        if (channelNode.IsFull)
        {
            AlreadyFull();
            return;
        }
        if (public_channel_alias != "")
            Service.Chat.LeaveChannel(ChannelType.Public);
        if (guild_channel_alias != "" && GuildManager.InGuild)
            Service.Chat.LeaveChannel(ChannelType.Guild);
        JoinChannel(channelNode, name);
    }

    public void LeaveChannels()
    {
        if (guild_channel_alias != "" && GuildManager.InGuild)
            Service.Chat.LeaveChannel(ChannelType.Guild);
        if (public_channel_alias != "")
            Service.Chat.LeaveChannel(ChannelType.Public);
    }

    public void AlreadyFull() => showmodal("인원이 꽉찬 채널입니다.");

    public void showmodal(string message) => ModalPanel.Instance()?.AlertShow(message);

    protected override void OnCreate() => ChatManager.instance.Connect(GetChatStatus);

    void OnGuildChannel(Reply reply)
    {
        guildStatus = reply.IsSuccess && ChannelNodeObject.Read(ChannelType.Guild, reply.Body) is not null;

        // The guild button reads the key as well, so only a reply that knows whether there is a guild writes it: a
        // chat that is off or out of reach says nothing of the player's guild.
        if (guildStatus || reply.StatusCode == "404")
            GuildManager.InGuild = guildStatus;
        if (guildStatus)
        {
            alert.Active = false;
            JoinChannel(guildChannelNode = ChannelNodeObject.Read(ChannelType.Guild, reply.Body)!);
        }
        else if (reply.StatusCode == "412")
        {
            ShowAlert(CHAT_INACTIVE);
        }
        else if (reply.StatusCode == "404")
        {
            // The player has no guild now, so the next public join must not bring the old guild's channel.
            guildChannelNode = null;
        }
    }

    void OnChannelList(Reply reply)
    {
        if (!reply.IsSuccess)
        {
            if (reply.StatusCode == "412")
                ShowAlert(CHAT_INACTIVE);
            ChannelRows.Failed();
            return;
        }
        ChannelRows.Loaded();
        channelList.Clear();
        channelList.AddRange(
            reply.Body.Rows.Select(row => ChannelNodeObject.Read(ChannelType.Public, row)).OfType<ChannelNodeObject>()
        );
        alert.Active = false;
        if (in_Channel || joining is not null)
            return;
        foreach (var (index, channel) in channelList.Index())
        {
            if (channel.IsFull || channel.IsFullForNetwork)
                continue;
            JoinChannel(channel, ChannelName(index));
            in_Channel = true;
            return;
        }
    }

    void ShowAlert(string text)
    {
        alert.Text = text;
        alert.Active = true;
    }

    /// <summary>A public channel's name, by its place in the list, as the picker and the joined channel show it.</summary>
    public static string ChannelName(int index) => $"채널 {index + 1}";
}
