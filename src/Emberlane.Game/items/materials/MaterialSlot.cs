/*
 * Keeps a cell in step with its material by polling: OnShow and each frame call Refresh, which
 * touches the cell only when the count differs from the last one shown.
 */
namespace Emberlane.Game;

/// <summary>One material's cell, named after its key. It follows the held count by itself, and fades while that is 0.</summary>
public sealed class MaterialSlot(MaterialInfo material, Action<MaterialSlot> tapped) : Component
{
    const float AlphaWhenNone = 0.4f;

    readonly Cell cell = Kit.Cell().Show(material.image, material.FrameColor);

    /// <summary>
    /// Null until the first Refresh, so that a count of 0 is also written and faded.
    /// </summary>
    int? shownCount;

    public MaterialInfo Material => material;
    public string mat => material.save_key;
    public Mat_Type matType => material.type;
    public int matCode => material.code;

    /// <summary>
    /// MatDetails sets this on opening and clears it on deselecting.
    /// </summary>
    public bool select_Boader
    {
        get => cell.Selected;
        set => cell.Selected = value;
    }

    public void Button() => tapped(this);

    public void Refresh()
    {
        var count = material.Held;
        if (count == shownCount)
            return;
        shownCount = count;
        cell.Count.Text = $"{count}";
        cell.Alpha = count > 0 ? 1 : AlphaWhenNone;
    }

    protected override Node View() => Kit.Tappable(cell, Button).Named(mat);

    protected override void OnShow() => Refresh();

    protected override void OnFrame() => Refresh();
}
