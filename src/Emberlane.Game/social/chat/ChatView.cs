namespace Emberlane.Game;

/// <summary>One of the chat's four views: its rows, oldest first, of which it keeps a bounded number.</summary>
public sealed class ChatView(string whenEmpty)
{
    /// <summary>A message row that makes more rows than this drops the oldest <see cref="Trimmed"/>.</summary>
    public const int Limit = 40;

    public const int Trimmed = 10;

    public ListView List { get; } = Kit.List(whenEmpty, Kit.Column().Spaced(Metrics.SmallGap));

    public int Count => List.Content.Children.Length;

    /// <summary>Adds a message row, and trims the view when it has grown past its limit.</summary>
    public void AddMessage(Control row)
    {
        Add(row);
        if (Count <= Limit)
            return;
        for (var i = 0; i < Trimmed; i++)
            List.Content.Children[0].Destroy();
    }

    /// <summary>Adds a row that does not trim the view; the next message row does.</summary>
    public void Add(Control row)
    {
        List.Content.Add(row);
        List.Scroll.ScrollToEnd();
    }

    public void Clear() => List.Content.DestroyChildren();
}
