/*
 * Builds a button from two boxes: the control's own background is the lip, and an inner row, kept
 * off the bottom by a margin of the lip's height, is the face. Setting Look paints both boxes and
 * the labels that the face holds at that moment, so content added later needs the look applied
 * again.
 */
namespace Emberlane.Game;

public sealed record ButtonLook(BoxStyle Face, BoxStyle Lip, Color Text)
{
    public static readonly ButtonLook Primary = Of(0xFFD772, 0xF29A3F, 0xB5601C, Color.Hex(0x2B1A08));
    public static readonly ButtonLook Secondary = Of(0x4C5A96, 0x38437A, 0x232B55, Palette.Text);

    static ButtonLook Of(uint top, uint bottom, uint lip, Color text) =>
        new(
            new BoxStyle(Color.Hex(top), Color.Hex(bottom)) { Radius = Metrics.Corner },
            Surfaces.Rounded(Color.Hex(lip)),
            text
        );
}

/// <summary>A raised button with a darker lip below.</summary>
public sealed class PushButton : Button
{
    const float LipHeight = 7;

    readonly Row face;

    public PushButton(string text, ButtonLook look)
    {
        Label = Kit.Text(text).Bold().CenterText();
        Label.Active = text != "";
        face = Add(Kit.CenteredRow(Label).Spaced(Metrics.SmallGap).Padded(Metrics.Margin, 0));
        face.Margin = new Edges(Bottom: LipHeight);
        Height = Metrics.ButtonHeight;
        // Comes last because the setter paints the face and the labels in it, which must exist by
        // then.
        Look = look;
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, value != "");
    }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            (Background, face.Background) = (value.Lip, value.Face);
            foreach (var label in face.Descendants().OfType<Label>())
                label.Color = value.Text;
        }
    }

    /// <summary>Puts an icon or a price after the caption.</summary>
    public PushButton Showing(Control content)
    {
        face.Add(content);
        // Assigning the look to itself runs the setter again, which gives labels inside the new
        // content the button's text colour.
        Look = Look;
        return this;
    }

    /// <summary>As small as a button may be, for toolbars and list rows.</summary>
    public PushButton Compact()
    {
        Label.FontSize = Metrics.SmallText + 2;
        return this.Sized(height: Metrics.TouchTarget);
    }
}
