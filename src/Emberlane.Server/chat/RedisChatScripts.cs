namespace Emberlane.Server;

/// <summary>
/// The steps of <see cref="RedisChatDirectory"/> and <see cref="ChatFloods"/>, in Lua. The first value is the prefix of
/// every key. A member is a hash under <c>member:CONNECTION</c> that names its account, its channel, its guild, its
/// nickname's key, its process and the networks of its address, narrowest first and apart by spaces (empty for one not
/// counted), and each of the four before the networks is a set of connections; so is <c>from:CHANNEL:NETWORK</c>, of
/// those of a network in a public channel.
/// <c>seat:ACCOUNT</c> names the player's one connection.
/// </summary>
static class RedisChatScripts
{
    const string Forget = """
        local p = ARGV[1]
        local function words(text)
          local list = {}
          for word in string.gmatch(text or '', '%S+') do list[#list + 1] = word end
          return list
        end
        -- Takes or puts the connection from or into the sets of its networks in a channel.
        local function crowd(command, channel, from, conn)
          for _, network in ipairs(words(from)) do redis.call(command, p .. 'from:' .. channel .. ':' .. network, conn) end
        end
        local function forget(conn)
          local key = p .. 'member:' .. conn
          local m = redis.call('HMGET', key, 'channel', 'guild', 'named', 'process', 'account', 'from')
          if m[1] then
            redis.call('SREM', p .. 'channel:' .. m[1], conn)
            if m[6] then crowd('SREM', m[1], m[6], conn) end
          end
          if m[2] then redis.call('SREM', p .. 'guild:' .. m[2], conn) end
          if m[3] then redis.call('SREM', p .. 'named:' .. m[3], conn) end
          if m[4] then redis.call('SREM', p .. 'process:' .. m[4], conn) end
          if m[5] and redis.call('GET', p .. 'seat:' .. m[5]) == conn then redis.call('DEL', p .. 'seat:' .. m[5]) end
          redis.call('DEL', key)
        end
        local function place(conn, account, nickname, named, process, from)
          redis.call('HSET', p .. 'member:' .. conn, 'account', account, 'nickname', nickname, 'named', named,
            'process', process, 'from', from)
          redis.call('SADD', p .. 'named:' .. named, conn)
          redis.call('SADD', p .. 'process:' .. process, conn)
          redis.call('SET', p .. 'seat:' .. account, conn)
        end
        -- The connection that holds the player's seat, unless it is this one.
        local function seated(conn, account)
          local seat = redis.call('GET', p .. 'seat:' .. account)
          if seat == conn then return false end
          return seat
        end

        """;

    /// <summary>
    /// connection, account, nickname, nickname's key, process, networks. Gives the connection that held the
    /// player's seat, which has left every channel, or nothing.
    /// </summary>
    public const string Add =
        Forget
        + """
            local before = seated(ARGV[2], ARGV[3])
            if before then forget(before) end
            forget(ARGV[2])
            place(ARGV[2], ARGV[3], ARGV[4], ARGV[5], ARGV[6], ARGV[7])
            return before
            """;

    /// <summary>
    /// The member's six values, then <c>channel</c> or <c>guild</c>, its name, a capacity (0 for none) and the places
    /// that each of the member's networks may hold in it, apart by spaces. Gives 0 when the channel is full, -2 when one
    /// of the member's networks holds its share and -1 when another connection of the player holds the seat. A member that was cleared away, as if its process
    /// had stopped, is placed again.
    /// </summary>
    public const string Enter =
        Forget
        + """
            local conn, from, field, name = ARGV[2], ARGV[7], ARGV[8], ARGV[9]
            local capacity, shares = tonumber(ARGV[10]), words(ARGV[11])
            local key = p .. 'member:' .. conn
            local target = p .. field .. ':' .. name
            local counted = field == 'channel' and from ~= ''
            if redis.call('SISMEMBER', target, conn) == 1 then return 1 end
            if seated(conn, ARGV[3]) then return -1 end
            if capacity > 0 and redis.call('SCARD', target) >= capacity then return 0 end
            if capacity > 0 and counted then
              for i, network in ipairs(words(from)) do
                if redis.call('SCARD', p .. 'from:' .. name .. ':' .. network) >= tonumber(shares[i]) then return -2 end
              end
            end
            place(conn, ARGV[3], ARGV[4], ARGV[5], ARGV[6], from)
            local old = redis.call('HGET', key, field)
            if old then
              redis.call('SREM', p .. field .. ':' .. old, conn)
              if counted then crowd('SREM', old, from, conn) end
            end
            redis.call('SADD', target, conn)
            if counted then crowd('SADD', name, from, conn) end
            redis.call('HSET', key, field, name)
            return 1
            """;

