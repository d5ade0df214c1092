namespace Emberlane.Game;

/// <summary>
/// A scrolling list or grid that says what it holds while it shows no row. One that the server fills says that it is
/// loading until a read answers and that it could not be read when the read failed, so its empty text follows only a
/// read that came back empty. A read that fails keeps the rows that the list had.
/// </summary>
public sealed class ListView : Control
{
    const string LoadingText = "불러오는 중…";

    readonly Control empty;
    readonly Control loading;
    readonly Control failed;

    /// <summary>What the list said before the read that is under way.</summary>
    ListState before;

    public ListView(Control content, string whenEmpty, string? whenFailed = null)
    {
        Scroll = Add(Kit.Scroll(content));
        empty = Add(Kit.EmptyState(whenEmpty).Untouchable());
        loading = Add(
            Kit.Column(Kit.Spinner(Metrics.Cell), Kit.Paragraph(LoadingText).Dim())
                .Aligned(y: Align.Center)
                .Untouchable()
        );
        failed = Add(Kit.EmptyState(whenFailed ?? "", "ui/warning").Untouchable());
        State = whenFailed is null ? ListState.Read : ListState.Loading;
        content.ChildrenChanged += ShowState;
        ShowState();
    }

    public ScrollView Scroll { get; }

    /// <summary>The parent of the rows, for adding, hiding or moving one at a time.</summary>
    public Control Content => Scroll.Content;

    /// <summary>What the list says while it shows no row.</summary>
    public ListState State
    {
        get;
        private set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>A read has begun. The rows shown stay until it answers.</summary>
    public void Loading()
    {
        if (State != ListState.Loading)
            before = State;
        State = ListState.Loading;
    }

    /// <summary>The read answered with nothing to show, such as a page past the last: the list stays as it was.</summary>
    public void Unchanged()
    {
        if (State == ListState.Loading)
            State = before;
    }

    /// <summary>
    /// The read failed. With no row shown the list says that it could not be read; rows shown stay, and the notice,
    /// if one is given, says so.
    /// </summary>
    public void Failed(string? notice = null)
    {
        State = ListState.Failed;
        if (notice is not null && Content.Items.MoveNext())
            Globals.Notice(notice);
    }

    /// <summary>The read answered, and the rows that it brought have been added.</summary>
    public void Loaded() => State = ListState.Read;

    /// <summary>Replaces every row with what a read brought.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Replace(rows);
        Loaded();
    }

    /// <summary>Replaces every row, and says nothing new of the read.</summary>
    public void Replace(IEnumerable<Node> rows)
    {
        Content.DestroyChildren();
        Content.Holding(rows);
    }

    void ShowState()
    {
        var none = !Content.Items.MoveNext();
        empty.Active = none && State == ListState.Read;
        loading.Active = none && State == ListState.Loading;
        failed.Active = none && State == ListState.Failed;
    }
}

/// <summary>Where the read of a list stands.</summary>
public enum ListState
{
    /// <summary>Its rows are what the last read brought, or what the device holds.</summary>
    Read,
    Loading,
    Failed,
}
