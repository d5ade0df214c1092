namespace Emberlane.Art;

/// <summary>A shape that changes, as a mesh for each moment. A page is made when first wanted, and then shared.</summary>
sealed class Flipbook
{
    readonly Lazy<Mesh>[] pages;

    /// <param name="recipe">Draws the shape at an age from 0 to 1. Its builder's random numbers repeat on each page.</param>
    public Flipbook(int pageCount, Action<MeshBuilder, float> recipe) =>
        pages = [
            .. Enumerable
                .Range(0, pageCount)
                .Select(page => new Lazy<Mesh>(() => MeshBuilder.Make(at => recipe(at, (page + 0.5f) / pageCount)))),
        ];

    public static Flipbook Still(Action<MeshBuilder> recipe) => new(1, (at, _) => recipe(at));

    /// <summary>A part that takes a page a frame.</summary>
    public static Part Over(float seconds, Action<MeshBuilder, float> recipe) =>
        new(new Flipbook((int)MathF.Ceiling(seconds * 60), recipe), seconds);

    public Mesh At(float age) => pages[Math.Min((int)(age * pages.Length), pages.Length - 1)].Value;
}