    /// <summary>connection, then <c>channel</c> or <c>guild</c>, and the name of the one to leave, if it is still in it.</summary>
    public const string Leave =
        Forget
        + """
            local conn, field, name = ARGV[2], ARGV[3], ARGV[4]
            local key = p .. 'member:' .. conn
            local old, from = unpack(redis.call('HMGET', key, field, 'from'))
            if old and old == name then
              redis.call('SREM', p .. field .. ':' .. old, conn)
              if field == 'channel' and from then crowd('SREM', old, from, conn) end
              redis.call('HDEL', key, field)
            end
            """;

    /// <summary>
    /// A channel, the networks of an address and the share of each, apart by spaces; gives 1 when one of the networks
    /// holds its share of the channel.
    /// </summary>
    public const string Fills =
        Forget
        + """
            local shares = words(ARGV[4])
            for i, network in ipairs(words(ARGV[3])) do
              if redis.call('SCARD', p .. 'from:' .. ARGV[2] .. ':' .. network) >= tonumber(shares[i]) then return 1 end
            end
            return 0
            """;

    /// <summary>connection.</summary>
    public const string Remove = Forget + "forget(ARGV[2])";

    /// <summary>A set's key; gives connection, account and nickname of each of its members, one after another.</summary>
    public const string Members = """
        local p = ARGV[1]
        local found = {}
        for _, conn in ipairs(redis.call('SMEMBERS', p .. ARGV[2])) do
          local m = redis.call('HMGET', p .. 'member:' .. conn, 'account', 'nickname')
          if m[1] and m[2] then
            found[#found + 1] = conn
            found[#found + 1] = m[1]
            found[#found + 1] = m[2]
          end
        end
        return found
        """;

    /// <summary>
    /// process, and the seconds that its mark lives; clears away the members of the processes that lapsed. Gives 0 when
    /// the process's own mark had gone, and with it its members.
    /// </summary>
    public const string Renew =
        Forget
        + """
            local process, life = ARGV[2], tonumber(ARGV[3])
            local had = redis.call('EXISTS', p .. 'alive:' .. process)
            redis.call('SET', p .. 'alive:' .. process, '1', 'EX', life)
            redis.call('SADD', p .. 'processes', process)
            for _, other in ipairs(redis.call('SMEMBERS', p .. 'processes')) do
              if redis.call('EXISTS', p .. 'alive:' .. other) == 0 then
                for _, conn in ipairs(redis.call('SMEMBERS', p .. 'process:' .. other)) do forget(conn) end
                redis.call('DEL', p .. 'process:' .. other)
                redis.call('SREM', p .. 'processes', other)
              end
            end
            return had
            """;

    /// <summary>process; clears away its members and its mark.</summary>
    public const string Retire =
        Forget
        + """
            local process = ARGV[2]
            for _, conn in ipairs(redis.call('SMEMBERS', p .. 'process:' .. process)) do forget(conn) end
            redis.call('DEL', p .. 'process:' .. process, p .. 'alive:' .. process)
            redis.call('SREM', p .. 'processes', process)
            """;

    /// <summary>
    /// A player's key, the time in milliseconds, the window and the silence in milliseconds, and how many messages the
    /// window holds; then the window of the budgets of lines in milliseconds, and for each budget that the message counts
    /// toward, such as a channel's for each network of the sender's address, its key and its lines. Gives 1 when the
    /// message may go out, 0 while the player is silenced and for the message that silences them, and 2 when a budget
    /// is used up, which leaves the player's count as it was.
    /// </summary>
    public const string Send = """
        local p, account, now, window, silence, burst = ARGV[1], ARGV[2], tonumber(ARGV[3]), tonumber(ARGV[4]),
          tonumber(ARGV[5]), tonumber(ARGV[6])
        local crowdWindow = tonumber(ARGV[7])
        local sent, silenced = p .. 'sent:' .. account, p .. 'silenced:' .. account
        local crowds = {}
        for i = 8, #ARGV - 1, 2 do crowds[#crowds + 1] = { p .. 'lines:' .. ARGV[i], tonumber(ARGV[i + 1]) } end
        local function prune(list, span)
          while true do
            local first = redis.call('LINDEX', list, 0)
            if not first or now - tonumber(first) < span then break end
            redis.call('LPOP', list)
          end
        end
        if now < tonumber(redis.call('GET', silenced) or '0') then return 0 end
        for _, crowd in ipairs(crowds) do
          prune(crowd[1], crowdWindow)
          if redis.call('LLEN', crowd[1]) >= crowd[2] then return 2 end
        end
        prune(sent, window)
        redis.call('RPUSH', sent, now)
        redis.call('PEXPIRE', sent, window)
        if redis.call('LLEN', sent) > burst then
          redis.call('DEL', sent)
          redis.call('SET', silenced, now + silence, 'PX', silence)
          return 0
        end
        for _, crowd in ipairs(crowds) do
          redis.call('RPUSH', crowd[1], now)
          redis.call('PEXPIRE', crowd[1], crowdWindow)
        end
        return 1
        """;
}
