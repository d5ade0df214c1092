/*
 * Plays buff effects on the field's stage and checks their drawing cost and their end. Each copy
 * starts inactive and shows only after Restart.
 */
using Emberlane.Art;

namespace Emberlane.Game.Tests;

public sealed class BuffEffectTests
{
    [Theory]
    [InlineData("war-cry", false)]
    [InlineData("healing-light", true)]
    [InlineData("iron-guard", true)]
    [InlineData("quick-mind", false)]
    [InlineData("time-reversal", false)]
    public void ABuffIsCheapToDrawAndStaysOnlyIfItLasts(string id, bool lasts)
    {
        using var pilot = new Pilot();
        pilot.Enter("새벽별");
        var effect = pilot.Read(() => new ArtLibrary().Load<Template>($"skills/{id}")!.CopyUnder(Field.instance.Stage));
        Assert.False(effect.Active);

        pilot.Do(effect.Restart);
        pilot.Wait(0.3);
        // At least one mesh proves that something is drawn; three is the most allowed.
        Assert.InRange(effect.Descendants().Count(it => it is MeshNode { IsShown: true }), 1, 3);

        pilot.Wait(4);
        Assert.Equal(lasts, effect.Active);
    }
}
