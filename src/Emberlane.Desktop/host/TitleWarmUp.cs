using Emberlane.Game;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>
/// Makes ready on spare cores, from the moment the game starts, what the title needs before its first frame and what
/// is slow the first time: the art's catalogue, the reading of vector pictures, the title's pictures and scenery, and
/// the window's icon. Nothing of it waits for the window.
/// </summary>
sealed class TitleWarmUp
{
    readonly Task<SKBitmap?> icon;

    TitleWarmUp()
    {
        var resources = new GameResources();
        icon = Task.Run(() => WindowIcon.Draw(resources.Load<VectorPicture>("ui/emblem")));
        _ = Task.Run(() => TitleScreen.Bake(resources));
        _ = Task.Run(() =>
        {
            foreach (var path in TitleScreen.Pictures)
            {
                if (resources.Load<VectorPicture>(path) is { } picture)
                    VectorDrawing.Prepare(picture);
            }
        });
    }

    public static TitleWarmUp Start() => new();

    /// <summary>Draws the window's icon, once it is ready.</summary>
    public void SetIcon(GlWindow window)
    {
        using var drawn = icon.GetAwaiter().GetResult();
        if (drawn is not null)
            WindowIcon.Set(window, drawn);
    }
}
