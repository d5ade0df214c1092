/*
 * Lays out the offline reward popup and fills it from a computed reward. The amounts here are for
 * display only: Reward_Button works the reward out again at the time of the press, so what is
 * granted can be a little more than what was shown.
 */
namespace Emberlane.Game;

public sealed partial class OfflineManager
{
    /// <summary>
    /// The word "name" is a placeholder that Show replaces with the nickname, so it has to stay in
    /// the text.
    /// </summary>
    readonly Label t_Speech = Kit.Paragraph("name님, 어서 오세요!\n자리를 비운 사이에 모은 전리품입니다.").Literally();
    readonly Label t_OfflineTime = Kit.Title();
    readonly Label t_Gold = Kit.Heading();
    readonly Label t_Exp = Kit.Heading();
    readonly Label t_Item = Kit.Heading();

    public Popup popup => (Popup)Node;

    protected override Node View() =>
        Kit.Modal(
            "오프라인 보상",
            t_Speech,
            Kit.Well(
                Kit.CenteredRow(Kit.Icon("ui/clock", Metrics.SmallIcon), t_OfflineTime),
                Kit.Caption($"보상은 최대 {OfflineReward.Longest.TotalHours}시간까지 쌓입니다").CenterText()
            ),
            Kit.EvenRow(
                Share("goods/Gold", "골드", t_Gold),
                Share("ui/star", "경험치", t_Exp),
                Share("ui/sword", "장비", t_Item)
            ),
            Kit.PrimaryButton("보상 받기", Reward_Button)
        );

    static Control Share(string icon, string name, Label amount) =>
        Kit.Card(Kit.Icon(icon, Metrics.SmallCell), Kit.Caption(name).CenterText(), amount.CenterText())
            .Spaced(Metrics.SmallGap);

    void Show(OfflineReward reward)
    {
        t_Speech.Text = t_Speech.Text.Replace("name", Keys.Nickname.Value);
        // Hours leaves out whole days, which loses nothing here because the time is capped at ten
        // hours.
        t_OfflineTime.Text = $"{reward.Time.Hours}시간{reward.Time.Minutes}분{reward.Time.Seconds}초";
        (t_Gold.Text, t_Exp.Text, t_Item.Text) = (Amount(reward.Gold), Amount(reward.Exp), $"{reward.Items}");
    }
}
