/*
 * Plays a short burst over the picture for either outcome. EffectOn records the outcome, resets
 * the age and shows the node; OnFrame then advances the age and hides the node after 0.8 seconds.
 * Pose works out each part from the progress and the outcome alone, so a new attempt can restart
 * it midway.
 */
namespace Emberlane.Game;

/// <summary>Lies over an item's picture: a flare and rising sparks for a success, a crack and falling chips for a failure.</summary>
sealed class ReinforceEffect : Component
{
    const float Seconds = 0.8f;
    const int SparkCount = 12;

    readonly Control flash = new Control().On(Surfaces.Rounded(Color.White));
    readonly Image flare = Kit.Icon("ui/flare", 400).Centered();
    readonly Image crack = new() { Picture = Load<Picture>("ui/crack") };
    readonly Image[] sparks = [.. Enumerable.Range(0, SparkCount).Select(_ => Kit.Icon("ui/spark").Centered())];
    bool success;
    float age;

    public void EffectOn(bool succeeded)
    {
        (success, age) = (succeeded, 0);
        (flare.Active, crack.Active, Node.Active) = (success, !success, true);
        // Poses the parts at once, so that they don't appear where the previous run left them.
        Pose(0);
    }

    protected override Node View() => Kit.Stack([flash, flare, crack, .. sparks]).Untouchable().Hidden();

    // Not tweens: every banner that ends completes all of those.
    protected override void OnFrame()
    {
        age += (float)App.Time.Delta;
        // Capped at 1, or a long last frame would make the remainder in Pose negative.
        Pose(Math.Min(1, age / Seconds));
        Node.Active = age < Seconds;
    }

    void Pose(float time)
    {
        var (spread, left) = (Ease.OutQuad(time), 1 - time);
        flash.Color = success ? Color.White.WithAlpha(0.9f * MathF.Pow(left, 4)) : Palette.Ink.WithAlpha(0.7f * left);
        (flare.Scale, flare.Angle, flare.Alpha) = (new(0.5f + 0.7f * spread), 30 * time, left);
        (crack.Position, crack.Alpha) = (new(8 * left * left * MathF.Sin(50 * time), 0, 0), 1 - time * time);
        foreach (var (index, spark) in sparks.Index())
        {
            // Sets the sparks evenly around a circle, 30 degrees apart for 12. SinCos returns the
            // sine first, hence y before x.
            var (y, x) = MathF.SinCos(index * MathF.Tau / SparkCount);
            var reach = (index % 2 == 0 ? 170 : 115) * (success ? 1 : 0.6f);
            // Grows with the square of time, like a fall. At the end spark 0 is at (170, 40) after
            // a success and at (102, -160) after a failure.
            var lift = (success ? 40 : -160) * time * time;
            spark.Position = new Vector3(x, y, 0) * reach * spread + Vector3.UnitY * lift;
            spark.Scale = new(success ? left : 0.6f * left);
            spark.Color = success ? Palette.Critical.Lighter(index % 3 * 0.4f) : Palette.Bad;
        }
    }
}
