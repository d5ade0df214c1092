using System.Runtime.CompilerServices;

namespace Emberlane.Game;

public static partial class Kit
{
    /// <summary>A popup that its cross and the back key simply close.</summary>
    public static Popup Popup(string title, params IEnumerable<Node> content) => new(title, content, Layer.Popup);

    /// <summary>A popup whose cross and back key run <paramref name="close"/>, which must end by closing it.</summary>
    public static Popup Popup(string title, Action close, params IEnumerable<Node> content) =>
        new(title, content, Layer.Popup) { CloseOperation = close };

    /// <summary>A popup without a cross that stays off the back stack: only its own buttons lead out.</summary>
    public static Popup Modal(string title, params IEnumerable<Node> content) =>
        new(title, content, Layer.Popup, dismissible: false);

    /// <summary>A <see cref="Modal"/> above everything else, the busy overlay included.</summary>
    public static Popup Alert(string title, params IEnumerable<Node> content) =>
        new(title, content, Layer.Alert, dismissible: false);

    /// <summary>A message that pops up over the upper part of the screen each time that it is shown.</summary>
    public static Control Toast(Control content) =>
        Stack(content)
            .On(Surfaces.Rounded(Palette.Ink.WithAlpha(0.94f), 40).Bordered(Palette.Accent, 3))
            .Padded(48, 22)
            .Margined(Metrics.Margin)
            .Centered()
            .At(0, 430)
            .PoppingIn();

    /// <summary>Makes a control spring to its size each time that it is shown.</summary>
    public static T PoppingIn<T>(this T control)
        where T : Control =>
        control.WhenShown(() =>
        {
            control.StopTweens();
            control.Scale = Vector3.One;
            control.ScaleTo(0.92f, 0.15).From().Eased(Ease.OutBack).Unscaled();
        });

    /// <summary>The text of a question or an alert, with room around it.</summary>
    public static Label Message(string text = "") => Paragraph(text).Padded(0, Metrics.Margin);

    /// <summary>The two answers to a question.</summary>
    public static Row Answers(
        Action no,
        string yesText,
        Action yes,
        [CallerArgumentExpression(nameof(no))] string noName = "",
        [CallerArgumentExpression(nameof(yes))] string yesName = ""
    ) => EvenRow(SecondaryButton("취소", no, noName), PrimaryButton(yesText, yes, yesName));
}
