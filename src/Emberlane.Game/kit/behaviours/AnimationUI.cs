/*
 * Moves or resizes a list of controls at once and puts them back. Play has each setting save its
 * target's layout and then change it; Restore brings back what was saved. The playing flag makes a
 * repeated Play do nothing, so the saved layout is not overwritten by the changed one.
 */
namespace Emberlane.Game;

public enum animationType
{
    포지션,
    스케일,
}

/// <summary>The other position or size of a control.</summary>
public sealed record AnimationSetting(Control target, animationType animationType, Vector2 value)
{
    (Vector3 Position, float? Width, float? Height) restoreValue;

    internal void Apply()
    {
        restoreValue = (target.Position, target.Width, target.Height);
        if (animationType == animationType.포지션)
            target.At(value.X, value.Y);
        else
            target.Sized(value.X, value.Y);
    }

    internal void Undo()
    {
        // Puts back only what this setting changed: after a size change the position stays as it
        // is, even if it moved meanwhile.
        if (animationType == animationType.포지션)
            target.Position = restoreValue.Position;
        else
            (_, target.Width, target.Height) = restoreValue;
    }
}

/// <summary>Switches some controls between two layouts, at once.</summary>
public sealed class AnimationUI(params IReadOnlyList<AnimationSetting> animSettings) : Component
{
    public event Action? CompleteEvent;
    public event Action? restoreEvent;

    public bool playing { get; private set; }

    public void Play()
    {
        if (playing)
            return;
        foreach (var setting in animSettings)
            setting.Apply();
        playing = true;
        CompleteEvent?.Invoke();
    }

    public void Restore()
    {
        if (!playing)
            return;
        foreach (var setting in animSettings)
            setting.Undo();
        playing = false;
        restoreEvent?.Invoke();
    }
}
