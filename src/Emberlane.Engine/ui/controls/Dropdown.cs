namespace Emberlane.Engine;

/// <summary>Shows one of several options, and unfolds the list of them when clicked.</summary>
/// <param name="caption">The label, among the dropdown's children, that shows the chosen option.</param>
public abstract class Dropdown(Label caption) : Selectable
{
    const float TallestList = 640;

    Canvas? unfolded;
    int value;

    /// <summary>The player picked another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = [];

    /// <summary>The chosen option's index. Setting it raises no event.</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.Count > 0 ? Options[this.value] : "";
        }
    }

    public override bool HasHandler => Changed is not null;

    public virtual void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }

    /// <summary>Builds the unfolded list; a row calls <paramref name="pick"/> with its option's index.</summary>
    protected abstract Control BuildList(Action<int> pick);

    protected override void OnHide() => Fold();

    protected internal override void OnClick()
    {
        if (!Interactable || Options.Count == 0)
            return;
        var anchor = ScreenBounds;
        var list = BuildList(Pick);
        var outside = new Button { Name = nameof(Fold), Clicked = Fold };
        unfolded = Add(new Canvas(Ancestor<Canvas>()!.Order).Holding(outside, list));

        var height = Math.Min(TallestList, list.Measure(anchor.Size.X).Y);
        var opensDown = anchor.Min.Y - height >= Canvas.Screen.Min.Y;
        list.Sized(anchor.Size.X, height)
            .At(anchor.Center.X, opensDown ? anchor.Min.Y - height / 2 : anchor.Max.Y + height / 2);
    }

    void Pick(int index)
    {
        Fold();
        var before = Value;
        Value = index;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
