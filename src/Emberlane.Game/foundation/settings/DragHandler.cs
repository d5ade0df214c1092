namespace Emberlane.Game;

/// <summary>The handle that is dragged up its track to leave the power-saving screen.</summary>
public sealed class DragHandler : Component
{
    const float RestHeight = -156;
    const float ExitHeight = 215;
    const float HandleSize = 150;
    const float TrackMargin = 12;

    readonly Control handle = Kit.Stack(Kit.Icon("ui/up").Tinted(Palette.Ink))
        .On(Surfaces.Glossy(Palette.Accent))
        .Sized(HandleSize, HandleSize)
        .Named("Handle");

    bool saveModeClear;

    public void Arm()
    {
        saveModeClear = false;
        handle.At(0, RestHeight);
    }

    protected override Node View() =>
        Kit.Stack(
            Kit.Stack(Kit.Icon("ui/unlock").Aligned(y: Align.Start))
                .On(Surfaces.Track)
                .Padded(0, HandleSize / 3)
                .Sized(HandleSize + 2 * TrackMargin, ExitHeight - RestHeight + HandleSize + 2 * TrackMargin)
                .At(0, (ExitHeight + RestHeight) / 2),
            handle
        );

    protected override void OnCreate()
    {
        handle.Dragged += drag => MoveTo(drag.Position.Y);
        handle.DragEnded += _ => MoveTo(RestHeight);
    }

    /// <summary>Checks the line at once, as a quick flick can pass it and end within one frame.</summary>
    void MoveTo(float height)
    {
        if (saveModeClear)
            return;
        handle.At(0, Math.Clamp(height, RestHeight, ExitHeight));
        if (height <= ExitHeight)
            return;
        saveModeClear = true;
        SaveMode.instance.SaveModeOff();
    }
}
