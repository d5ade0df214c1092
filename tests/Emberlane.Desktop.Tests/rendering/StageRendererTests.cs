using Emberlane.Art;
using Emberlane.Engine;

namespace Emberlane.Desktop.Tests;

[Collection(nameof(Studio))]
public sealed class StageRendererTests(Studio studio)
{
    static readonly Mesh Cube = MeshBuilder.Make(at => at.Glowing().Box(1, 1, 1, Color.Hex(0xFF0000)));
    static readonly Mesh Slab = MeshBuilder.Make(at => at.Box(1, 0.1f, 1, Color.Hex(0x808080)));

    readonly Stage stage = new() { Sky = new Sky(Color.Hex(0x0000FF), Color.Hex(0x0000FF), FogStart: 20, FogEnd: 30) };

    [Theory]
    [InlineData(Surface.Lit, 1, 0, 1, 0xFF0000)]
    [InlineData(Surface.Lit, 1, 0, -1, 0xFF0000)]
    [InlineData(Surface.Lit, 0.2f, 0, 1, 0x3300CC)]
    [InlineData(Surface.Lit, 0.2f, 0, -1, 0x3300CC)]
    [InlineData(Surface.Lit, 1, 0.2f, 1, 0xFF3333)]
    [InlineData(Surface.Translucent, 0.2f, 0, 1, 0x5C00A3)]
    [InlineData(Surface.Additive, 0.2f, 0, 1, 0x6600FF)]
    public void AModelFadesAndFlashesTheMeshesBelowIt(
        Surface surface,
        float alpha,
        float flash,
        float mirror,
        uint expected
    )
    {
        var model = stage.Add(new Model { Alpha = alpha, Flash = Color.White.WithAlpha(flash) }.At(0, 0, 5));
        model.Add(new MeshNode(Cube, surface) { Scale = new(mirror, 1, 1) });
        Assert.Equal(expected, studio.Take(new StageView(stage)).At(0, 0));
    }

    [Theory]
    [InlineData(ShadowQuality.None, 0, false)]
    [InlineData(ShadowQuality.Low, 0, true)]
    [InlineData(ShadowQuality.VeryHigh, 0, true)]
    [InlineData(ShadowQuality.VeryHigh, 100_000, true)]
    public void AShadowFallsWhereTheRaysLeadAndNowhereElse(ShadowQuality quality, float z, bool shaded)
    {
        stage.Shadows = quality;
        stage.Light = new Light { Direction = new(1, -1, 0) };
        stage.Add(new MeshNode(Slab) { Scale = new(30, 1, 30) }.At(0, 0, z));
        stage.Add(new MeshNode(Slab).At(-5, 5, z));
        stage.Camera.At(0, 6, z - 6).LookAt(new(0, 0, z));

        var photo = studio.Take(new StageView(stage));

        var sunny = Enumerable.Range(-50, 100).Select(i => photo.At(i * 10, -400)).Distinct();
        Assert.Equal(shaded, photo.At(0, 0) < Assert.Single(sunny));
    }
}
