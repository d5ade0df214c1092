namespace Emberlane.Engine;

public interface IDevice
{
    /// <summary>From 0 to 1; full where there is no battery.</summary>
    float BatteryLevel { get; }

    string ClipboardText { get; }

    /// <summary>Opens an http or https address in the browser.</summary>
    void OpenLink(Uri address);
}

/// <summary>The device of a game that has no window. It remembers the links that it was asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public float BatteryLevel { get; set; } = 1;
    public string ClipboardText { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
