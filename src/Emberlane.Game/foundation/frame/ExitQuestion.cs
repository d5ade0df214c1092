namespace Emberlane.Game;

/// <summary>What the back key asks when there is nothing left to close.</summary>
static class ExitQuestion
{
    public static Popup Popup(Action cancel, Action exit) =>
        Kit.Popup(
            "게임 종료",
            cancel,
            Kit.Icon("ui/emblem", Metrics.LargeCell),
            Kit.Message("모험을 잠시 멈추고 게임을 종료할까요?"),
            Kit.Answers(cancel, "종료", exit, nameof(UIManager.ExitCancel), nameof(UIManager.ExitOK))
        );
}
