namespace Emberlane.Game;

/// <summary>The player's own guild, as the server last described it, and what the player's role allows there.</summary>
public sealed partial class MyGuildManager : Singleton<MyGuildManager>
{
    /// <summary>The guild that the last read found, or empty when the server said there is none, or before any read.</summary>
    string readGuild = "";

    public string myIndate { get; set; } = "";
    public bool userGuildExist { get; private set; } = true;
    public string myGuildIndate { get; private set; } = "";
    public string myGuildName { get; private set; } = "";

    /// <summary>The emblem text of the guild: three picture indexes joined by "/".</summary>
    public string myGuildSymbol { get; private set; } = "";
    public string myGuildMemeberCount { get; private set; } = "0";
    public int levelLimit { get; set; }
    public JoinMethod joinMethod { get; set; }
    public string guildMasterIndate { get; private set; } = "";
    public List<string> viceMaster_indates { get; } = [];
    public GuildStatus mystatus { get; private set; }

    /// <summary>The guild's level by the fame last read, which decides its capacity.</summary>
    public int guildLevel { get; private set; } = 1;

    public void GetMyGuild(bool loading) => ReadGuild(loading, then: null);

    public void GetMyGuildGoods() => Service.Guilds.GetMyGuildGoods(OnGoods);

    /// <summary>Leaves the guild, or disbands it when the master is its last member.</summary>
    public void GuildQuit() =>
        Service.Guilds.WithdrawGuild(reply =>
        {
            if (reply.IsSuccess)
                OnLeft();
            else if (reply.StatusCode == "400")
                Notice("가입된 기사단이 없습니다");
            else if (reply.StatusCode == "412")
                Notice("모든 멤버 추방 후 해산이 가능합니다");
            else
                ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
        });

    public void WriteNotice() => Write("notice", notice_input, noticePopup, my_Notice);

    public void WriteIntroduce() => Write("introduce", introduce_input, introducePopup, my_Introduce);

    /// <summary>
    /// Reads the guild again, and tells the player of the change only once the read confirms it: anyone can send a
    /// signal, and the sender receives their own.
    /// </summary>
    public void ConfirmSignal(GuildSignal signal)
    {
        var (formerGuild, formerName) = (readGuild, myGuildName);
        ReadGuild(
            loading: false,
            then: () =>
            {
                if (signal is GuildSignal.Accepted && readGuild != "" && readGuild != formerGuild)
                    Notice($"{Markup.Escape(myGuildName)}기사단에 가입되었습니다");
                else if (signal is GuildSignal.Expelled && formerGuild != "" && readGuild == "")
                {
                    Notice($"{Markup.Escape(formerName)}기사단에서 추방되었습니다");
                    ShowNoGuild();
                }
                ChannelListScript.instance.GuildChatReConnect();
            }
        );
    }

    protected override void OnCreate()
    {
        HostPages();
        foreach (var type in DonationTypes)
            ShowLimitCount(type);
        myIndate = Settings.GetString("myIndate");
        GetMyGuild(loading: false);
        AttendRefresh();
    }

    static GuildStatus RoleOf(string player, string master, List<string> viceMasters) =>
        player == "" ? GuildStatus.member
        : player == master ? GuildStatus.master
        : viceMasters.Contains(player) ? GuildStatus.viceMaster
        : GuildStatus.member;

    void ReadGuild(bool loading, Action? then)
    {
        if (loading)
            LoadingManager.instance.Loading_On();
        Service.Guilds.GetMyGuild(reply =>
        {
            userGuildExist = reply.IsSuccess;
            if (reply.IsSuccess)
            {
                GuildManager.InGuild = true;
                GetMyGuildGoods();
                Show(reply.Body["row"].Exists ? reply.Body["row"] : reply.Body["guild"]);
            }
            else
            {
                ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                if (loading)
                    LoadingManager.instance.Loading_Off();
                mystatus = GuildStatus.none;

                // Only the server's word that there is no guild says that the player left one; the guild button
                // keeps opening the own guild after a read that merely failed, so that the player can try again.
                if (reply.StatusCode == "404")
                {
                    (readGuild, myGuildName) = ("", "");
                    GuildManager.InGuild = false;
                }
            }
            StatusManager.instance.GuildRefresh();
            NotifyCheck();
            then?.Invoke();
        });
    }

