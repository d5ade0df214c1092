/*
 * Builds a tappable card with a costume's model and name. The constructor only lays it out; Dress
 * has to run afterwards to put in the costume, the caption and the tag for the worn one.
 */
namespace Emberlane.Game;

/// <summary>One of the looks to choose from, as a model with its name.</summary>
sealed class LookCard : Control
{
    const float CardHeight = 660;

    readonly int costumeCode;
    readonly CharacterPreview preview = new();
    readonly Label caption = Kit.Heading().CenterText();
    readonly Tag present = Kit.Tag("현재 모습", Palette.Experience).Aligned(Align.Center, Align.Start);

    public LookCard(int costumeCode, Action choose)
    {
        this.costumeCode = costumeCode;
        var face = Kit.Column(Kit.Stack(preview, present).Untouchable().Grow(), caption).Padded(4, Metrics.Margin);
        this.Holding(Kit.Tappable(face, choose, $"Look{costumeCode}")).On(Surfaces.Card).Sized(height: CardHeight);
    }

    /// <summary>
    /// The worn code is read only here, so the tag stays as it was until the next call.
    /// </summary>
    public void Dress()
    {
        var wardrobe = CostumeManager.instance;
        preview.Look.CostumeChange(costumeCode);
        caption.Text = wardrobe.costumes[costumeCode].costume.costume_Name;
        present.Active = wardrobe.equipCostumeCode == costumeCode;
    }
}
