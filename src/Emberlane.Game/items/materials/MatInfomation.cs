/*
 * Looks up a material or a reward and hands its picture, frame colour, name and text to Show,
 * which fills the one shared popup and then opens it. A later call overwrites what an earlier one
 * showed.
 */
namespace Emberlane.Game;

/// <summary>Describes a material or a reward, wherever its picture is tapped.</summary>
public sealed class MatInfomation : Singleton<MatInfomation>
{
    readonly Cell matImage = Kit.Cell(Metrics.LargeCell);
    readonly Label t_descript = Kit.Message();

    Popup popup => (Popup)Node;
    Label t_matName => popup.Title;

    public void Open(Mat_Type matType, int matCode)
    {
        // A code outside the table gives null, and the popup is left as it was.
        if (MaterialTables.Of(matType).ElementAtOrDefault(matCode) is { } material)
            Show(material.image, material.FrameColor, material.name, material.descript);
    }

    public void OpenReward(RewardType rewardType)
    {
        var reward = RewardDB.instance[rewardType];
        Show(reward.rewardImage, RewardCell.FrameColor(reward), reward.name, reward.item_Descript);
    }

    public void Close() => popup.Close();

    protected override Node View() => Kit.Popup("", matImage, t_descript, Kit.SecondaryButton("닫기", Close));

    void Show(Picture? picture, Color frame, string name, string description)
    {
        matImage.Show(picture, frame);
        (t_matName.Text, t_descript.Text) = (name, description);
        popup.Open();
    }
}
