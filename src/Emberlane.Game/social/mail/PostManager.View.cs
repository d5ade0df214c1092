/*
 * Draws the mailbox and the popup that lists received rewards. Refresh combines the game's own
 * posts with the operators' posts, and gives each row a button that calls the ReceiveItem overload
 * for its kind. It runs after every change to either list and keeps the count, the dot and the
 * receive-all button current even while the mailbox is closed.
 */
using System.Globalization;

namespace Emberlane.Game;

public sealed partial class PostManager
{
    const int Columns = 4;

    readonly Label t_postCount = Kit.Text().Dim();
    readonly ListView post_Content = Kit.ServerList(
        "받은 우편이 없습니다",
        "우편을 불러오지 못했습니다\n우편함을 닫았다가 다시 열어 주세요"
    );
    readonly ListView postItemInfos = Kit.List("받은 보상이 없습니다", Kit.CellGrid(Columns));
    readonly PushButton all_Recieve_Button;
    readonly Popup mailbox;
    readonly Popup rewardPopup;

    public PostManager()
    {
        all_Recieve_Button = Kit.PrimaryButton("모두 받기", AllReceiveItem);
        mailbox = Kit.Popup("우편함", t_postCount.RightText(), post_Content.Grow(), all_Recieve_Button).Wide().Tall();
        rewardPopup = Kit.Popup("보상 획득", postItemInfos, Kit.PrimaryButton("확인", CloseRewards));
    }

    /// <summary>The dot for the mail button.</summary>
    public Control notify { get; } = Kit.RedDot();

    protected override Node View() => new Node().Holding(mailbox, rewardPopup);

    /// <summary>
    /// Operators' posts carry an offset and are converted to the calendar's time zone, so that
    /// their dates match the days of the game's own posts, which are stored without one.
    /// </summary>
    static DateTime Local(DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, App.Time.Calendar.LocalTimeZone).DateTime;

    /// <summary>A post's count is written out in plain digits; what it pays shows grouped in the reward popup.</summary>
    static Control Line(string title, itemInfo reward, DateTime start, DateTime end, Action receive) =>
        Kit.Row(
                new RewardCell()
                    .Show(reward.itemType, reward.count.ToString(CultureInfo.InvariantCulture))
                    .Sized(Metrics.Cell, Metrics.Cell),
                Kit.Lines(
                        Kit.Text(title).Literally().Wrapped(),
                        Kit.Caption($"유효기간 : {start:yyyy-MM-dd} ~ {end:yyyy-MM-dd}")
                    )
                    .Grow(),
                Kit.SecondaryButton("받기", receive, "ReceiveItem")
            )
            .On(Surfaces.Card)
            .Padded(Metrics.Gap);

    void Refresh()
    {
        // The property parses the stored text at each use, so one copy serves both the count and
        // the rows.
        var written = localPosts;
        PostCount(written.Count + posts.Count);
        // Rows are drawn only for an open mailbox, which is why Open shows the popup before it
        // calls Refresh.
        if (!mailbox.Active)
            return;
        // Adding a year cannot overflow, because LocalPost.Parse rejects dates from the year 9999
        // on.
        post_Content.Replace([
            .. written.Select(it =>
                Line(it.title, it.reward, it.sendDate, it.sendDate.AddYears(1), () => ReceiveItem(it))
            ),
            .. posts.Select(it =>
                Line(it.title, it.reward, Local(it.indate), Local(it.validity), () => ReceiveItem(it))
            ),
        ]);
    }

    void PostCount(int count)
    {
        t_postCount.Text = $"{count} / 50";
        notify.Active = all_Recieve_Button.Active = count > 0;
    }

    void ShowRewards(List<itemInfo> rewards)
    {
        postItemInfos.Show(rewards.Select(reward => Kit.Reward(reward, size: null)));
        // Rounds up to whole rows and keeps between one and four: 5 rewards give (5 + 3) / 4 = 2
        // rows, none still give 1, and 20 would give 5 but are held to 4. The upper bound reuses
        // Columns, so changing the column count also changes the greatest height.
        postItemInfos.Height = Metrics.LargeCell * Math.Clamp((rewards.Count + Columns - 1) / Columns, 1, Columns);
        rewardPopup.Open();
    }

    void CloseRewards() => rewardPopup.Close();
}
