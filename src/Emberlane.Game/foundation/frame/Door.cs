namespace Emberlane.Game;

/// <summary>The gate that closes on one scene and opens on the next. It moves when its node is shown.</summary>
public static class Door
{
    const float Travel = 0.45f;

    public static Node Closing() => Leaves(opens: false);

    public static Node Opening() => Leaves(opens: true).Untouchable().With(new SelfFalse(Travel));

    static Canvas Leaves(bool opens) =>
        Kit.Canvas(Layer.Door, Leaf("ui/door-left", -1, opens), Leaf("ui/door-right", 1, opens))
            .On(new BoxStyle(Color.Clear))
            .Hidden();

    static Image Leaf(string picture, int side, bool opens)
    {
        var width = Canvas.Screen.Size.X / 2;
        var (shut, open) = (new Vector3(side * width / 2, 0, 0), new Vector3(side * width * 1.5f, 0, 0));
        var leaf = new Image { Picture = Load<Picture>(picture), Position = opens ? shut : open }.Sized(width);
        return leaf.WhenShown(() => leaf.MoveTo(opens ? open : shut, Travel).Eased(Ease.InOutSine).Unscaled());
    }
}
