namespace Emberlane.Game;

/// <summary>The guilds by fame, four to a page. A page shows once every one of its guilds has been read.</summary>
public sealed class GuildRankingManager : Singleton<GuildRankingManager>
{
    const int PageLength = 4;
    const int Pages = 25;

    readonly ListView guildRankingContent = Kit.ServerList(
        "아직 순위에 오른 기사단이 없습니다",
        "기사단 순위를 불러오지 못했습니다\n다른 탭을 열었다가 돌아오면 다시 불러옵니다"
    );
    readonly Label t_Page = Kit.Text().CenterText();

    /// <summary>The guilds of the page being read, in the board's order; a reply for any other array is late.</summary>
    GuildInfo?[] guildInfos = [];

    public int page { get; private set; }

    public List<GuildListItem> guildRanking { get; } = [];

    public void PageInit() => page = 0;

    public void GetGuildRanking() => Load(page);

    public void PrevButton()
    {
        if (page == 0)
            Notice("첫 페이지입니다");
        else
            Load(page - 1);
    }

    public void NextButton()
    {
        if (page == Pages - 1)
            Notice("마지막 페이지입니다");
        else
            Load(page + 1);
    }

    protected override Node View() =>
        Kit.Column(guildRankingContent.Grow(), Kit.Arrows(t_Page, PrevButton, NextButton));

    /// <summary>Turns to a page only once it is known to hold a guild, so the page number never leaves the board.</summary>
    void Load(int wanted)
    {
        LoadingManager.instance.Loading_On();
        guildRankingContent.Loading();
        Service.Guilds.GetGuildRankingPage(
            GuildManager.BoardId,
            PageLength,
            wanted * PageLength,
            reply =>
            {
                LoadingManager.instance.Loading_Off();
                ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                if (!reply.IsSuccess)
                {
                    App.Log.Info($"The guild ranking could not be read: {reply}");
                    guildRankingContent.Failed();
                    ShowPage();
                    return;
                }
                if (reply.Body.Rows is [])
                {
                    if (wanted > 0)
                    {
                        guildRankingContent.Unchanged();
                        Notice("마지막 페이지입니다");
                    }
                    else
                    {
                        Show([]);
                    }
                    ShowPage();
                    return;
                }
                ReadDetails(wanted, [.. reply.Body.Rows.Select(GuildInfo.FromBoard)]);
            }
        );
    }

    void ReadDetails(int wanted, List<GuildInfo> guilds)
    {
        var infos = guildInfos = new GuildInfo?[guilds.Count];
        var answered = 0;
        foreach (var (index, guild) in guilds.Index())
        {
            Service.Guilds.GetGuildInfo(
                guild.indate,
                reply =>
                {
                    if (infos != guildInfos)
                        return;
                    if (reply.IsSuccess)
                    {
                        guild.Read(reply.Body["guild"]);
                        infos[index] = guild;
                    }
                    else
                    {
                        App.Log.Info($"A ranked guild could not be read: {reply}");
                    }
                    if (++answered == infos.Length)
                        CompleteLoad(wanted);
                }
            );
        }
    }

    /// <summary>
    /// Builds the page's rows, leaving out any guild that could not be read. A page of which none could be read is
    /// not turned to, and the list says that it failed.
    /// </summary>
    void CompleteLoad(int wanted)
    {
        if (guildInfos.All(info => info is null))
        {
            guildRankingContent.Failed();
            return;
        }
        page = wanted;
        ShowPage();
        Show(guildInfos.OfType<GuildInfo>());
    }

    void Show(IEnumerable<GuildInfo> guilds)
    {
        guildRanking.Clear();
        guildRanking.AddRange(guilds.Select(guild => new GuildListItem(guild)));
        foreach (var row in guildRanking)
            row.SetUI(ranking: true);
        guildRankingContent.Show(guildRanking.Select(row => row.Node));
    }

    void ShowPage() => t_Page.Text = $"{page + 1} 페이지";
}
