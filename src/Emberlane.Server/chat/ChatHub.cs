using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// The chat's real-time side, for players whom <see cref="ChatGate"/> admitted. A call never fails: what it refuses
/// comes back to the caller as an event with a fault.
/// </summary>
sealed class ChatHub(ChatRoom room, Database database, ServerOptions options) : Hub
{
    public override Task OnConnectedAsync()
    {
        if (Context.GetHttpContext()?.Items[ChatGate.PlayerKey] is not ChatPlayer player)
            Context.Abort();
        else
            room.Add(new Chatter(Context, player, options.Clock.GetUtcNow()));
        return Task.CompletedTask;
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        if (room.Remove(Context.ConnectionId) is not { IsEnded: false } chatter)
            return;
        await room.Announce(chatter, ChannelType.Public, chatter.Channel);
        await room.Announce(chatter, ChannelType.Guild, chatter.Guild);
    }

    [HubMethodName(ChatHubCalls.Hello)]
    public ChatWelcome? Hello() =>
        Me() is { } me ? new(me.Nickname, ChatWords.All, database.Read(sql => BlockLists.Of(sql, me.Account))) : null;

    [HubMethodName(ChatHubCalls.Join)]
    public async Task Join(ChannelType type, string? channel)
    {
        if (Me() is not { } me)
            return;
        if (type == ChannelType.Guild)
        {
            await JoinGuild(me, channel);
            return;
        }
        string? left = null;
        var fault =
            !database.Read(ChatSwitch.IsOn) ? ChatFaults.Off
            : type != ChannelType.Public || channel is null || !room.Channels.Contains(channel)
                ? ChatFaults.NoSuchChannel
            : !room.TryEnter(me, channel, out left) ? ChatFaults.Full
            : null;
        if (fault is not null)
        {
            await Clients.Caller.SendAsync(ChatHubCalls.Joined, new ChatPresence(type, me.Nickname, fault));
            return;
        }
        if (left != channel)
            await room.Announce(me, ChannelType.Public, left);
        await Clients
            .Clients(Connections(room.InChannel(channel!)))
            .SendAsync(ChatHubCalls.Joined, new ChatPresence(type, me.Nickname));
    }

    [HubMethodName(ChatHubCalls.Leave)]
    public async Task Leave(ChannelType type)
    {
        if (Me() is not { } me)
            return;
        var left = room.Leave(me, type);
        await room.Announce(me, type, left);
        await Clients.Caller.SendAsync(ChatHubCalls.Left, new ChatPresence(type, me.Nickname));
    }

    [HubMethodName(ChatHubCalls.Say)]
    public async Task Say(ChannelType type, string? text)
    {
        if (Me() is not { } me)
            return;
        var kind = type == ChannelType.Guild ? ChatLineKind.Guild : ChatLineKind.Public;
        var line = new ChatLine(kind, me.Nickname, "", text ?? "");
        var (fault, listeners) = database.Read(sql => Listeners(sql, me, line));
        if (fault is not null)
            await Clients.Caller.SendAsync(ChatHubCalls.Said, line with { Fault = fault });
        else
            await Clients.Clients(Connections(listeners)).SendAsync(ChatHubCalls.Said, line);
    }

    [HubMethodName(ChatHubCalls.Whisper)]
    public async Task Whisper(string? nickname, string? text)
    {
        if (Me() is not { } me)
            return;
        var recipients = room.Named(nickname ?? "");
        var to = recipients is [var first, ..] ? first.Nickname : nickname ?? "";
        var line = new ChatLine(ChatLineKind.Whisper, me.Nickname, to, text ?? "");
        var (fault, blockers) = database.Read(sql =>
            Refusal(sql, me, line.Text, ChatError.WhisperFailed) is { } refused ? (refused, [])
            : recipients.Count == 0 ? (ChatFaults.NotConnected, [])
            : ((ChatFault?)null, BlockLists.Blocking(sql, me.Account))
        );
        if (fault is not null)
        {
            await Clients.Caller.SendAsync(ChatHubCalls.Said, line with { Fault = fault });
            return;
        }
        var heard = recipients.Where(other => other.Connection != me.Connection && !blockers.Contains(other.Account));
        await Clients.Clients([.. Connections(heard), me.Connection]).SendAsync(ChatHubCalls.Said, line);
    }

