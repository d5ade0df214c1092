namespace Emberlane.Game;

/// <summary>The one notice. A new message replaces the one that is showing.</summary>
public sealed class WaringController : Singleton<WaringController>
{
    const float ShownFor = 2;

    readonly Label warningText = Kit.Paragraph().Bold();
    readonly Control warning_GO;

    public WaringController() => warning_GO = Kit.Toast(warningText).With(new AutoFalse(ShownFor)).Hidden();

    bool toldOfDisk;

    public void Warning(string warning)
    {
        warningText.Text = warning;
        warning_GO.Restart();
    }

    protected override Node View() => Kit.Canvas(Layer.Notice, warning_GO).Untouchable();

    /// <summary>Says once that the device keeps nothing, until a write succeeds again.</summary>
    protected override void OnFrame()
    {
        var failing = App.Platform.Stores.IsFailing;
        if (failing && !toldOfDisk)
            Warning("이 기기에 설정을 저장하지 못했습니다\n저장 공간과 폴더 권한을 확인해 주세요");
        toldOfDisk = failing;
    }
}
