using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// The chat's real-time side, for players whom <see cref="ChatGate"/> admitted. A call answers with what the caller
/// hears of it, a refusal included, and tells the others as events; an ended connection gets null and is cut off.
/// Messages count toward the player's flood limit, and the other calls that change something toward a limit a minute.
/// Only what the player says or joins keeps the connection from idling out. Once the database has answered at one of
/// the player's calls, one that does not answer holds the next for half a second at most: it goes on with what the
/// database said last (<see cref="ChatStanding"/>).
/// </summary>
sealed class ChatHub(
    ChatRoom room,
    Database database,
    ServerOptions options,
    ChatFloods floods,
    [FromKeyedServices(nameof(ChatHub))] RateLimit calls
) : Hub
{
    /// <summary>How long a call waits for the database once the chatter's standing is known.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    public override Task OnConnectedAsync()
    {
        if (Context.GetHttpContext() is { } http && http.Items[ChatGate.PlayerKey] is ChatPlayer player)
            return room.Add(new Chatter(Context, player, CallerAddress.Of(http).Counted, options.Clock.GetUtcNow()));
        Context.Abort();
        return Task.CompletedTask;
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        if (await room.Remove(Context.ConnectionId) is not { IsEnded: false } chatter)
            return;
        await room.Announce(chatter, ChannelType.Public, chatter.Channel);
        await room.Announce(chatter, ChannelType.Guild, chatter.Guild);
    }

    [HubMethodName(ChatHubCalls.Hello)]
    public async Task<ChatWelcome?> Hello() =>
        await Me() is { } me
            ? new(me.Nickname, ChatWords.All, await database.Read(sql => BlockLists.Of(sql, me.Account)))
            : null;

    [HubMethodName(ChatHubCalls.Join)]
    public async Task<ChatPresence?> Join(ChannelType type, string? channel)
    {
        if (await Seated() is not { } me)
            return null;
        if (!await MayCall(me))
            return new ChatPresence(type, me.Nickname, ChatFaults.TooManyCalls);
        if (type == ChannelType.Guild)
            return await JoinGuild(me, channel);
        var fault =
            me.Standing is not { } standing ? ChatFaults.Unavailable(ChatError.ChatFailed)
            : !standing.IsOn ? ChatFaults.Off
            : type != ChannelType.Public || channel is null || !room.Channels.Contains(channel)
                ? ChatFaults.NoSuchChannel
            : null;
        var (entry, left) = fault is null ? await room.TryEnter(me, channel!) : (ChatEntry.Full, null);
        var joined = new ChatPresence(type, me.Nickname, fault ?? ChatFaults.Of(entry));
        if (joined.Fault is not null || left == channel)
            return joined;
        Wrote(me);
        await room.Announce(me, ChannelType.Public, left);
        await Tell(Others(me, await room.InChannel(channel!)), ChatHubCalls.Joined, joined);
        return joined;
    }

    /// <summary>
    /// Never refused, so that the game and the server agree on where the player is; past the limit, or while Redis cannot
    /// say who is in the channel, the others are not told.
    /// </summary>
    [HubMethodName(ChatHubCalls.Leave)]
    public async Task<ChatPresence?> Leave(ChannelType type)
    {
        if (await Me() is not { } me)
            return null;
        if (await room.Leave(me, type) is { } left && await MayCall(me))
            await room.TryAnnounce(me, type, left);
        return new ChatPresence(type, me.Nickname);
    }

    [HubMethodName(ChatHubCalls.Say)]
    public async Task<ChatLine?> Say(ChannelType type, string? text)
    {
        if (await Seated() is not { } me)
            return null;
        var kind = type == ChannelType.Guild ? ChatLineKind.Guild : ChatLineKind.Public;
        var line = new ChatLine(kind, me.Nickname, "", text ?? "");
        var (refused, channel, hears) = Hearers(me, line);
        var into = line.Kind == ChatLineKind.Public || channel is null ? channel : ChatRoom.GuildChannel(channel);
        if ((refused ?? await Flooding(me, ChatError.ChatFailed, into)) is { } fault)
            return line with { Fault = fault };
        Wrote(me);
        var present = await (line.Kind == ChatLineKind.Public ? room.InChannel(channel!) : room.InGuild(channel!));
        await Tell(Others(me, present.Where(other => hears!(other.Account))), ChatHubCalls.Said, line);
        return line;
    }

    [HubMethodName(ChatHubCalls.Whisper)]
    public async Task<ChatLine?> Whisper(string? nickname, string? text)
    {
        if (await Seated() is not { } me)
            return null;
        var recipients = await room.Named(nickname ?? "");
        var to = recipients is [var first, ..] ? first.Nickname : nickname ?? "";
        var line = new ChatLine(ChatLineKind.Whisper, me.Nickname, to, text ?? "");
        var fault =
            Refusal(me.Standing, line.Text, ChatError.WhisperFailed)
            ?? await Flooding(
                me,
                ChatError.WhisperFailed,
                recipients is [var recipient, ..] ? Whispers(recipient) : null
            )
            ?? (recipients.Count == 0 ? ChatFaults.NotConnected : null);
        if (fault is not null)
            return line with { Fault = fault };
        Wrote(me);
        await Tell(
            Others(me, recipients.Where(recipient => !me.Standing!.Blockers.Contains(recipient.Account))),
            ChatHubCalls.Said,
            line
        );
        return line;
    }

    [HubMethodName(ChatHubCalls.Block)]
    public Task<bool> Block(string? nickname) =>
        ChangeBlocks(nickname, (sql, account, name) => BlockLists.Add(sql, account, name));

    [HubMethodName(ChatHubCalls.Unblock)]
    public Task<bool> Unblock(string? nickname) =>
        ChangeBlocks(nickname, (sql, account, name) => BlockLists.Remove(sql, account, name));

    async Task<ChatPresence> JoinGuild(Chatter me, string? channel)
    {
        var standing = me.Standing;
        var guild = standing?.Guild;
        var fault =
            standing is null ? ChatFaults.Unavailable(ChatError.ChatFailed)
            : !standing.IsOn ? ChatFaults.Off
            : guild is null || channel != ChatRoom.GuildChannel(guild) ? ChatFaults.NotInGuild
            : null;
        var joined = new ChatPresence(ChannelType.Guild, me.Nickname, fault);
        if (fault is not null)
            return joined;
        var left = await room.EnterGuild(me, guild!);
        if (left == guild)
            return joined;
        Wrote(me);
        await room.Announce(me, ChannelType.Guild, left);
        await Tell(
            Others(me, (await room.InGuild(guild!)).Where(other => standing!.Members.Contains(other.Account))),
            ChatHubCalls.Joined,
            joined
        );
        return joined;
    }

    async Task<bool> ChangeBlocks(string? nickname, Func<Sql, string, string, bool> change)
    {
        if (
            await Me() is not { } me
            || nickname is not { Length: > 0 and <= Limits.NicknameLength }
            || nickname.Any(char.IsControl)
            || !await MayCall(me)
        )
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

    /// <summary>
    /// Why a message may not go out, in the order that the player should hear it; null when it may. Only a message that
    /// passes is counted toward the flood limit, by <see cref="Flooding"/>.
    /// </summary>
    static ChatFault? Refusal(ChatStanding? standing, string text, int category) =>
        text.Length is 0 or > Limits.ChatMessageLength || text.Any(char.IsControl) ? ChatFaults.BadMessage(category)
        : standing is null ? ChatFaults.Unavailable(category)
        : !standing.IsOn ? ChatFaults.Off
        : standing.IsBanned ? ChatFaults.Banned(category)
        : null;

    /// <param name="into">The channel that a line goes into, or the player whispered to, whose budget for the sender's
    /// address it counts toward.</param>
    async Task<ChatFault?> Flooding(Chatter me, int category, string? into = null) =>
        await floods.MaySend(me.Account, into, me.Address) switch
        {
            ChatSending.Sent => null,
            ChatSending.AddressFlooding => ChatFaults.AddressFlooding(category),
            _ => ChatFaults.Flooding(category),
        };

    /// <summary>The budget that whispers to a player count toward, as lines into a channel count toward its own.</summary>
    static string Whispers(ChatMember to) => $"whispers:{to.Account}";

    async Task<bool> MayCall(Chatter me)
    {
        try
        {
            await calls.TakeAsync(me.Account);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    /// <summary>
    /// Who of those in the channel hears a message: in a guild's, its members of the moment, and in either, those who
    /// have not blocked the sender.
    /// </summary>
    /// <returns>The public channel or the guild, and the test of an account.</returns>
    static (ChatFault? Fault, string? Channel, Func<string, bool>? Hears) Hearers(Chatter me, ChatLine line)
    {
        if (Refusal(me.Standing, line.Text, ChatError.ChatFailed) is { } refused)
            return (refused, null, null);
        var (blockers, members) = (me.Standing!.Blockers, me.Standing.Members);
        if (line.Kind == ChatLineKind.Public)
            return me.Channel is { } channel
                ? (null, channel, account => !blockers.Contains(account))
                : (ChatFaults.NotInChannel, null, null);
        if (me.Standing.Guild is not { } guild || guild != me.Guild)
            return (ChatFaults.NotInGuild, null, null);
        return (null, guild, account => members.Contains(account) && !blockers.Contains(account));
    }

    /// <summary>
    /// The caller, for a call that needs its seat: one that could not take it as it connected, while Redis did not
    /// answer, takes it now.
    /// </summary>
    async Task<Chatter?> Seated()
    {
        if (await Me() is not { } me)
            return null;
        if (!me.IsSeated)
            await room.Seat(me);
        return me;
    }

    /// <summary>The caller, with its standing afresh. One that is ended, or whose session is, is cut off.</summary>
    async Task<Chatter?> Me()
    {
        if (room.Find(Context.ConnectionId) is { } me && (await StandingOf(me))?.IsSignedIn != false)
            return me;
        Context.Abort();
        return null;
    }

    /// <summary>
    /// As the database says now, or as it said last while it does not answer; null if it has not answered yet. A session
    /// that ended meanwhile is found by the room's own check once the database answers again.
    /// </summary>
    async Task<ChatStanding?> StandingOf(Chatter me)
    {
        try
        {
            return me.Standing = await database.Read(
                sql => ChatStanding.Of(sql, me.Player),
                me.Standing is null ? null : Patience
            );
        }
        catch (DbException)
        {
            return me.Standing;
        }
    }

    /// <summary>
    /// The player said something or moved into a channel, which starts the idle clock again; nothing else does, not even
    /// a join of the channel that they are in.
    /// </summary>
    void Wrote(Chatter me) => me.Wrote(options.Clock.GetUtcNow());

    Task Tell(IEnumerable<string> connections, string call, object what) =>
        Clients.Clients([.. connections]).SendAsync(call, what);

    static IEnumerable<string> Others(Chatter me, IEnumerable<ChatMember> members) =>
        members.Where(member => member.Connection != me.Connection).Select(member => member.Connection);
}
