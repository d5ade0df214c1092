using Silk.NET.OpenGL;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>A texture that is filled on demand, shelf by shelf. When it is full it starts again empty.</summary>
abstract class Atlas<TKey, TEntry> : IDisposable
    where TKey : struct, IEquatable<TKey>
{
    const int Side = 2048;

    /// <summary>A clear pixel around each raster keeps its neighbours out of the filter.</summary>
    const int Gutter = 1;

    protected const int LargestRaster = Side - 2 * Gutter;

    readonly Action beforeClear;
    readonly Dictionary<TKey, TEntry> entries = [];
    readonly List<(int Y, int Height, int Used)> shelves = [];

    /// <param name="beforeClear">Draws whatever still relies on the old contents.</param>
    protected Atlas(GL gl, Action beforeClear)
    {
        (Gl, this.beforeClear) = (gl, beforeClear);
        Texture = gl.GenTexture();
        gl.AllocateTexture(Texture, Side, Side);
    }

    public uint Texture { get; }

    /// <summary>Rises whenever the entries found so far become void.</summary>
    public int Generation { get; private set; }

    protected GL Gl { get; }

    public TEntry Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = Rasterise(key);
        return entry;
    }

    public void Dispose() => Gl.DeleteTexture(Texture);

    protected abstract TEntry Rasterise(TKey key);

    /// <summary>Stores a drawing, y down, and gives the texture coordinates of its bottom left and top right.</summary>
    protected unsafe Rect Store(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(
            width + 2 * Gutter,
            height + 2 * Gutter,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        draw(canvas);

        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        Gl.BindTexture(TextureTarget.Texture2D, Texture);
        Gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        var corner = new Vector2(x + Gutter, y + Gutter);
        return new Rect((corner + new Vector2(0, height)) / Side, (corner + new Vector2(width, 0)) / Side);
    }

    (int X, int Y) Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= Side
        );
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + height > Side)
            {
                Clear();
                top = 0;
            }
            index = shelves.Count;
            shelves.Add((top, Math.Min((height + 7) / 8 * 8, Side - top), 0));
        }
        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        return (x, y);
    }

    void Clear()
    {
        beforeClear();
        entries.Clear();
        shelves.Clear();
        Generation++;
    }
}
