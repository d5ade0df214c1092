/*
 * Shows one emblem layer's pictures as a row of switches, held to a single choice by a
 * ToggleManager. A switch that turns on stores its index in currentToggle and then raises Chosen,
 * so a listener already reads the new index.
 */
namespace Emberlane.Game;

/// <summary>The pictures of one layer of an emblem, of which one is chosen.</summary>
public sealed class EmblemPicker : Row
{
    const float ChoiceHeight = 92;

    readonly IReadOnlyList<Switch> choices;

    public EmblemPicker(int layer)
    {
        choices = [.. Enumerable.Range(0, GuildEmblem.Choices).Select(index => Choice(layer, index))];
        Attach(new ToggleManager(choices));
        // Set before the handlers below are attached, and matches currentToggle's initial 0.
        choices[0].SetSilently(true);
        foreach (var (index, choice) in choices.Index())
        {
            choice.Changed += on =>
            {
                // The switch being left also reports a change; skipping it keeps Chosen to the
                // newly chosen picture.
                if (!on)
                    return;
                currentToggle = index;
                Chosen?.Invoke();
            };
        }
        Gap = Metrics.SmallGap;
        this.Holding(choices);
    }

    /// <summary>Another picture was chosen.</summary>
    public event Action? Chosen;

    public int currentToggle { get; private set; }

    /// <summary>
    /// The index runs from 0 to GuildEmblem.Choices - 1, so 0 to 7; another throws.
    /// </summary>
    public void Choose(int index) => choices[index].IsOn = true;

    static Switch Choice(int layer, int index)
    {
        var picture = Kit.Icon(GuildEmblem.PicturePath(layer, index), ChoiceHeight - 16).Centered();
        var face = Kit.Stack(picture);
        return new Switch(on => face.Background = on ? Surfaces.Chosen : Surfaces.Slot)
            .Holding(face)
            .Sized(height: ChoiceHeight)
            .Grow()
            .Pressable()
            .Named(GuildEmblem.Layers[layer]);
    }
}
