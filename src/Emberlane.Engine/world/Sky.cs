namespace Emberlane.Engine;

/// <summary>A stage's backdrop, and the fog by which distant things take on its colour.</summary>
/// <param name="Top">The colour at the top of the view.</param>
/// <param name="Horizon">The colour from the middle of the view down.</param>
/// <param name="FogStart">The depth in front of the camera at which the fog begins.</param>
/// <param name="FogEnd">The depth at which only sky is left. Nothing beyond it is drawn.</param>
public sealed record Sky(Color Top, Color Horizon, float FogStart = 14, float FogEnd = 40);
