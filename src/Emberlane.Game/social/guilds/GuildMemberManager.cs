namespace Emberlane.Game;

/// <summary>
/// The own guild's members, five to a page. Each page is read once, on its first visit, and kept while the player
/// pages back and forth; the first is ordered by role.
/// </summary>
public sealed class GuildMemberManager : Singleton<GuildMemberManager>
{
    const int PageLength = 5;

    /// <summary>What <see cref="firstKey"/> holds once the last page has been read.</summary>
    const string NoMore = "null";

    readonly ListView guildMemberContent = Kit.ServerList(
        "단원이 없습니다",
        "단원 목록을 불러오지 못했습니다\n다른 탭을 열었다가 돌아오면 다시 불러옵니다"
    );
    readonly Label t_Page = Kit.Text().CenterText();

    /// <summary>Counts the list's resets, so that the replies for an earlier list fill nothing.</summary>
    int version;

    /// <summary>Every member row read since the list was reset; page p holds rows 5p to 5p + 4.</summary>
    public List<GuildMemberItem> guildMember { get; } = [];

    public int page { get; private set; }
    public int previsPage { get; private set; }

    /// <summary>Empty before the first page, then the key of the page after the last one read, or "null".</summary>
    public string firstKey { get; private set; } = "";

    public void FirstKeyInit()
    {
        (previsPage, page, firstKey) = (0, 0, "");
        version++;
    }

    /// <summary>Shows <see cref="page"/>, reading it first if it has not been read.</summary>
    public void GetGuildMember()
    {
        if (firstKey == "")
        {
            guildMemberContent.Replace([]);
            guildMember.Clear();
            ReadPage(null);
        }
        else if (PageLength * page >= guildMember.Count)
        {
            ShowRows(page - 1, false);
            ReadPage(firstKey);
        }
        else
        {
            for (var shown = 0; shown * PageLength < guildMember.Count; shown++)
                ShowRows(shown, shown == page);
        }
        t_Page.Text = $"{page + 1} 페이지";
    }

    /// <summary>Shows a member's new role, after a change of roles.</summary>
    public void AppoinRefresh(string nickname, string classCode)
    {
        if (guildMember.Find(row => row.user.nickname.Trim() == nickname.Trim()) is not { } row)
            return;
        row.user.status = classCode;
        row.SetUI();
    }

    public void PrevButton()
    {
        if (page == 0)
        {
            Notice("첫 페이지입니다");
            return;
        }
        (previsPage, page) = (page, page - 1);
        GetGuildMember();
    }

    public void NextButton()
    {
        var next = page + 1;
        if (next * PageLength >= guildMember.Count && firstKey is "" or NoMore)
        {
            Notice("마지막 페이지입니다");
            return;
        }
        (previsPage, page) = (page, next);
        GetGuildMember();
    }

    protected override Node View() => Kit.Column(guildMemberContent.Grow(), Kit.Arrows(t_Page, PrevButton, NextButton));

    void ReadPage(string? key)
    {
        var (asked, wanted) = (version, page);
        LoadingManager.instance.Loading_On();
        guildMemberContent.Loading();
        Service.Guilds.GetGuildMemberList(
            MyGuildManager.instance.myGuildIndate,
            PageLength,
            key,
            reply =>
            {
                if (asked != version)
                    return;
                App.Log.Info($"Guild members, page {wanted + 1}: {reply}");
                if (!reply.IsSuccess)
                {
                    LoadingManager.instance.Loading_Off();
                    StepBack(wanted);
                    guildMemberContent.Failed("단원 목록을 불러오지 못했습니다. 잠시 후 다시 시도해 주세요");
                    return;
                }
                var next = reply.Body["firstKey"].Text;
                firstKey = next != "" ? next : NoMore;
                var users = reply.Body.Rows.Select(GuildMemberItem.UserOf).ToList();
                if (users.Count == 0)
                {
                    LoadingManager.instance.Loading_Off();
                    guildMemberContent.Loaded();
                    StepBack(wanted);
                    return;
                }
                var answered = 0;
                foreach (var user in users)
                {
                    GuildMemberItem.ReadCharacter(
                        user,
                        _ =>
                        {
                            if (asked == version && ++answered == users.Count)
                                CompleteLoad(wanted, users);
                        }
                    );
                }
            }
        );
    }

    /// <summary>Makes the rows of a page that has been read, in role order for the first.</summary>
    void CompleteLoad(int wanted, List<OtherUser> users)
    {
        LoadingManager.instance.Loading_Off();
        var rows = users.Select(user => new GuildMemberItem(user, ownGuild: true)).ToList();
        foreach (var row in rows)
            row.SetUI();
        if (wanted == 0)
            rows = [.. rows.OrderByDescending(row => row.user._class)];
        foreach (var row in rows)
            guildMemberContent.Content.Add(row.Node.Hidden());
        guildMember.AddRange(rows);
        guildMemberContent.Loaded();
        GetGuildMember();
    }

    /// <summary>Goes back to the page before one that could not be read or held nobody, which stays unread.</summary>
    void StepBack(int wanted)
    {
        if (wanted == 0)
            return;
        (previsPage, page) = (wanted, wanted - 1);
        GetGuildMember();
    }

    void ShowRows(int shown, bool active)
    {
        for (var index = shown * PageLength; index < Math.Min(guildMember.Count, (shown + 1) * PageLength); index++)
        {
            if (index >= 0)
                guildMember[index].Node.Active = active;
        }
    }
}