    [HubMethodName(ChatHubCalls.Block)]
    public Task<bool> Block(string? nickname) =>
        ChangeBlocks(nickname, (sql, account, name) => BlockLists.Add(sql, account, name));

    [HubMethodName(ChatHubCalls.Unblock)]
    public Task<bool> Unblock(string? nickname) =>
        ChangeBlocks(nickname, (sql, account, name) => BlockLists.Remove(sql, account, name));

    async Task JoinGuild(Chatter me, string? channel)
    {
        var (on, guild) = database.Read(sql => (ChatSwitch.IsOn(sql), ChatGuilds.Of(sql, me.Account)));
        var fault =
            !on ? ChatFaults.Off
            : guild is null || channel != ChatRoom.GuildChannel(guild) ? ChatFaults.NotInGuild
            : null;
        if (fault is not null)
        {
            await Clients.Caller.SendAsync(
                ChatHubCalls.Joined,
                new ChatPresence(ChannelType.Guild, me.Nickname, fault)
            );
            return;
        }
        var left = room.EnterGuild(me, guild!);
        if (left != guild)
            await room.Announce(me, ChannelType.Guild, left);
        var members = database.Read(sql => ChatGuilds.Members(sql, guild!));
        await Clients
            .Clients(Connections(room.InGuild(guild!).Where(other => members.Contains(other.Account))))
            .SendAsync(ChatHubCalls.Joined, new ChatPresence(ChannelType.Guild, me.Nickname));
    }

    async Task<bool> ChangeBlocks(string? nickname, Func<Sql, string, string, bool> change)
    {
        if (Me() is not { } me || nickname is not { Length: > 0 and <= Limits.NicknameLength })
            return false;
        try
        {
            return await database.Write(sql => change(sql, me.Account, nickname));
        }
        catch (DbException)
        {
            return false;
        }
    }

    /// <summary>Why a message may not go out, in the order that the player should hear of it; null when it may.</summary>
    ChatFault? Refusal(Sql sql, Chatter me, string text, int category) =>
        text.Length is 0 or > Limits.ChatMessageLength || text.Any(char.IsControl) ? ChatFaults.BadMessage(category)
        : !ChatSwitch.IsOn(sql) ? ChatFaults.Off
        : ChatSwitch.IsBanned(sql, me.Account) ? ChatFaults.Banned(category)
        : !me.MaySend(options.Clock.GetUtcNow(), options) ? ChatFaults.Flooding(category)
        : null;

    /// <summary>Who hears a message in a channel: those in it, less those who blocked the sender.</summary>
    (ChatFault? Fault, List<Chatter> Listeners) Listeners(Sql sql, Chatter me, ChatLine line)
    {
        if (Refusal(sql, me, line.Text, ChatError.ChatFailed) is { } refused)
            return (refused, []);
        var blockers = BlockLists.Blocking(sql, me.Account);
        if (line.Kind == ChatLineKind.Public)
            return me.Channel is { } channel
                ? (null, [.. room.InChannel(channel).Where(other => !blockers.Contains(other.Account))])
                : (ChatFaults.NotInChannel, []);
        if (ChatGuilds.Of(sql, me.Account) is not { } guild || guild != me.Guild)
            return (ChatFaults.NotInGuild, []);
        var members = ChatGuilds.Members(sql, guild);
        return (
            null,
            [
                .. room.InGuild(guild)
                    .Where(other => members.Contains(other.Account) && !blockers.Contains(other.Account)),
            ]
        );
    }

    /// <summary>The caller, who has now written; an ended one is cut off.</summary>
    Chatter? Me()
    {
        if (room.Find(Context.ConnectionId) is not { } me)
        {
            Context.Abort();
            return null;
        }
        me.Wrote(options.Clock.GetUtcNow());
        return me;
    }

    static List<string> Connections(IEnumerable<Chatter> chatters) =>
        [.. chatters.Select(chatter => chatter.Connection)];
}
