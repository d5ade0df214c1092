/*
 * Holds the arena's opening and result popup, and fills the popup when a match is settled. The
 * labels and the tier image are fields, so ShowResult can rewrite them inside a popup that is
 * built once. The popup's countdown and its button both lead to ReturnButton.
 */
namespace Emberlane.Game;

public sealed partial class ArenaManager
{
    readonly ArenaOpening arenaOpening = new();
    readonly Image tier_Image = Kit.Icon(size: Metrics.LargeCell);
    readonly Label t_Tier = Kit.Heading().CenterText();
    readonly Label t_Alert = Kit.Paragraph();
    readonly Label t_RP = Kit.Text().Bold();
    readonly Label t_GrowRP = Kit.Text().Bold();
    readonly Label t_ArenaPoint = Kit.Text().Bold();

    /// <summary>
    /// Built at the first read and kept. With a hold of 1 the first number stands for 2 seconds and
    /// the other four for 1 each, so the return comes by itself after 6 seconds.
    /// </summary>
    Popup resultPopup =>
        field ??= Kit.Modal(
            "",
            t_Alert,
            tier_Image,
            t_Tier,
            Kit.Well(
                Kit.CenteredRow(t_RP, t_GrowRP),
                Kit.CenteredRow(Kit.Icon("goods/ArenaPoint", Metrics.SmallIcon), t_ArenaPoint)
            ),
            new ReturnCountdown(ReturnButton, hold: 1)
        );

    protected override Node View() => new Node().Holding(arenaOpening, resultPopup);

    void ShowResult(ArenaResult result, ArenaReward tierBefore)
    {
        var tier = Rules.GetTier(Keys.RatingPoint.Value);
        // The sign tells whether the tier moved: going from a raise condition of 1000 to one of
        // 1200 gives 200, a rise, and 0 means the same tier.
        var change = tier.raiseCondition - tierBefore.raiseCondition;
        (resultPopup.Title.Text, t_Alert.Text, t_GrowRP.Text) = result.Outcome switch
        {
            Outcome.Victory => (
                "승리",
                change > 0 ? "아레나 전투에 승리하여 등급이 상승했습니다" : "아레나 전투에 승리했습니다",
                $"<color=#3FBC41>+{result.RatingChange}</color>"
            ),
            Outcome.Defeat => (
                "패배",
                change < 0 ? "아레나 전투에 패배하여 등급이 하락했습니다" : "아레나 전투에 패배했습니다",
                $"<color=#B73333>{result.RatingChange}</color>"
            ),
            _ => ("무승부", "승부를 가리지 못했습니다", "<color=#B3B3B3>0</color>"),
        };
        // A draw is dimmed like a defeat.
        t_Alert.Color = result.Outcome == Outcome.Victory ? Palette.Text : Palette.Dim;
        (tier_Image.Picture, t_Tier.Text) = (Rules.Emblem(tier), tier.name);
        (t_RP.Text, t_ArenaPoint.Text) = ($"RP {Amount(Keys.RatingPoint.Value)}", $"+{result.ArenaPoints}");
        resultPopup.Open();
    }
}
