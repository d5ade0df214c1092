namespace Emberlane.Piloting;

public sealed partial class Pilot
{
    const int FramesAfterInput = 3;
    const int FramesOfDrag = 10;

    /// <summary>Long enough for a list to see that the finger has stopped, so that it does not glide on.</summary>
    const int FramesOfRest = 6;

    /// <summary>Taps <c>#name</c>, <c>#name:N</c> or a control's text, scrolling to it if need be.</summary>
    public void Tap(string target) => Touch(Reach(target, control => control.TakesPress), Vector2.Zero);

    /// <summary>Drags from a target's middle. Up is positive, so a positive <paramref name="dy"/> shows later rows.</summary>
    public void Drag(string target, float dx, float dy) =>
        Touch(Reach(target, control => control.TakesDrag), new Vector2(dx, dy), FramesOfRest);

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (App.Input.Focused is null)
            throw new PilotException("No input field has the keyboard. Tap one first.");
        Send(new InputEvent.TextTyped(text), FramesAfterInput);
    }

    public void Press(Key key) => Send(new InputEvent.KeyDown(key), FramesAfterInput);

    public void Back() => Press(Key.Back);

    /// <summary>Leaves the power-saving screen by its handle, if a long wait has brought it up.</summary>
    public void Wake()
    {
        if (Read(() => App.Scene.Find<SaveMode>()) is not { saveMode: true })
            return;
        Drag("#Handle", 0, 500);
        Wait(0.6);
    }

    /// <summary>Plays at random, never quitting, and ends on the field.</summary>
    public void Monkey(int steps) => new Monkey(this, random).Play(steps);

    internal void Touch(Vector2 point, Vector2 movement, int framesOfRest = 0)
    {
        Send(new InputEvent.PointerDown(point), 1);
        if (movement != Vector2.Zero)
        {
            for (var frame = 1; frame <= FramesOfDrag; frame++)
                Send(new InputEvent.PointerMove(point + movement * frame / FramesOfDrag), 1);
            RunFrames(framesOfRest);
        }
        Send(new InputEvent.PointerUp(point + movement), FramesAfterInput);
    }

    Vector2 Reach(string target, Func<Control, bool> takes)
    {
        // A button on a popup that is still growing would slip from under the finger.
        Settle(moving => moving.Descendants().Skip(1).Any(node => node is Control { TakesPress: true }));
        var sight = Look();
        var control = new Targets(sight).Find(target, takes);
        if (sight.ScrolledOutOf(sight[control]!) is not null)
        {
            Do(() => ScrollTo(control));
            sight = Look();
        }
        return new Targets(sight).Aim(control);
    }

    static void ScrollTo(Control control)
    {
        foreach (var view in control.Lineage().Skip(1).OfType<ScrollView>())
            view.Reveal(control);
    }

    void Send(InputEvent input, int frames)
    {
        App.Input.Send(input);
        RunFrames(frames);
    }
}
