/*
 * Plays each template under the effects path twice on the field's stage. A copy starts inactive,
 * shows a mesh soon after Restart and, except for the stun, has switched itself off about three
 * seconds later. The second round proves that it can be shown again.
 */
using Emberlane.Art;

namespace Emberlane.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void EveryEffectPlaysEachTimeThatItIsShownAndOnlyTheStunStays()
    {
        using var pilot = new Pilot();
        pilot.Enter("새벽별");
        foreach (var path in ArtLibrary.Paths.Where(path => path.StartsWith("effects/", StringComparison.Ordinal)))
        {
            var effect = pilot.Read(() => new ArtLibrary().Load<Template>(path)!.CopyUnder(Field.instance.Stage));
            Assert.False(effect.Active, path);
            for (var round = 0; round < 2; round++)
            {
                pilot.Do(effect.Restart);
                pilot.Wait(0.1);
                Assert.True(effect.Descendants().Any(it => it is MeshNode { IsShown: true }), path);
                pilot.Wait(3);
                Assert.True(effect.Active == (path == "effects/stun"), path);
            }
        }
    }
}
