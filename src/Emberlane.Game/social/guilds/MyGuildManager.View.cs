/*
 * Builds the player's guild screen and fits it to the player's role. The constructor makes the
 * buttons, popups and tabs, and View puts them into one column with the guild settings. The labels
 * start with placeholders; Show, GetRank and OnGoods write the server's values into them. Show
 * sets mystatus before it calls ShowRoleControls, which derives the visible buttons, the requests
 * tab and the role tag from it. The pages of members, requests, donations and ranking run their
 * own opening method when shown, and HostPages fills two of them from OnCreate.
 */
namespace Emberlane.Game;

public sealed partial class MyGuildManager
{
    /// <summary>
    /// Also the height of the lines beside the emblem in Information, where the spacer pushes the
    /// experience bar down level with the emblem's lower edge.
    /// </summary>
    const float EmblemSize = 216;

    /// <summary>The applicants' tab, which only the master sees.</summary>
    const int RequestsTab = 2;

    readonly GuildEmblem emblem = new(EmblemSize);
    /// <summary>
    /// Text that players write, such as this name, the master's nickname, the notice and the
    /// introduction, goes into labels set Literally. Messages that mix such text with their own
    /// wording pass it through Markup.Escape instead.
    /// </summary>
    readonly Label my_GuildName = Kit.Title().Literally();
    readonly Image roleBadge = Kit.Icon(size: Metrics.SmallIcon);
    readonly Tag roleTag = Kit.Tag();
    readonly Gauge expBar = Kit.Gauge(Palette.Experience, height: 48);
    readonly Label my_Master = Kit.Text().Literally();
    readonly Label my_MemberCount = Kit.Text("0/10");
    readonly Label my_Fame = Kit.Text("0");
    readonly Label my_Rank = Kit.Text("랭크 없음");
    /// <summary>
    /// Hidden until GetRank receives a rank, because it is the suffix of a number and would make no
    /// sense after "랭크 없음".
    /// </summary>
    readonly Label rankMark = Kit.Text("위").Hidden();
    readonly Label my_Notice = Kit.Text().Wrapped().Literally();
    readonly Label my_Introduce = Kit.Text().Wrapped().Literally();
    readonly PushButton noticeEditButton;
    readonly PushButton introduceEditButton;
    readonly PushButton settingButton;
    readonly PushButton quitGuildButton;

    readonly InputField notice_input = Kit.Input("기사단 공지", Limits.GuildTextLength).Named(nameof(notice_input));
    readonly InputField introduce_input = Kit.Input("기사단 소개", Limits.GuildTextLength)
        .Named(nameof(introduce_input));
    readonly Popup noticePopup;
    readonly Popup introducePopup;
    readonly Label quitQuestion = Kit.Message();
    readonly PushButton quitAnswer;
    readonly Popup quitPopup;

    readonly ListView guildRequestContent = Kit.ServerList(
        "가입을 기다리는 기사가 없습니다",
        "가입 신청을 불러오지 못했습니다\n다른 탭을 열었다가 돌아오면 다시 불러옵니다"
    );
    /// <summary>
    /// These two pages are made empty so that the constructor can already place them in the tabs;
    /// their content arrives with HostPages.
    /// </summary>
    readonly Control membersPage = Kit.Stack();
    readonly Control rankingPage = Kit.Stack();
    readonly Control donationPage;
    readonly TabbedPages tabs;

    public MyGuildManager()
    {
        noticeEditButton = Kit.SecondaryButton("수정", OpenNoticeEdit).Compact();
        introduceEditButton = Kit.SecondaryButton("수정", OpenIntroduceEdit).Compact();
        settingButton = Kit.SecondaryButton("기사단 설정", () => GuildSetting.instance.Open()).Named("OpenSetting");
        quitGuildButton = Kit.SecondaryButton("기사단 탈퇴", OpenQuit);
        // The popup stays open until the server accepts the text: Write closes it only on success,
        // so a failed save leaves the player's words in the field for another try.
        noticePopup = Kit.Popup("공지 수정", notice_input, Kit.Answers(CancelNotice, "저장", WriteNotice));
        introducePopup = Kit.Popup("소개 수정", introduce_input, Kit.Answers(CancelIntroduce, "저장", WriteIntroduce));
        quitAnswer = Kit.PrimaryButton("탈퇴", GuildQuit);
        quitPopup = Kit.Popup(
            "기사단 탈퇴",
            quitQuestion,
            Kit.EvenRow(Kit.SecondaryButton("취소", CancelQuit), quitAnswer)
        );

        attendButton = Kit.PrimaryButton("출석", Attend).Dotted(notify);
        attendLockButton = Kit.Lines(Kit.SecondaryButton("출석 완료", Attend, "AttendDone"), new AttendTimeCount())
            .Spaced(4)
            .Hidden();
        // The attendance card comes first, then one card for each donation type in the order of
        // DonationTypes.
        donationPage = Kit.Scroll(Kit.Column([Attendance(), .. DonationTypes.Select(DonationCard)]))
            .WhenShown(OpenDonations);
        // The order and the titles both matter. RequestsTab counts from zero, so "정보" is 0, "단원"
        // is 1 and "가입 신청" is 2; a tab inserted before it must raise that constant.
        // ShowRoleControls opens "정보" by its title, so a new title has to be changed there too.
        tabs = Kit.Tabs(
            ("정보", Information()),
            ("단원", membersPage.WhenShown(OpenMembers)),
            ("가입 신청", Kit.Column(guildRequestContent.Grow()).WhenShown(GetGuildRequest)),
            ("기부", donationPage),
            ("상점", new GuildShopManager()),
            ("랭킹", rankingPage.WhenShown(OpenRanking))
        );
    }

