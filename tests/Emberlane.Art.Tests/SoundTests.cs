/*
 * Loads each sound of the library and checks that its samples are finite, loud enough, short of
 * full scale and close to zero at both ends, where a jump would be heard as a click.
 */
namespace Emberlane.Art.Tests;

public class SoundTests
{
    /// <summary>
    /// Counted in samples: one second's worth divided by 2000.
    /// </summary>
    const int HalfAMillisecond = Sound.SampleRate / 2000;

    public static TheoryData<string> Sounds => [.. Library.PathsOf<Sound>()];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ASoundIsAudibleUnclippedAndSoftAtBothEnds(string path)
    {
        var levels = Array.ConvertAll(Library.Load<Sound>(path).Samples.ToArray(), MathF.Abs);

        Assert.True(levels.All(float.IsFinite));
        Assert.InRange(levels.Max(), 0.1f, 0.9f);
        Assert.InRange(levels[..HalfAMillisecond].Max(), 0, 0.03f);
        Assert.InRange(levels[^HalfAMillisecond..].Max(), 0, 0.001f);
    }
}
