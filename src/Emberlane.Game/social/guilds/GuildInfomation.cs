namespace Emberlane.Game;

/// <summary>Another guild's panel: what it is, who is in it, and joining it.</summary>
public sealed partial class GuildInfomation : Singleton<GuildInfomation>
{
    /// <summary>The guild shown, or null while the panel is closed.</summary>
    public GuildInfo? currentGuild { get; private set; }

    /// <summary>Whether the members of the guild shown have been asked for.</summary>
    bool membersAsked;

    /// <summary>Counts the reads of the members and the closings, so that a late answer fills nothing.</summary>
    int membersRead;

    /// <summary>Reads the guild afresh and opens the panel on it.</summary>
    public void SetUI(GuildInfo guild)
    {
        currentGuild = guild;
        LoadingManager.instance.Loading_On();
        Service.Guilds.GetGuildInfo(
            guild.indate,
            reply =>
            {
                if (currentGuild != guild)
                    return;
                LoadingManager.instance.Loading_Off();
                if (!reply.IsSuccess)
                {
                    currentGuild = null;
                    Notice("기사단 정보를 불러오지 못했습니다");
                    return;
                }
                guild.Read(reply.Body["guild"]);
                Open(guild);
            }
        );
    }

    /// <summary>Lists the guild's members, once for each opening of the panel that reads them.</summary>
    public void GetGuildMember()
    {
        if (currentGuild is not { } guild || membersAsked)
            return;
        membersAsked = true;
        var read = ++membersRead;
        LoadingManager.instance.Loading_On();
        guildMemberContent.Loading();
        Service.Guilds.GetGuildMemberList(
            guild.indate,
            Limits.BoardPage,
            null,
            reply =>
            {
                // A panel closed meanwhile shows nothing, but takes its overlay down all the same.
                if (read != membersRead)
                {
                    LoadingManager.instance.Loading_Off();
                    return;
                }
                if (!reply.IsSuccess)
                {
                    LoadingManager.instance.Loading_Off();
                    App.Log.Info($"The guild's members could not be listed: {reply}");
                    MembersFailed();
                    return;
                }
                var users = reply.Body.Rows.Select(GuildMemberItem.UserOf).ToList();
                if (users.Count == 0)
                {
                    LoadingManager.instance.Loading_Off();
                    guildMemberContent.Loaded();
                    return;
                }
                // Another guild's members: their sheets offer no expulsion nor appointment.
                var answered = 0;
                foreach (var user in users)
                {
                    GuildMemberItem.Load(
                        user,
                        guildMemberContent.Content,
                        guild: false,
                        () => MemberAnswered(read == membersRead, ++answered == users.Count)
                    );
                }
            }
        );
    }

    /// <summary>The first answer takes the overlay down; the last says whether any member could be read.</summary>
    void MemberAnswered(bool current, bool last)
    {
        LoadingManager.instance.Loading_Off();
        if (!current || !last)
            return;
        if (guildMemberContent.Content.Items.MoveNext())
            guildMemberContent.Loaded();
        else
            MembersFailed();
    }

    /// <summary>The members are asked for again at the next showing of their tab.</summary>
    void MembersFailed()
    {
        membersAsked = false;
        guildMemberContent.Failed();
    }

    public void GuildJoinRequest()
    {
        if (currentGuild is not { } guild)
            return;
        if (guild.joinMethod == JoinMethod.Closed)
        {
            Notice($"{guild.guildName}기사단은 단원을 모집 하지 않습니다");
            return;
        }
        if (guild.IsFull)
        {
            Notice("기사단의 정원이 초과되었습니다");
            return;
        }
        if (LevelSystem.instance.level < guild.levelLimit)
        {
            Notice($"레벨 {guild.levelLimit} 이상 가능합니다");
            return;
        }
        var method = guild.joinMethod;
        Service.Guilds.ApplyGuild(guild.indate, reply => OnApplied(guild, method, reply));
    }

    /// <summary>Closes the panel, forgetting the guild and its members.</summary>
    public void Close()
    {
        currentGuild = null;
        membersAsked = false;
        membersRead++;
        guildMemberContent.Replace([]);
        guildMemberContent.Loading();
        infoPopup.Close();
    }

    static void OnApplied(GuildInfo guild, JoinMethod method, Reply reply)
    {
        if (reply.IsSuccess && method == JoinMethod.AtOnce)
        {
            Notice($"{guild.guildName}기사단에 가입되었습니다");
            MyGuildManager.instance.GetMyGuild(true);
            ChannelListScript.instance.GuildChatReConnect();
            return;
        }
        var message = reply.IsSuccess
            ? $"{guild.guildName}기사단에 가입신청을 전송했습니다"
            : reply.StatusCode switch
            {
                "412" => "소속 기사단 탈퇴 후 가입 가능합니다",
                "409" => $"이미 {guild.guildName}기사단에 가입신청을 전송했습니다",
                "429" => "기사단의 정원이 초과되었습니다",
                "403" => "지금은 이 기사단에 가입할 수 없습니다",
                _ => null,
            };
        if (message is not null)
            Notice(message);
    }
}
