namespace Emberlane.Server;

/// <summary>The channels in this process's memory, for a server that shares its chat with no other.</summary>
sealed class LocalChatDirectory : IChatDirectory
{
    readonly Lock gate = new();
    readonly Dictionary<string, Place> places = [];

    public void Add(ChatMember member)
    {
        lock (gate)
            places[member.Connection] = new Place(member);
    }

    public bool Enter(ChatMember member, string channel, int capacity)
    {
        lock (gate)
        {
            if (!places.TryGetValue(member.Connection, out var place))
                places[member.Connection] = place = new Place(member);
            if (place.Channel == channel)
                return true;
            if (places.Values.Count(other => other.Channel == channel) >= capacity)
                return false;
            place.Channel = channel;
            return true;
        }
    }

    public void EnterGuild(ChatMember member, string guild)
    {
        lock (gate)
        {
            if (!places.TryGetValue(member.Connection, out var place))
                places[member.Connection] = place = new Place(member);
            place.Guild = guild;
        }
    }

    public void Leave(ChatMember member, ChannelType type)
    {
        lock (gate)
            if (places.TryGetValue(member.Connection, out var place))
                if (type == ChannelType.Guild)
                    place.Guild = null;
                else
                    place.Channel = null;
    }

    public void Remove(string connection)
    {
        lock (gate)
            places.Remove(connection);
    }

    public List<ChatMember> InChannel(string channel) => Where(place => place.Channel == channel);

    public List<ChatMember> InGuild(string guild) => Where(place => place.Guild == guild);

    public List<ChatMember> Named(string nickname) =>
        Where(place => string.Equals(place.Member.Nickname, nickname, StringComparison.OrdinalIgnoreCase));

    public int Count(string channel) => InChannel(channel).Count;

    public int CountInGuild(string guild) => InGuild(guild).Count;

    public void Dispose() { }

    List<ChatMember> Where(Func<Place, bool> test)
    {
        lock (gate)
            return [.. places.Values.Where(test).Select(place => place.Member)];
    }

    sealed class Place(ChatMember member)
    {
        public ChatMember Member => member;
        public string? Channel { get; set; }
        public string? Guild { get; set; }
    }
}
