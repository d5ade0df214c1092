using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Emberlane.Game;

public static partial class Kit
{
    /// <summary>The one button that a view is about.</summary>
    public static PushButton PrimaryButton(
        string text,
        Action handler,
        [CallerArgumentExpression(nameof(handler))] string name = ""
    ) => new PushButton(text, ButtonLook.Primary).Handling(handler, name);

    public static PushButton SecondaryButton(
        string text,
        Action handler,
        [CallerArgumentExpression(nameof(handler))] string name = ""
    ) => new PushButton(text, ButtonLook.Secondary).Handling(handler, name);

    /// <summary>A secondary button that shows a white glyph in place of a word.</summary>
    public static PushButton GlyphButton(
        string glyph,
        Action handler,
        [CallerArgumentExpression(nameof(handler))] string name = ""
    ) =>
        new PushButton("", ButtonLook.Secondary)
            .Showing(Icon(glyph, 36))
            .Sized(Metrics.ButtonHeight, Metrics.ButtonHeight)
            .Handling(handler, name);

    /// <summary>A bare glyph, as in a popup's corner.</summary>
    public static Button IconButton(
        string glyph,
        Action handler,
        [CallerArgumentExpression(nameof(handler))] string name = ""
    ) => Tappable(Icon(glyph, 40).Tinted(Palette.Dim), handler, name).Sized(Metrics.TouchTarget, Metrics.TouchTarget);

    /// <summary>A captioned icon that floats over the field. It is named after its caption.</summary>
    public static Button SideButton(string icon, string caption, Action handler) =>
        Tappable(
            Column(Stack(Icon(icon, 76)).On(Surfaces.Glass).Sized(104, 100), Small(caption).Outlined().CenterText())
                .Spaced(0),
            handler,
            caption
        );

    /// <summary>Makes anything a button: a cell, a card, a row.</summary>
    public static Button Tappable(
        Control content,
        Action handler,
        [CallerArgumentExpression(nameof(handler))] string name = ""
    ) => new Button().Holding(content).Handling(handler, name);

    /// <summary>Gives a control the scale and the click of a press.</summary>
    public static T Pressable<T>(this T control)
        where T : Selectable
    {
        control.Pressed += () => SoundManager.instance.PlayButtonSound();
        return control.With(new ButtonScale());
    }

    static T Handling<T>(this T button, Action handler, string expression)
        where T : Button
    {
        button.Clicked = handler;
        return button.Pressable().Named(HandlerName(expression));
    }

    /// <summary>The method that an expression such as <c>() =&gt; Shop.instance.Buy(3)</c> calls.</summary>
    static string HandlerName(string expression) => CalledMethod().Match(expression).Value;

    [GeneratedRegex(@"\w+(?=\(|\s*$)")]
    private static partial Regex CalledMethod();
}
