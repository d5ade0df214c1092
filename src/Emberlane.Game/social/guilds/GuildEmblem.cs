using System.Globalization;

namespace Emberlane.Game;

/// <summary>
/// A guild's emblem: a background, a symbol and a decoration drawn over one another. It is stored as their three
/// picture indexes joined by "/", as in "2/5/0".
/// </summary>
public sealed class GuildEmblem : Control
{
    /// <summary>How many pictures each layer offers.</summary>
    public const int Choices = 8;

    public static readonly IReadOnlyList<string> Layers = ["background", "symbol", "deco"];

    readonly Image[] layers;

    public GuildEmblem(float size)
    {
        layers = [.. Layers.Select(_ => new Image().Sized(size, size))];
        this.Holding(layers).Sized(size, size);
    }

    public static string PicturePath(int layer, int index) => $"guild/{Layers[layer]}/{index}";

    /// <summary>The three indexes of an emblem text; what cannot be read, or is out of range, is 0.</summary>
    public static int[] Parse(string symbol)
    {
        var parts = symbol.Split('/');
        return [.. Layers.Select((_, layer) => Index(parts.ElementAtOrDefault(layer)))];

        static int Index(string? part) =>
            int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < Choices
                ? index
                : 0;
    }

    public static string Text(int background, int symbol, int deco) => $"{background}/{symbol}/{deco}";

    public GuildEmblem Show(string symbol)
    {
        var indexes = Parse(symbol);
        for (var layer = 0; layer < layers.Length; layer++)
            layers[layer].Picture = Load<Picture>(PicturePath(layer, indexes[layer]));
        return this;
    }
}
