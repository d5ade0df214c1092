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
                    Notice("기사단 목록을 불러오지 못했습니다. 잠시 후 다시 시도해 주세요");
                    return;
                }
                guildListContent.Show([]);
                foreach (var guild in reply.Body.Rows.Select(GuildInfo.FromBoard))
                {
                    var row = AddRow(guild);
                    Service.Guilds.GetGuildInfo(guild.indate, info => ShowRow(version, row, info));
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
                        guildListContent.Show([]);
                        var row = AddRow(guild);
                        row.SetUI(ranking: false);
                        row.Node.Active = true;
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

    void ShowRow(int version, GuildListItem row, Reply info)
    {
        if (version != listVersion || !info.IsSuccess)
            return;
        row.guild.Read(info.Body["guild"]);
        row.SetUI(ranking: false);
        row.Node.Active = true;
    }
}
