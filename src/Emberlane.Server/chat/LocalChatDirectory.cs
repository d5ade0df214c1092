/*
 * Keeps chat membership in two dictionaries under one lock: where each connection is, and which
 * connection holds each player's seat. Add takes the seat and gives back the connection it
 * displaced; Enter, EnterGuild and Leave then change the connection's place, and Remove drops it.
 * Channels are not stored themselves: lists and counts come from scanning the places. Endings go
 * straight to the one listener.
 */
namespace Emberlane.Server;

/// <summary>The channels in this process's memory, for a server that shares its chat with no other.</summary>
sealed class LocalChatDirectory : IChatDirectory
{
    /// <summary>
    /// Guards both dictionaries and the settable properties of each Place; hold it for any read or
    /// write of them.
    /// </summary>
    readonly Lock gate = new();
    /// <summary>
    /// By connection, while seats goes from account to connection.
    /// </summary>
    readonly Dictionary<string, Place> places = [];
    readonly Dictionary<string, string> seats = [];
    /// <summary>
    /// Does nothing until Listen replaces it, so Tell can be called before then.
    /// </summary>
    Func<ChatEnding, Task> listener = _ => Task.CompletedTask;

    public Task<string?> Add(ChatMember member)
    {
        lock (gate)
        {
            var before = seats.GetValueOrDefault(member.Account);
            // With A seated on c1, adding A on c2 drops c1's place and returns "c1". Adding c2
            // again returns null, but its fresh Place is in no channel or guild.
            if (before is not null && before != member.Connection)
                places.Remove(before);
            seats[member.Account] = member.Connection;
            places[member.Connection] = new Place(member);
            return Task.FromResult(before == member.Connection ? null : before);
        }
    }

    public Task<ChatEntry> Enter(ChatMember member, string channel, int capacity, int share)
    {
        // One lock spans the count and the move, so two joins cannot both take the last place.
        lock (gate)
            return Task.FromResult(EnterHere(member, channel, capacity, share));
    }

    public Task EnterGuild(ChatMember member, string guild)
    {
        // A connection that has lost its seat is passed over silently. Guild channels have no
        // capacity or share.
        lock (gate)
            PlaceOf(member)?.Guild = guild;
        return Task.CompletedTask;
    }

    public Task Leave(ChatMember member, ChannelType type, string channel)
    {
        // Clears the place only if it still names this channel: a late leave of "a" by a member
        // already in "b" changes nothing.
        lock (gate)
            if (places.TryGetValue(member.Connection, out var place))
                if (type == ChannelType.Guild)
                    place.Guild = place.Guild == channel ? null : place.Guild;
                else
                    place.Channel = place.Channel == channel ? null : place.Channel;
        return Task.CompletedTask;
    }

    public async Task<bool> IsFilledFrom(string channel, string address, int share) =>
        ChatMember.Fill(await InChannel(channel), address, share);

    public Task Remove(string connection)
    {
        // Once c2 has taken the seat from c1, c1 has no place left, so removing it late leaves
        // c2's seat alone.
        lock (gate)
            if (places.Remove(connection, out var place) && seats.GetValueOrDefault(place.Member.Account) == connection)
                seats.Remove(place.Member.Account);
        return Task.CompletedTask;
    }

    public Task<List<ChatMember>> InChannel(string channel) => Where(place => place.Channel == channel);

    public Task<List<ChatMember>> InGuild(string guild) => Where(place => place.Guild == guild);

    public Task<List<ChatMember>> Named(string nickname) =>
        Where(place => string.Equals(place.Member.Nickname, nickname, StringComparison.OrdinalIgnoreCase));

    public async Task<int> Count(string channel) => (await InChannel(channel)).Count;

    public async Task<int> CountInGuild(string guild) => (await InGuild(guild)).Count;

    public Task Tell(ChatEnding ending) => listener(ending);

    public void Listen(Func<ChatEnding, Task> listener) => this.listener = listener;

    public void Dispose() { }

    /// <summary>
    /// Call with the gate held. Being there already is tested before capacity, so a repeated join
    /// succeeds even in a full channel.
    /// </summary>
    ChatEntry EnterHere(ChatMember member, string channel, int capacity, int share)
    {
        if (PlaceOf(member) is not { } place)
            return ChatEntry.Unseated;
        if (place.Channel == channel)
            return ChatEntry.Entered;
        var inChannel = places.Values.Where(other => other.Channel == channel).ToList();
        if (inChannel.Count >= capacity)
            return ChatEntry.Full;
        // A member without an address is not counted and skips the share test.
        if (
            member.Address is { } address
            && ChatMember.Fill([.. inChannel.Select(other => other.Member)], address, share)
        )
            return ChatEntry.AddressFull;
        // Overwriting the name also leaves the old channel; a refusal above keeps the member where
        // it was.
        place.Channel = channel;
        return ChatEntry.Entered;
    }

    /// <summary>Null once another connection of the player holds the seat.</summary>
    Place? PlaceOf(ChatMember member)
    {
        if (places.TryGetValue(member.Connection, out var place))
            return place;
        if (seats.TryGetValue(member.Account, out var seated) && seated != member.Connection)
            return null;
        // The seat is free or already this connection's, so a member whose place is missing is
        // placed again.
        seats[member.Account] = member.Connection;
        return places[member.Connection] = new Place(member);
    }

    Task<List<ChatMember>> Where(Func<Place, bool> test)
    {
        // Copies the members into a new list inside the lock, so callers can read it afterwards
        // while others join or leave.
        lock (gate)
            return Task.FromResult<List<ChatMember>>([.. places.Values.Where(test).Select(place => place.Member)]);
    }

    sealed class Place(ChatMember member)
    {
        public ChatMember Member => member;
        public string? Channel { get; set; }
        public string? Guild { get; set; }
    }
}
