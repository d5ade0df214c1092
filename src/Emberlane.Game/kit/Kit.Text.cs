namespace Emberlane.Game;

public static partial class Kit
{
    public static Label Text(string text = "") =>
        new()
        {
            Text = text,
            FontSize = Metrics.Text,
            Color = Palette.Text,
        };

    public static Label Small(string text = "") => Text(text).AtSize(Metrics.SmallText);

    /// <summary>A small, dim remark or field name.</summary>
    public static Label Caption(string text = "") => Small(text).Dim();

    public static Label Heading(string text = "") => Text(text).Bold().Accent();

    public static Label Title(string text = "") => Heading(text).AtSize(Metrics.TitleText);

    /// <summary>Centred text that runs over as many lines as it needs.</summary>
    public static Label Paragraph(string text = "") => Text(text).Wrapped().CenterText();

    /// <summary>A name on the left and its value on the right.</summary>
    public static Row Entry(string name, Label value) => Entry(Text(name), value);

    public static Row Entry(Label name, Label value) => Row(name.Dim(), value.RightText().Grow());

    /// <summary>A word on a coloured pill, such as a grade.</summary>
    public static Tag Tag(string text = "", Color? color = null) => new Tag().Show(text, color ?? Palette.Line);

    extension(Label label)
    {
        public Label AtSize(float fontSize)
        {
            label.FontSize = fontSize;
            return label;
        }

        public Label Dim() => label.Tinted(Palette.Dim);

        public Label Accent() => label.Tinted(Palette.Accent);

        public Label Bold()
        {
            label.Style = label.Style with { Bold = true };
            return label;
        }

        /// <summary>For text over the field or a picture.</summary>
        public Label Outlined()
        {
            label.Style = new TextStyle(Bold: true, Outline: 0.13f, OutlineColor: Palette.Ink);
            return label;
        }

        public Label CenterText()
        {
            label.TextAlign = Align.Center;
            return label;
        }

        public Label RightText()
        {
            label.TextAlign = Align.End;
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>For whatever a player wrote.</summary>
        public Label Literally()
        {
            label.Literal = true;
            return label;
        }
    }
}
