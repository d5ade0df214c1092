namespace Emberlane.Game;

/// <summary>An item's header, over its abilities and its options. It only reads the item, which may be anyone's.</summary>
public sealed class ItemCard : Column
{
    readonly Line[] abilities = [.. Enumerable.Range(0, Item.Places).Select(_ => new Line(Palette.Text))];
    readonly Line[] options = [.. Enumerable.Range(0, Item.Places).Select(_ => new Line(Palette.Option))];

    public ItemCard()
    {
        Gap = 12;
        this.Holding(Header, Kit.EvenRow(Well(abilities), Well(options)).Spaced(12));
    }

    public ItemHeader Header { get; } = new();

    /// <inheritdoc cref="ItemHeader.Show"/>
    public ItemCard Show(Item item, bool enhancement = true, bool markWorn = true)
    {
        Header.Show(item, enhancement, markWorn);
        Fill(abilities, [.. ItemTexts.Abilities(item)]);
        Fill(options, [.. ItemTexts.Options(item)]);
        return this;
    }

    static Column Well(Line[] lines) => Kit.Well(lines).Spaced(0).Padded(Metrics.Margin, 10);

    /// <summary>A line with nothing to say keeps its room, so that the card is as tall for every item.</summary>
    static void Fill(Line[] lines, (string Name, string Value)[] texts)
    {
        foreach (var (index, line) in lines.Index())
            (line.Caption.Text, line.Value.Text) = index < texts.Length ? texts[index] : ("", "");
    }

    sealed class Line : Row
    {
        const float FontSize = 28;

        public Line(Color color) => this.Holding(Caption, Value.Tinted(color).Grow()).Sized(height: 39);

        public Label Caption { get; } = Kit.Text().AtSize(FontSize).Dim();
        public Label Value { get; } = Kit.Text().AtSize(FontSize).Bold().RightText();
    }
}
