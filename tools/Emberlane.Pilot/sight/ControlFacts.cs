namespace Emberlane.Piloting;

/// <summary>What the pilot asks about a control's place in its canvas.</summary>
static class ControlFacts
{
    extension(Control control)
    {
        /// <summary>The control and its ancestors, up to and including its canvas.</summary>
        public IEnumerable<Control> Lineage()
        {
            for (var next = control; next is not null; next = next is Canvas ? null : next.Parent as Control)
                yield return next;
        }

        /// <summary>The control that gets a press on this one.</summary>
        public Control? Receiver() => control.Lineage().FirstOrDefault(it => it.TakesPress);

        public bool IsWithin(Control other) => control.Lineage().Contains(other);

        /// <summary>The way to the control through named nodes and components, for a message.</summary>
        public string Path()
        {
            List<string> parts = [control is Label label ? $"{label} \"{Readable(label)}\"" : control.ToString()];
            for (var node = control.Parent; node?.Parent is not null; node = node.Parent)
            {
                if (node.Name != "")
                    parts.Add($"#{node.Name}");
                else if (node.Components.FirstOrDefault(it => !it.GetType().IsNested) is { } component)
                    parts.Add(component.GetType().Name);
            }
            parts.Reverse();
            return string.Join(" > ", parts);
        }
    }

    /// <summary>As much of a label as has been typed out, on one line.</summary>
    public static string Readable(Label label)
    {
        var text = label.PlainText;
        return text[..(int)(text.Length * Math.Clamp(label.Revealed, 0, 1))].Replace('\n', ' ').Trim();
    }
}
