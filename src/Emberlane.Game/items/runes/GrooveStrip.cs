namespace Emberlane.Game;

/// <summary>The four grooves of an item as a row of pictures, for views that only show it.</summary>
public sealed class GrooveStrip : Row
{
    readonly Image[] jewelry_Images;

    public GrooveStrip(float size = Metrics.Icon)
    {
        (Gap, Justify) = (Metrics.Gap, Align.Center);
        jewelry_Images = [.. Enumerable.Range(0, Item.Places).Select(_ => Kit.Icon(size: size))];
        this.Holding(jewelry_Images);
    }

    public void Show(Item item)
    {
        foreach (var (image, value) in jewelry_Images.Zip(item.jewelrys))
            image.Picture = new Groove(value).Picture;
    }
}