    /// <summary>The dot for the guild button: the day's attendance is waiting.</summary>
    public Control mainNotify { get; } = Kit.RedDot();

    /// <summary>The guild's level as shown.</summary>
    public Label my_Level { get; } = Kit.Text("1");

    Toggle requestTap => tabs.Strip.Toggles[RequestsTab];

    protected override Node View() =>
        Kit.Column(tabs.Grow(), noticePopup, introducePopup, quitPopup, new GuildSetting())
            .Named(nameof(MyGuildManager));

    Column Information() =>
        Kit.Column(
            Kit.Card(
                Kit.Row(
                        emblem,
                        Kit.Lines(
                                my_GuildName,
                                Kit.Row(roleBadge, roleTag).Spaced(Metrics.SmallGap),
                                Kit.Spacer(),
                                expBar
                            )
                            .Sized(height: EmblemSize)
                            .Grow()
                    )
                    .Spaced(Metrics.Margin),
                Kit.Well(
                    Kit.Entry("기사단장", my_Master),
                    Kit.Entry("단원", my_MemberCount),
                    Kit.Entry("명성", my_Fame),
                    Kit.Row(Kit.Entry("순위", my_Rank).Grow(), rankMark).Spaced(0)
                )
            ),
            Writing("공지", my_Notice, noticeEditButton).Grow(),
            Writing("소개", my_Introduce, introduceEditButton).Grow(),
            Kit.EvenRow(settingButton, quitGuildButton)
        );

    /// <summary>A notice or an introduction; the longest that may be written scrolls within its well.</summary>
    static Column Writing(string title, Label text, PushButton edit) =>
        Kit.Card(
            Kit.Row(Kit.Heading(title).Grow(), edit).Sized(height: Metrics.TouchTarget),
            Kit.Scroll(Kit.Column(text).Padded(Metrics.Margin, Metrics.Gap)).On(Surfaces.Well).Grow()
        );

    /// <summary>
    /// An expulsion in OtherPlayerInfo reloads the member list with the same two calls in the same
    /// order.
    /// </summary>
    void OpenMembers()
    {
        GuildMemberManager.instance.FirstKeyInit();
        GuildMemberManager.instance.GetGuildMember();
    }

    void OpenRanking()
    {
        GuildRankingManager.instance.PageInit();
        GuildRankingManager.instance.GetGuildRanking();
    }

    /// <summary>What the player's role may do: the master runs the guild, a vice master helps him write.</summary>
    void ShowRoleControls()
    {
        // A master gets both flags, a vice master only manages, and a plain member neither.
        var (master, manages) = (
            mystatus is GuildStatus.master,
            mystatus is GuildStatus.master or GuildStatus.viceMaster
        );
        noticeEditButton.Active = introduceEditButton.Active = manages;
        settingButton.Active = requestTap.Active = master;
        quitGuildButton.Text = master ? "기사단 해산" : "기사단 탈퇴";
        // A player who loses the master's role while looking at the requests would otherwise stay
        // on a page whose tab has just been taken away, so the screen moves to the first tab.
        if (!master && tabs.Strip.Current == RequestsTab)
            tabs.Open("정보");
        // RoleOf yields only master, vice master or member before this runs, so the last case
        // stands for the plain member.
        var (role, color) = mystatus switch
        {
            GuildStatus.master => ("기사단장", Palette.Accent.Darker(0.3f)),
            GuildStatus.viceMaster => ("부단장", Palette.Action),
            _ => ("단원", Palette.Line),
        };
        roleTag.Show(role, color);
        roleBadge.Picture = GuildRoles.Badge(mystatus);
    }

    /// <summary>A new guild's stand-in text is not offered for editing, so the field opens empty, showing its hint.</summary>
    static string Editable(Label shown, string standIn) => shown.Text == standIn ? "" : shown.Text;

    void OpenNoticeEdit()
    {
        // The field is filled from the label at each opening, so an edit that was cancelled
        // earlier does not come back. A label showing NoNotice gives "", and any other notice is
        // offered as it stands.
        notice_input.Text = Editable(my_Notice, GuildManager.NoNotice);
        noticePopup.Open();
    }

    void OpenIntroduceEdit()
    {
        introduce_input.Text = Editable(my_Introduce, GuildManager.NoIntroduction);
        introducePopup.Open();
    }

    void OpenQuit()
    {
        // The role can change with each read of the guild, so the wording is chosen at opening.
        // Only the words differ: the answer button runs GuildQuit for both, and the server refuses
        // a master whose guild still has other members with status 412.
        var master = mystatus is GuildStatus.master;
        quitPopup.Title.Text = master ? "기사단 해산" : "기사단 탈퇴";
        quitQuestion.Text = master
            ? "기사단을 해산하시겠습니까?\n다른 단원이 모두 떠난 뒤에 해산할 수 있습니다"
            : $"{Markup.Escape(myGuildName)}기사단을 떠나시겠습니까?";
        quitAnswer.Text = master ? "해산" : "탈퇴";
        quitPopup.Open();
    }

    void CancelQuit() => quitPopup.Close();

    void CancelNotice() => noticePopup.Close();

    void CancelIntroduce() => introducePopup.Close();

    /// <summary>The member list and the guild ranking are their own managers', which come after this one.</summary>
    void HostPages()
    {
        membersPage.Add(GuildMemberManager.instance.Node);
        rankingPage.Add(GuildRankingManager.instance.Node);
    }
}
