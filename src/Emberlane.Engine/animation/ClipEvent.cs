namespace Emberlane.Engine;

/// <summary>A call by name that a clip makes at a share of its length, from 0 to 1.</summary>
public sealed record ClipEvent(double At, string Name, double Number = 0, string Text = "");
