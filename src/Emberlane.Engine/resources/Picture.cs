namespace Emberlane.Engine;

/// <summary>Something that an <see cref="Image"/> can show. The renderer rasterises it on demand.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The picture's own size; only its proportions matter.</summary>
    public Vector2 Size => size;
}

/// <summary>A drawing, as SVG text that is made when first wanted.</summary>
public sealed class VectorPicture(Vector2 size, Func<string> svg) : Picture(size)
{
    public string ToSvg() => svg();
}

/// <summary>A square portrait of a stage, as its camera sees it.</summary>
public sealed class StagePicture(Func<Stage> stage) : Picture(Vector2.One)
{
    public Stage Build() => stage();
}
