namespace Emberlane.Game;

/// <summary>A small popup that says what a thing is: its name, its picture and a description.</summary>
public abstract class InfoPopup<T> : Singleton<T>
    where T : InfoPopup<T>
{
    readonly Cell matImage = Kit.Cell(Metrics.LargeCell);
    readonly Label t_descript = Kit.Message();

    Popup popup => (Popup)Node;

    public void Close() => popup.Close();

    protected void Show(Picture? picture, string name, string description)
    {
        matImage.Show(picture);
        (popup.Title.Text, t_descript.Text) = (name, description);
        popup.Open();
    }

    protected override Node View() => Kit.Popup("", matImage, t_descript, Kit.SecondaryButton("닫기", Close));
}
