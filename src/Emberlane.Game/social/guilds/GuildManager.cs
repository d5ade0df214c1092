namespace Emberlane.Game;

/// <summary>The guild screen: the own guild, or the list of guilds to join and the founding of one.</summary>
public sealed partial class GuildManager : Singleton<GuildManager>
{
    /// <summary>The settings key that says whether the last read of the own guild found one.</summary>
    const string GuildStatusKey = "guildStatus";

    /// <summary>Whether the last answer that could tell found the player in a guild, as this device keeps it.</summary>
    public static bool InGuild
    {
        get => Settings.GetInt(GuildStatusKey) != 0;
        set => Settings.SetInt(GuildStatusKey, value ? 1 : 0);
    }

    /// <summary>Counts the list's rebuilds, so that the replies for an earlier one fill nothing.</summary>
    int listVersion;

    /// <summary>The board that ranks the guilds by fame.</summary>
    public static string BoardId => App.Current.Shared<GameSettings>().GuildBoardId;

    public void GuildEN()
    {
        guildPopup.Open();
        SubTutorialManager.instance.TutorialCheck(tutorialTypes.기사단);
        if (InGuild)
        {
            MyGuildManager.instance.GetMyGuild(true);
            return;
        }
        GetGuildList();
        ShowGuildList();
    }

    /// <summary>Lists the guilds in the board's order. Each row shows once its guild's information has come.</summary>
    public void GetGuildList()
    {
        var version = ++listVersion;
        LoadingManager.instance.Loading_On();
        guildListContent.Loading();
        Service.Guilds.GetGuildRankingPage(
            BoardId,
            Limits.BoardPage,
            0,
            reply =>
            {
                if (version != listVersion)
                    return;
                LoadingManager.instance.Loading_Off();
                if (!reply.IsSuccess)
                {
                    App.Log.Info($"The guild board could not be read: {reply}");
                    guildListContent.Failed("기사단 목록을 불러오지 못했습니다. 잠시 후 다시 시도해 주세요");
                    return;
                }
                var guilds = reply.Body.Rows.Select(GuildInfo.FromBoard).ToList();
                guildListContent.Replace([]);
                if (guilds.Count == 0)
                    guildListContent.Loaded();
                var (answered, shown) = (0, 0);
                foreach (var guild in guilds)
                {
                    var row = AddRow(guild);
                    Service.Guilds.GetGuildInfo(
                        guild.indate,
                        info =>
                        {
                            if (version != listVersion)
                                return;
                            shown += ShowRow(row, info) ? 1 : 0;
                            if (++answered == guilds.Count)
                                Answered(shown > 0);
                        }
                    );
                }
            }
        );
    }

    /// <summary>Shows the one guild whose name is exactly the one typed, with its place and fame on the board.</summary>
    public void GuildSearch()
    {
        var name = search_GuildName.Text.Trim();
        if (name == "")
        {
            GetGuildList();
            return;
        }
        var version = ++listVersion;
        guildListContent.Replace([]);
        guildListContent.Loading();
        Service.Guilds.GetGuildIndateByName(
            name,
            reply =>
            {
                if (version != listVersion)
                    return;
                if (reply.StatusCode == "404")
                {
                    Notice("존재하지 않는 기사단입니다");
                    GetGuildList();
                }
                else if (reply.IsSuccess)
                {
                    ShowFound(version, reply.Body["guildInDate"].Text);
                }
                else
                {
                    App.Log.Info($"The guild could not be looked for: {reply}");
                    guildListContent.Failed();
                }
            }
        );
    }

    /// <summary>Shows the own guild's panel in place of the list, and closes another guild's that may be open.</summary>
    public void ShowOwnGuild()
    {
        GuildInfomation.instance.Close();
        (beGuild.Active, notGuild.Active) = (true, false);
    }

    /// <summary>Shows the list of guilds in place of the own guild's panel.</summary>
    public void ShowGuildList() => (beGuild.Active, notGuild.Active) = (false, true);

    void ShowFound(int version, string indate) =>
        Service.Guilds.GetGuildInfo(
            indate,
            info =>
            {
                if (version != listVersion)
                    return;
                if (!info.IsSuccess)
                {
                    App.Log.Info($"The guild that was found could not be read: {info}");
                    guildListContent.Failed();
                    return;
                }
                var guild = new GuildInfo();
                guild.Read(info.Body["guild"]);
                Service.Guilds.GetGuildRank(
                    BoardId,
                    indate,
                    0,
                    standing =>
                    {
                        if (version != listVersion)
                            return;
                        if (standing.Body.FirstRow.Exists)
                            guild.ReadStanding(standing.Body.FirstRow);
                        else
                            App.Log.Info($"The guild that was found has no place on the board: {standing}");
                        var row = new GuildListItem(guild);
                        row.SetUI(ranking: false);
                        guildListContent.Show([row.Node]);
                    }
                );
            }
        );

    GuildListItem AddRow(GuildInfo guild)
    {
        var row = new GuildListItem(guild);
        guildListContent.Content.Add(row.Node.Hidden());
        return row;
    }

    /// <summary>Shows a row once its guild has been read, and says whether it could be.</summary>
    static bool ShowRow(GuildListItem row, Reply info)
    {
        if (!info.IsSuccess)
        {
            App.Log.Info($"A listed guild could not be read: {info}");
            return false;
        }
        row.guild.Read(info.Body["guild"]);
        row.SetUI(ranking: false);
        row.Node.Active = true;
        return true;
    }

    /// <summary>Every listed guild has answered: a list of which none could be read says so, and is not empty.</summary>
    void Answered(bool anyShown)
    {
        if (anyShown)
            guildListContent.Loaded();
        else
            guildListContent.Failed();
    }
}
