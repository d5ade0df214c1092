/*
 * Holds the title's touch hint, hidden until loading ends, and the network alert whose label
 * ShowNetworkError fills.
 */
namespace Emberlane.Game;

public sealed partial class DataManager
{
    readonly Label t_errorCode = Kit.Paragraph().Accent();
    readonly Control anyKeyText = TitleScreen.Hint("화면을 터치하세요").Hidden();

    Popup networkDetect => field ??= FinalAlert.Network(t_errorCode);

    protected override Node View() => Kit.Canvas(Layer.Frame, TitleScreen.Footer(anyKeyText), networkDetect);
}
