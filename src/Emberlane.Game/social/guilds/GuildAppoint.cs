/*
 * Lets the guild master change the role of the member held by OtherPlayerInfo. Open starts from
 * the member's present role, the arrows step through Roles, and AppointCheck either refuses with a
 * notice or asks in a second popup. Confirming there runs Appoint, which sends the request; only a
 * successful reply reaches Changed, where the popups close and the member list and guild are
 * brought up to date. The field appoint carries the choice between these steps.
 */
namespace Emberlane.Game;

/// <summary>The master's choice of a member's role: a member, a vice master, or the next master.</summary>
public sealed class GuildAppoint : Singleton<GuildAppoint>
{
    const GuildStatus Member = GuildStatus.member;
    const GuildStatus ViceMaster = GuildStatus.viceMaster;
    const GuildStatus Master = GuildStatus.master;

    /// <summary>The roles that can be given, from the lowest.</summary>
    static readonly GuildStatus[] Roles = [Member, ViceMaster, Master];

    static readonly Dictionary<GuildStatus, string> Names = new()
    {
        [Member] = "단원",
        [ViceMaster] = "부단장",
        [Master] = "기사단장",
    };

    readonly Label t_Nickname = Kit.Text().Bold().CenterText().Literally();
    readonly Image classImage = Kit.Icon(size: Metrics.Icon);
    readonly Label t_Class = Kit.Title();
    readonly Label t_Descript = Kit.Message();
    readonly Popup appointPopup;
    readonly Popup appointCheck;

    public GuildAppoint()
    {
        appointPopup = Kit.Popup(
            "직위 변경",
            t_Nickname,
            Kit.Well(Kit.Arrows(Kit.CenteredRow(classImage, t_Class), AppointLeft, AppointRight)),
            Kit.Answers(CancelAppoint, "변경", AppointCheck)
        );
        appointCheck = Kit.Popup("", t_Descript, Kit.Answers(CancelCheck, "확인", Appoint));
    }

    /// <summary>The chosen role.</summary>
    public GuildStatus appoint { get; private set; } = Member;

    static OtherUser Target => OtherPlayerInfo.instance.userInfo;

    public void Open()
    {
        Init();
        appointPopup.Open();
    }

    public void Init()
    {
        appoint = Target._class;
        t_Nickname.Text = $"{Target.nickname}님의 직위";
        AppointRefresh();
    }

    /// <summary>
    /// A role without a name here leaves the former name and badge standing.
    /// </summary>
    public void AppointRefresh()
    {
        if (!Names.TryGetValue(appoint, out var name))
            return;
        t_Class.Text = name;
        classImage.Picture = GuildRoles.Badge(appoint);
    }

    /// <summary>
    /// Steps down and wraps: from Member, index 0, to Master, index 2. An unknown role has index -1
    /// and also goes to Master.
    /// </summary>
    public void AppointLeft()
    {
        var index = Array.IndexOf(Roles, appoint);
        appoint = Roles[index <= 0 ? Roles.Length - 1 : index - 1];
        AppointRefresh();
    }

    /// <summary>
    /// Steps up and wraps by the remainder: from Master, (2 + 1) % 3 gives 0, which is Member.
    /// </summary>
    public void AppointRight()
    {
        // A role that is not known comes before the lowest.
        appoint = Roles[(Array.IndexOf(Roles, appoint) + 1) % Roles.Length];
        AppointRefresh();
    }

    public void AppointCheck()
    {
        // The question is shown in a label that reads markup, unlike t_Nickname, which is literal,
        // so the name has to be escaped.
        var nickname = Markup.Escape(Target.nickname);
        // Cases are tried from the top, so the guards that only give a notice must stand before
        // the plain case of the same role, which asks. A role outside the three does nothing.
        switch (appoint)
        {
            case Master:
                Ask("위임 확인", $"{nickname}님에게 기사단장 권한을 위임하시겠습니까?");
                break;
            case ViceMaster when MyGuildManager.instance.viceMaster_indates.Count >= Limits.ViceMasters:
                Notice($"부단장은 최대 {Limits.ViceMasters}명까지 가능합니다");
                break;
            case ViceMaster when Target._class == ViceMaster:
                Notice("이미 부단장인 유저입니다");
                break;
            case ViceMaster:
                Ask("임명 확인", $"{nickname}님을 부단장으로 임명하시겠습니까?");
                break;
            case Member when Target._class == Member:
                Notice("이미 단원인 유저입니다");
                break;
            case Member:
                Ask("강등 확인", $"{nickname}님을 일반단원으로 강등하시겠습니까?");
                break;
        }
    }

    /// <summary>Asks the server for the change, and shows it once the server has made it.</summary>
    public void Appoint()
    {
        // Both are taken now because the reply comes later, when another player may be shown or
        // the arrows may have moved the choice.
        var (user, chosen) = (Target, appoint);
        // Member has no request of its own: it is reached by releasing the vice master, which is
        // why AppointCheck turns away one who is a member already.
        Action<string, Action<Reply>> change = chosen switch
        {
            Master => Service.Guilds.NominateMaster,
            ViceMaster => Service.Guilds.NominateViceMaster,
            _ => Service.Guilds.ReleaseViceMaster,
        };
        LoadingManager.instance.Loading_On();
        change(
            user.indate,
            reply =>
            {
                LoadingManager.instance.Loading_Off();
                // On failure both popups stay open, so the same choice can be confirmed again.
                if (!reply.IsSuccess)
                {
                    ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                    Notice("임명에 실패했습니다, 다시 시도해주세요");
                    return;
                }
                Changed(user, chosen);
            }
        );
    }

    protected override Node View() => new Node().Holding(appointPopup, appointCheck);

    /// <summary>
    /// Works from the user and role captured at the request, not from Target and appoint. A vice
    /// master or member change touches just that member's row.
    /// </summary>
    void Changed(OtherUser user, GuildStatus chosen)
    {
        var nickname = Markup.Escape(user.nickname);
        appointCheck.Close();
        appointPopup.Close();
        Notice(
            chosen switch
            {
                Master => $"{nickname}님에게 기사단장 권한을 위임했습니다",
                ViceMaster => $"{nickname}님을 부단장으로 임명했습니다",
                _ => $"{nickname}님을 단원으로 강등했습니다",
            }
        );
        // Handing over changes two rows and their order, so the list is read again.
        if (chosen == Master)
        {
            OtherPlayerInfo.instance.Close();
            GuildMemberManager.instance.FirstKeyInit();
            GuildMemberManager.instance.GetGuildMember();
        }
        else
        {
            user._class = chosen;
            GuildMemberManager.instance.AppoinRefresh(user.nickname, GuildRoles.Position(chosen));
        }
        // Read after either kind of change, without the loading overlay.
        MyGuildManager.instance.GetMyGuild(loading: false);
    }

    void Ask(string title, string question)
    {
        (appointCheck.Title.Text, t_Descript.Text) = (title, question);
        appointCheck.Open();
    }

    void CancelAppoint() => appointPopup.Close();

    void CancelCheck() => appointCheck.Close();
}
