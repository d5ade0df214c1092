/*
 * Sets the word and the colour of its pill together, and returns the tag so calls can be chained.
 */
namespace Emberlane.Game;

/// <summary>A word on a coloured pill.</summary>
public sealed class Tag : Control
{
    public Tag() => this.Holding(Label).Padded(22, 0).Sized(height: 46).Centered();

    public Label Label { get; } = Kit.Small().Outlined().CenterText();

    public Tag Show(string text, Color color)
    {
        Label.Text = text;
        return this.On(Surfaces.Pill(color));
    }
}
