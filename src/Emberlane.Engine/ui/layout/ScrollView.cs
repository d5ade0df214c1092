namespace Emberlane.Engine;

/// <summary>A window onto taller content, moved by drag, with inertia, and by wheel.</summary>
public class ScrollView : Control
{
    const float WheelStep = 160;
    const float Friction = 3.5f;
    const float RestingSpeed = 20;

    /// <summary>Above this speed a press only means to stop the list, not to hit what happens to pass under it.</summary>
    const float AimingSpeed = 150;

    /// <summary>A pointer that rests this long before it lets go means to stop the list, not to fling it.</summary>
    const double LongestFlingPause = 0.08;

    /// <summary>The thumb runs outside the right edge, this far from it.</summary>
    const float ThumbGap = 6;
    const float ThumbWidth = 6;
    const float ShortestThumb = 60;

    float offset;
    float range;
    float speed;
    double lastDragTime;
    (float SpeedBefore, float Seconds, float Distance) stroke;
    Routine? glide;

    public ScrollView(Control content)
    {
        Clips = true;
        Content = Add(content);
    }

    public Control Content { get; }

    /// <summary>The bar that shows which part of the content is in view.</summary>
    public BoxStyle? Thumb { get; init; }

    /// <summary>How far the content can move.</summary>
    public float Range
    {
        get
        {
            UpdateLayout();
            return range;
        }
    }

    /// <summary>How far the content has moved from its top.</summary>
    public float Offset
    {
        get => Math.Min(offset, Range);
        set => SetLayout(ref offset, Math.Max(0, value));
    }

    public override bool TakesDrag => true;

    internal bool IsGliding => glide is { IsRunning: true };

    public void ScrollToTop() => JumpTo(0);

    public void ScrollToEnd() => JumpTo(float.MaxValue);

    /// <summary>Scrolls just far enough to show a control of the content.</summary>
    public void Reveal(Control control)
    {
        var (window, wanted) = (ScreenBounds, control.ScreenBounds);
        JumpTo(Offset + Math.Max(0, window.Min.Y - wanted.Min.Y) - Math.Max(0, wanted.Max.Y - window.Max.Y));
    }

    /// <summary>Stops the glide under a press, and tells whether that uses the press up.</summary>
    internal bool Catch()
    {
        glide?.Stop();
        return Math.Abs(speed) > AimingSpeed;
    }

    protected override void ArrangeContent(Rect area)
    {
        var height = Math.Max(area.Size.Y, Content.Measure(area.Size.X).Y);
        range = height - area.Size.Y;
        offset = Math.Min(offset, range);
        var top = area.Max.Y + offset;
        Content.Arrange(new Rect(new Vector2(area.Min.X, top - height), new Vector2(area.Max.X, top)));
    }

    protected override void Paint(IPainter painter, Color tint)
    {
        base.Paint(painter, tint);
        if (Thumb is null || range < 1)
            return;
        var length = Math.Max(ShortestThumb, Size.Y * Size.Y / (Size.Y + range));
        var center = new Vector2(Size.X / 2 + ThumbGap + ThumbWidth / 2, (Size.Y - length) * (0.5f - offset / range));
        painter.Box(Rect.Around(center, new Vector2(ThumbWidth, length)), Thumb, tint);
    }

    protected internal override void OnDragStart(Drag drag)
    {
        glide?.Stop();
        (speed, stroke) = (0, default);
        lastDragTime = App.Current.Time.UnscaledNow - App.Current.Time.UnscaledDelta;
    }

    protected internal override void OnDrag(Drag drag)
    {
        Offset += drag.Delta.Y;
        var now = App.Current.Time.UnscaledNow;
        if (now > lastDragTime)
            stroke = (speed, (float)(now - lastDragTime), 0);
        lastDragTime = now;

        // A pointer may report many moves in a frame; together they are one sample of its speed.
        stroke.Distance += drag.Delta.Y;
        if (stroke.Seconds > 0)
            speed = float.Lerp(stroke.SpeedBefore, stroke.Distance / stroke.Seconds, 0.6f);
    }

    protected internal override void OnDragEnd(Drag drag)
    {
        if (App.Current.Time.UnscaledNow - lastDragTime <= LongestFlingPause)
            glide = Run(Glide());
    }

    protected internal override bool OnWheel(float notches)
    {
        JumpTo(Offset - notches * WheelStep);
        return range > 0;
    }

    void JumpTo(float value)
    {
        glide?.Stop();
        Offset = value;
    }

    IEnumerable<Wait> Glide()
    {
        while (Math.Abs(speed) > RestingSpeed && (speed > 0 ? Offset < Range : Offset > 0))
        {
            yield return Wait.Frame;
            var delta = App.Current.Time.UnscaledDelta;
            Offset += speed * delta;
            speed *= MathF.Exp(-Friction * delta);
        }
    }
}
