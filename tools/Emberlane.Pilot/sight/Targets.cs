namespace Emberlane.Piloting;

/// <summary>Translates between controls and what a script calls them: <c>#name</c>, <c>#name:N</c> or a text.</summary>
sealed class Targets(Sight sight)
{
    /// <summary>The control that a target means, which may be covered or scrolled out of sight.</summary>
    /// <param name="takes">What a text must sit on to count.</param>
    public Control Find(string target, Func<Control, bool> takes) =>
        target is ['#', _, ..] ? ByName(target[1..]) : ByText(target, takes);

    /// <summary>Where to put the pointer for a control. It fails with what is in the way.</summary>
    public Vector2 Aim(Control control)
    {
        var seen = sight[control] ?? throw new PilotException($"{control.Path()} is hidden.");
        if (sight.Aim(seen) is { } point)
            return point;
        var area = seen.Area.Intersect(seen.Clip);
        if (area.IsEmpty)
            throw new PilotException($"{control.Path()} is off the screen, clipped away or of no size.");
        throw new PilotException(
            sight.Scene.HitTest(area.Center) is { } cover && sight[cover]!.Order > seen.Order
                ? $"{control.Path()} is covered by {cover.Path()}{Caption(cover)}."
                : $"{control.Path()} ignores the pointer."
        );
    }

    /// <summary>A line for each control that can be tapped: its target, its text and its state.</summary>
    public IEnumerable<string> Listing() => sight.Pressable.Select(seen => Describe(seen.Control));

    string Describe(Control control)
    {
        var texts = sight.Shown.Where(it => it.Text != "" && it.Control.Receiver() == control).Select(it => it.Text);
        string[] parts =
        [
            control.Name == "" ? control.GetType().Name : NameOf(control),
            .. texts,
            control is Toggle { IsOn: true } ? "(on)" : "",
            control is Selectable { Interactable: false } ? "(disabled)" : "",
        ];
        return string.Join(' ', parts).Trim().Replace("  ", " ");
    }

    /// <summary>The first text on a control, which tells one nameless popup from another.</summary>
    string Caption(Control control) =>
        sight.Shown.FirstOrDefault(it => it.Text != "" && it.Control.IsWithin(control)) is { } label
            ? $" (\"{label.Text}\")"
            : "";

    string NameOf(Control control) =>
        Named(control.Name) is { Count: > 1 } namesakes
            ? $"#{control.Name}:{namesakes.IndexOf(control)}"
            : $"#{control.Name}";

    Control ByName(string target)
    {
        var colon = target.LastIndexOf(':');
        var (name, index) =
            colon > 0 && int.TryParse(target[(colon + 1)..], out var number) ? (target[..colon], number) : (target, 0);
        var matches = Named(name);
        if (matches.ElementAtOrDefault(index) is { } control)
            return control;
        throw NotFound(
            matches.Count > 0 ? $"There is no #{target}: the last is #{name}:{matches.Count - 1}."
            : sight.Scene.Root.Find(name) is Control hidden ? $"{hidden.Path()} is hidden."
            : $"No control is named #{name}."
        );
    }

    /// <summary>The reachable controls of a name or, when there are none, all that are shown.</summary>
    List<Control> Named(string name)
    {
        var all = TopmostFirst(sight.Shown.Where(seen => seen.Control.Name == name)).ToList();
        var reachable = all.FindAll(sight.IsReachable);
        return (reachable.Count > 0 ? reachable : all).ConvertAll(seen => seen.Control);
    }

    Control ByText(string text, Func<Control, bool> takes)
    {
        var labels = sight.Shown.Where(seen => seen.Text != "" && seen.Text.Contains(text) && seen.Alpha > 0).ToList();
        var best = TopmostFirst(labels.Where(seen => seen.Control.Lineage().Any(takes)))
            .OrderByDescending(seen => (sight.IsReachable(seen), seen.Text == text))
            .FirstOrDefault();
        return best?.Control
            ?? throw NotFound(
                labels.Exists(sight.IsVisible)
                    ? $"\"{text}\" is only a text, on no control."
                    : $"No control says \"{text}\"."
            );
    }

    IEnumerable<Seen> TopmostFirst(IEnumerable<Seen> controls) =>
        controls.OrderByDescending(seen => sight[seen.Canvas]!.Order);

    PilotException NotFound(string reason) => PilotException.Listing($"{reason} These can be tapped:", Listing());
}