    void Show(Document guild)
    {
        (myGuildIndate, myGuildName, myGuildSymbol) = (
            guild["inDate"].Text,
            guild["guildName"].Text,
            guild["symbol"].Text
        );
        readGuild = myGuildIndate;
        emblem.Show(myGuildSymbol);
        GetRank();

        my_GuildName.Text = myGuildName;
        my_Master.Text = guild["masterNickname"].Text;
        myGuildMemeberCount = guild["memberCount"].Text;
        my_Notice.Text = guild["notice"].Text;
        my_Introduce.Text = guild["introduce"].Text;
        (levelLimit, joinMethod) = (guild["levelLimt"].Int, (JoinMethod)guild["joinMethod"].Int);

        viceMaster_indates.Clear();
        viceMaster_indates.AddRange(guild["viceMasterList"].Items.Select(vice => vice["inDate"].Text));
        guildMasterIndate = guild["masterInDate"].Text;
        mystatus = RoleOf(myIndate, guildMasterIndate, viceMaster_indates);
        ShowRoleControls();
    }

    void GetRank() =>
        Service.Guilds.GetGuildRank(
            App.Shared<GameSettings>().BoardId(Board.GuildId),
            myGuildIndate,
            0,
            reply =>
            {
                var rank = reply.IsSuccess ? reply.Body.FirstRow["rank"].Text : "";
                my_Rank.Text = rank == "" ? "랭크 없음" : rank;
                rankMark.Active = rank != "";
            }
        );

    void OnGoods(Reply reply)
    {
        LoadingManager.instance.Loading_Off();
        if (!reply.IsSuccess)
        {
            ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
            Notice("기사단 정보를 불러오지 못했습니다");
            return;
        }
        var fame = Math.Max(0, reply.Body["goods"]["totalGoods1Amount"].Long);
        var guildLevels = GuildExpDB.instance;
        var level = guildLevel = guildLevels.LevelOf(fame);
        my_Fame.Text = $"{fame}";
        my_Level.Text = $"{level}";
        expBar.Bar.Fill = guildLevels.ProgressOf(fame);
        expBar.Label.Text = $"Lv.{level}  {guildLevels.ProgressOf(fame) * 100:f2}%";
        my_MemberCount.Text = $"{myGuildMemeberCount}/{GuildExpDB.CapacityOf(level)}";
        GuildManager.instance.ShowOwnGuild();

        // The status line was drawn with the guild's last level; this is its current one.
        StatusManager.instance.GuildRefresh();
    }

    void OnLeft()
    {
        Notice(mystatus is GuildStatus.master ? "기사단 해산이 완료되었습니다" : "기사단 탈퇴가 완료되었습니다");
        // Left, so a signal that arrives before the read answers cannot tell of an expulsion.
        (myGuildName, readGuild) = ("", "");
        GetMyGuild(loading: true);
        ShowNoGuild();
        ChannelListScript.instance.GuildChatReConnect();
    }

    /// <summary>The guild screen goes back to the list, and nothing of the guild that was left stays open.</summary>
    void ShowNoGuild()
    {
        foreach (var popup in (Popup[])[quitPopup, noticePopup, introducePopup])
            popup.Close();
        GuildSetting.instance.Close();
        GuildManager.instance.GetGuildList();
        GuildManager.instance.ShowGuildList();
    }

    void Write(string field, InputField input, Popup popup, Label shown)
    {
        if (!userGuildExist)
            return;
        var text = input.Text;
        Service.Guilds.ModifyGuild(
            new GuildParameters { [field] = text },
            reply =>
            {
                if (!reply.IsSuccess)
                {
                    App.Log.Info($"Error : {reply}");
                    ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                    Notice("저장하지 못했습니다. 잠시 후 다시 시도해 주세요");
                    return;
                }
                popup.Close();
                shown.Text = text;
            }
        );
    }
}
