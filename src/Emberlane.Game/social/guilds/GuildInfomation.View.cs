/*
 * Lays out another guild's panel: emblem, name and level on top, a details tab and a members tab
 * below, and the join button. SetUI reads the guild from the server and then calls Open, which
 * copies its values into the labels and shows the popup. The members are not part of that: they
 * are asked for when their tab is shown.
 */
namespace Emberlane.Game;

public sealed partial class GuildInfomation
{
    const float PageHeight = 720;

    readonly GuildEmblem emblem = new(Metrics.LargeCell);
    readonly Label GuildName = Kit.Title().Literally();
    readonly Label Master = Kit.Text().Literally();
    readonly Label Level = Kit.Heading();
    readonly Gauge expBar = Kit.Gauge(Palette.Experience, 32);
    readonly Label MemberCount = Kit.Text();
    readonly Label Fame = Kit.Text();
    readonly Label Rank = Kit.Text();
    readonly Label rankMark = Kit.Text("위");
    readonly Label Introduce = Kit.Paragraph().Literally();
    readonly ListView guildMemberContent = Kit.ServerList(
        "단원이 없습니다",
        "단원 목록을 불러오지 못했습니다\n정보 탭을 열었다가 돌아오면 다시 불러옵니다"
    );
    readonly Image joinButtonImage = Kit.Icon(size: Metrics.SmallIcon);
    readonly PushButton joinButton;

    /// <summary>
    /// Built at first use and kept, so the labels inside are the ones that Open refills for each
    /// guild.
    /// </summary>
    TabbedPages pages => field ??= Kit.SegmentedTabs(("정보", Details()), ("단원", Members())).Grow();

    /// <summary>
    /// The cast holds only while View returns the popup itself as its root.
    /// </summary>
    Popup infoPopup => (Popup)Node;

    /// <summary>
    /// Made here because a field initializer cannot refer to the instance method GuildJoinRequest.
    /// </summary>
    public GuildInfomation() => joinButton = Kit.PrimaryButton("", GuildJoinRequest).Showing(joinButtonImage);

    protected override Node View() =>
        Kit.Popup(
                "기사단 정보",
                Close,
                Kit.Row(
                    emblem.On(Surfaces.Well),
                    Kit.Lines(
                            GuildName,
                            Kit.Row(Kit.Caption("단장"), Master.Grow()),
                            Kit.Row(Kit.Row(Kit.Heading("Lv."), Level).Spaced(0), expBar.Grow()).Spaced(Metrics.Gap)
                        )
                        .Grow()
                ),
                pages.Sized(height: PageHeight),
                joinButton
            )
            .Wide();

    Column Details() =>
        Kit.Column(
            Kit.Well(
                Kit.Row(Kit.Entry("인원", MemberCount).Grow(), Kit.Text("명")).Spaced(0),
                Kit.Entry("명성", Fame),
                Kit.Row(Kit.Entry("기사단 순위", Rank).Grow(), rankMark).Spaced(0)
            ),
            Kit.Well(Kit.Caption("기사단 소개"), Introduce).Grow()
        );

    /// <summary>
    /// Runs at each showing of the tab, but GetGuildMember returns early once it has asked; a
    /// failed read clears that, so coming back to the tab tries again.
    /// </summary>
    Control Members() => guildMemberContent.WhenShown(GetGuildMember);

    void Open(GuildInfo guild)
    {
        emblem.Show(guild.symbol);
        GuildName.Text = guild.guildName;
        Master.Text = guild.guildMaster;
        Level.Text = $"{guild.level}";
        expBar.Bar.Fill = GuildExpDB.instance.ProgressOf(guild.fame);
        // The progress is a fraction: 0.4567 is written as "45.67%".
        expBar.Label.Text = $"{GuildExpDB.instance.ProgressOf(guild.fame) * 100:f2}%";
        MemberCount.Text = $"{guild.memberCount}/{guild.capacity}";
        Fame.Text = $"{guild.fame}";
        // Rank 0 means no known place, so the text says so and the "위" mark after it is hidden.
        Rank.Text = guild.rank > 0 ? $"{guild.rank}" : "랭크 없음";
        rankMark.Active = guild.rank > 0;
        Introduce.Text = guild.introduce;
        // A join method without a text leaves the button's caption and picture as they were.
        if (JoinMethods.Text(guild.joinMethod, guild.levelLimit) is { } text)
            (joinButton.Text, joinButtonImage.Picture) = (text, JoinMethods.Picture(guild.joinMethod));
        joinButton.Look = guild.joinMethod == JoinMethod.Closed ? ButtonLook.Secondary : ButtonLook.Primary;
        // The name must match the tab's title in pages. Starting on the details keeps the member
        // list unread until the player turns to it.
        pages.Open("정보");
        infoPopup.Open();
    }
}
