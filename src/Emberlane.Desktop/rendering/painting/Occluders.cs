namespace Emberlane.Desktop;

/// <summary>Narrows each command's clip by the large opaque boxes in front of it.</summary>
sealed class Occluders
{
    const float SmallestArea = 200 * 200;

    /// <summary>Edges this close meet; layout leaves such gaps by rounding.</summary>
    const float Tolerance = 0.005f;

    readonly List<Rect> covers = [];

    public void Cull(Span<DrawCommand> commands)
    {
        covers.Clear();
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref var command = ref commands[i];
            var bounds = command.Area.Transform(command.Transform);

            // What one cover leaves may be spanned by another that was tried before it.
            while (Trim(command.Clip, bounds) is var clip && clip != command.Clip)
                command.Clip = clip;
            if (!command.Clip.IsEmpty && IsLarge(bounds.Size))
                Note(command, bounds);
        }
    }

    /// <summary>A rule across the screen counts too, or it would keep what lies behind two panels in view.</summary>
    static bool IsLarge(Vector2 size) => size.X * size.Y >= SmallestArea || size.X >= Canvas.Screen.Size.X;

    void Note(in DrawCommand command, Rect bounds)
    {
        if (command is not { Subject: BoxStyle { IsOpaque: true } style, Tint.A: >= 1, Sweep: >= 1 })
            return;
        if (command.Transform is not { M12: 0, M21: 0, M11: > 0 and var scale } || command.Transform.M22 != scale)
            return;

        var inset = style.Radius * scale;
        covers.Add(bounds.Inset(new Edges(Top: inset, Bottom: inset)).Intersect(command.Clip));
        if (inset > 0)
            covers.Add(bounds.Inset(new Edges(Left: inset, Right: inset)).Intersect(command.Clip));
    }

    /// <summary>Moves in each side of a clip along which a cover hides all that is left of the bounds.</summary>
    Rect Trim(Rect clip, Rect bounds)
    {
        foreach (var cover in covers)
        {
            var seen = clip.Intersect(bounds).Inset(Tolerance);
            if (seen.IsEmpty)
                return default;
            var (left, right) = (cover.Min.X <= seen.Min.X, cover.Max.X >= seen.Max.X);
            var (bottom, top) = (cover.Min.Y <= seen.Min.Y, cover.Max.Y >= seen.Max.Y);
            var (min, max) = (clip.Min, clip.Max);
            if (left && right && bottom)
                min.Y = Math.Max(min.Y, cover.Max.Y);
            else if (left && right && top)
                max.Y = Math.Min(max.Y, cover.Min.Y);
            else if (bottom && top && left)
                min.X = Math.Max(min.X, cover.Max.X);
            else if (bottom && top && right)
                max.X = Math.Min(max.X, cover.Min.X);
            clip = new Rect(min, max);
        }
        return clip;
    }
}
