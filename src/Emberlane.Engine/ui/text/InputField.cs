/*
 * Committed text, the caret and the syllable being composed are kept apart, and Edit is the one
 * place that changes them; it also refreshes the label, the hint and the layout, and raises the
 * event. Typing, composing, keys and presses all work out a new state and hand it to Edit. Layout,
 * painting and presses share WidthOf, so the caret, the scrolling and the hit position agree.
 */
using System.Globalization;
using System.Text;

namespace Emberlane.Engine;

/// <summary>One line that the player types, with a caret and the syllable being composed shown in place.</summary>
public class InputField : Selectable
{
    const double BlinkPeriod = 1.06;

    readonly Label line;
    readonly Label hint;
    readonly Control window;
    string text = "";
    string composition = "";
    int caret;
    double lastEdit;
    BoxStyle? ink;

    public InputField(Label line, Label hint)
    {
        (this.line, this.hint) = (line, hint);
        line.Literal = true;
        window = Add(new Control { Clips = true }.Holding(hint, line));
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>What is typed, with the syllable being composed.</summary>
    public string Text
    {
        // The caret is an index into the committed text, and the syllable is shown there: "ac"
        // with caret 1 and syllable "b" reads "abc".
        get => text.Insert(caret, composition);
        // Drops any syllable, puts the caret at the end and does not apply MaxLength.
        set => Edit(value, value.Length);
    }

    /// <summary>The most UTF-16 units that the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    public Color CaretColor { get; init; } = Color.White;
    public bool IsFocused => Scene?.App.Input.Focused == this;

    /// <summary>A field is read by whatever confirms it, so it needs no handler of its own.</summary>
    public override bool HasHandler => true;

    float CaretX => WidthOf(Text.AsSpan(0, caret + composition.Length));

    public void Focus() => App.Current.Input.Focused = this;

    protected override void OnHide()
    {
        if (IsFocused)
            Scene!.App.Input.Focused = null;
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var width = WidthOf(Text) + 2;
        // Shifts the line left just enough to keep the caret in view: in a window 200 wide with
        // the caret at 250, left is -152 and the caret lands at 98.
        var left = -window.Size.X / 2 - Math.Max(0, CaretX + 2 - window.Size.X);
        line.Arrange(Rect.Around(new Vector2(left + width / 2, 0), new Vector2(width, window.Size.Y)));
    }

    protected override void Paint(IPainter painter, Color tint)
    {
        base.Paint(painter, tint);
        if (!IsFocused)
            return;
        // The field paints the caret itself, so the line's position is converted to the field's
        // coordinates.
        var x = window.Slot.X + line.Slot.X - line.Size.X / 2 + CaretX;
        ink ??= new BoxStyle(CaretColor);
        var composed = WidthOf(composition);
        if (composed > 0)
            painter.Box(Rect.Around(new(x - composed / 2, -line.FontSize * 0.62f), new(composed, 3)), ink, tint);
        // Counting from the last edit keeps the caret lit just after typing.
        if ((Scene!.App.Time.UnscaledNow - lastEdit) % BlinkPeriod < BlinkPeriod / 2)
            painter.Box(Rect.Around(new(x + 1, 0), new(3, line.FontSize * 1.15f)), ink, tint);
    }

    protected internal override void OnPress(Vector2 screenPoint)
    {
        if (!Interactable)
            return;
        base.OnPress(screenPoint);
        Focus();
        // Moving the caret goes through Edit, which would discard the syllable.
        if (composition != "")
            return;
        var x = line.FromScreen(screenPoint).X + line.Size.X / 2;
        var index = 0;
        // Steps past a glyph once the pointer is beyond its right edge less a quarter of the font
        // size.
        while (index < text.Length && WidthOf(text.AsSpan(0, Next(index))) - line.FontSize / 4 < x)
            index = Next(index);
        Edit(text, index);
    }

    internal void Type(string typed)
    {
        var accepted = new StringBuilder();
        foreach (var character in typed.EnumerateRunes())
        {
            // Stops at the first character that does not fit, so a surrogate pair is not split.
            if (text.Length + accepted.Length + character.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(character))
                accepted.Append(character.ToString());
        }
        // Edit clears the syllable by default, even when nothing was accepted.
        Edit(text.Insert(caret, accepted.ToString()), caret + accepted.Length);
    }

    internal void Compose(string syllable) => Edit(text, caret, text.Length < MaxLength ? syllable : "");

    /// <summary>Keeps the syllable that was being composed when the field lost the keyboard.</summary>
    internal void CommitComposition() => Type(composition);

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                CommitComposition();
                Submitted?.Invoke();
                break;
            case Key.Paste:
                Type(composition + Scene!.App.Platform.Device.ClipboardText);
                break;
            // Enter and Paste stand above this case because they commit the syllable first.
            case var _ when composition != "":
                break; // The input method has the editing keys while it composes.
            case Key.Backspace:
                // At the start Previous gives 0, so nothing is removed.
                Edit(text[..Previous(caret)] + text[caret..], Previous(caret));
                break;
            case Key.Delete:
                Edit(text[..caret] + text[Next(caret)..], caret);
                break;
            case Key.Left or Key.Right:
                Edit(text, key == Key.Left ? Previous(caret) : Next(caret));
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
        }
    }

    void Edit(string newText, int newCaret, string newComposition = "")
    {
        // Read before the fields change; committing a whole syllable leaves Text equal, so it
        // raises no second event.
        var before = Text;
        (text, caret, composition) = (newText, newCaret, newComposition);
        lastEdit = Scene?.App.Time.UnscaledNow ?? 0;
        line.Text = Text;
        hint.Active = Text == "";
        InvalidateLayout();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    /// <summary>The caret steps over what is drawn as one character, such as an emoji with its skin tone.</summary>
    int Previous(int index)
    {
        // Boundaries are found only by walking forwards, so this starts from 0 and keeps the last
        // one before the index.
        var start = 0;
        for (var next = Next(start); next < index; next = Next(start))
            start = next;
        return start;
    }

    int Next(int index) => index < text.Length ? index + StringInfo.GetNextTextElementLength(text, index) : text.Length;

    float WidthOf(ReadOnlySpan<char> part)
    {
        // Needs a scene. Advances are summed per unit of font size and scaled at the end.
        var (width, font) = (0f, Scene!.App.Platform.TextMeasurer);
        for (var characters = new DrawnCharacters(part); characters.MoveNext(); )
        {
            width += characters.IsSequence
                ? font.Advance(characters.Sequence, line.Style.Bold)
                : font.Advance(characters.Character, line.Style.Bold);
        }
        return width * line.FontSize;
    }
}
