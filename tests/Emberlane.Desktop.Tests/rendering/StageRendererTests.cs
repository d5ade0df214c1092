/*
 * Renders small stages through the shared Studio and checks the pixels of the resulting Photo. The
 * first two tests work out by hand which colour or shadow must appear at a point. The last
 * compares two pictures: a scene that has been drawn for many views is given one change, and must
 * then look exactly like a new scene brought to the same state. ShadowScene builds both of those
 * scenes, so the only thing that sets them apart is what was drawn before.
 */
using Emberlane.Art;
using Emberlane.Engine;

namespace Emberlane.Desktop.Tests;

[Collection(nameof(Studio))]
public sealed class StageRendererTests(Studio studio)
{
    /// <summary>
    /// Glowing keeps the light out of the result: the fade test expects pure 0xFF0000, which
    /// shading would alter.
    /// </summary>
    static readonly Mesh Cube = MeshBuilder.Make(at => at.Glowing().Box(1, 1, 1, Color.Hex(0xFF0000)));
    static readonly Mesh Slab = MeshBuilder.Make(at => at.Box(1, 0.1f, 1, Color.Hex(0x808080)));

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case starts with an empty
    /// stage. The sky is pure blue so that its share in a blended pixel can be read off the blue
    /// channel.
    /// </summary>
    readonly Stage stage = new() { Sky = new Sky(Color.Hex(0x0000FF), Color.Hex(0x0000FF), FogStart: 20, FogEnd: 30) };

    /// <summary>
    /// A lit mesh at alpha 0.2 covers the sky once: 0.2 of red is 0x33 and 0.8 of blue is 0xCC. The
    /// translucent cube counts twice along the ray, leaving 0.8 * 0.8 = 0.64 of the blue, 0xA3. The
    /// additive one adds 0x33 twice and leaves the blue whole. A flash of 0.2 mixes white into the
    /// red. The mirror of -1 turns the winding of the triangles round, which must not change the
    /// picture.
    /// </summary>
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
        // Alpha and Flash are set on the parent only, so the colour proves that they reach the
        // mesh below it.
        var model = stage.Add(new Model { Alpha = alpha, Flash = Color.White.WithAlpha(flash) }.At(0, 0, 5));
        model.Add(new MeshNode(Cube, surface) { Scale = new(mirror, 1, 1) });
        Assert.Equal(expected, studio.Take(new StageView(stage)).At(0, 0));
    }

    /// <summary>
    /// At z = 100,000 neighbouring floats are about 0.008 apart, so that case catches shadow
    /// arithmetic that loses precision far from the origin.
    /// </summary>
    [Theory]
    [InlineData(ShadowQuality.None, 0, false)]
    [InlineData(ShadowQuality.Low, 0, true)]
    [InlineData(ShadowQuality.VeryHigh, 0, true)]
    [InlineData(ShadowQuality.VeryHigh, 100_000, true)]
    public void AShadowFallsWhereTheRaysLeadAndNowhereElse(ShadowQuality quality, float z, bool shaded)
    {
        stage.Shadows = quality;
        // The ray falls as fast as it moves along x, so from the caster at (-5, 5, z) it meets the
        // floor at (0, 0, z), the point the camera looks at.
        stage.Light = new Light { Direction = new(1, -1, 0) };
        stage.Add(new MeshNode(Slab) { Scale = new(30, 1, 30) }.At(0, 0, z));
        stage.Add(new MeshNode(Slab).At(-5, 5, z));
        stage.Camera.At(0, 6, z - 6).LookAt(new(0, 0, z));

        var photo = studio.Take(new StageView(stage));

        // Assert.Single demands that all 100 samples of this row, from x = -500 to 490, share one
        // colour, so a stray shadow or a speckle there fails the test even when the centre is
        // right.
        var sunny = Enumerable.Range(-50, 100).Select(i => photo.At(i * 10, -400)).Distinct();
        Assert.Equal(shaded, photo.At(0, 0) < Assert.Single(sunny));
    }

    /// <summary>
    /// What changes after some views of a floor at z with a caster above it at (-5, 5, z); by then the casters that stood
    /// still have settled, unless there were too few views for it.
    /// </summary>
    public enum Change
    {
        CasterWalks,
        CasterMoves,
        CasterGoes,
        CameraShakes,
        CameraRuns,

        /// <summary>The floor walks with the caster, so that nothing ever settles.</summary>
        AllWalk,
    }

    [Theory]
    [InlineData(Change.CasterWalks, 0, 40)]
    [InlineData(Change.CasterMoves, 0, 40)]
    [InlineData(Change.CasterGoes, 0, 40)]
    [InlineData(Change.CameraShakes, 0, 40)]
    [InlineData(Change.CameraRuns, 0, 40)]
    [InlineData(Change.CameraShakes, 100_000, 40)]
    [InlineData(Change.CasterMoves, 0, 1)]
    [InlineData(Change.CasterWalks, 0, 5)]
    [InlineData(Change.AllWalk, 0, 40)]
    public void ShadowsKeptFromEarlierViewsMatchThoseDrawnAfresh(Change change, float z, int views)
    {
        // This scene stays in one app for all its views, so whatever the renderer keeps between
        // views is still there for the final picture.
        var kept = new ShadowScene(z);
        var app = studio.Show(new StageView(kept.Stage));
        for (var view = 0; view < views; view++)
        {
            kept.Walk(change, view);
            studio.Take(app);
        }

        var fresh = new ShadowScene(z);
        foreach (var scene in new[] { kept, fresh })
        {
            switch (change)
            {
                // The loop ended at view - 1 steps of the walk, so passing the count of views
                // takes the next step: after 40 views the caster goes from 3.9 to 4 along z.
                case Change.CasterWalks or Change.AllWalk:
                    scene.Walk(change, views);
                    break;
                case Change.CasterMoves:
                    scene.Caster.At(-5, 5, z + 3);
                    break;
                case Change.CasterGoes:
                    scene.Caster.Active = false;
                    break;
                case Change.CameraShakes:
                    scene.Stage.Camera.At(0.05f, 6, z - 6.05f);
                    break;
                case Change.CameraRuns:
                    scene.Stage.Camera.At(0, 6, z - 1);
                    break;
            }
        }

        // The fresh stage gets a new app with no earlier views, while the kept one goes on in its
        // old app. The arrays are compared pixel by pixel without a tolerance.
        Assert.Equal(studio.Take(new StageView(fresh.Stage)).Pixels, studio.Take(app).Pixels);
    }

    sealed class ShadowScene
    {
        readonly float z;

        /// <summary>
        /// The initializer of Stage runs before this body, so the stage is ready for Add.
        /// </summary>
        public ShadowScene(float z)
        {
            this.z = z;
            Floor = Stage.Add(new MeshNode(Slab) { Scale = new(30, 1, 30) }.At(0, 0, z));
            Caster = Stage.Add(new MeshNode(Slab).At(-5, 5, z));
            Stage.Camera.At(0, 6, z - 6).LookAt(new(0, 0, z));
        }

        /// <summary>
        /// With this slant the caster's shadow is centred near (0, 0, z + 1.5): five units down
        /// bring five along x and 1.5 along z.
        /// </summary>
        public Stage Stage { get; } =
            new()
            {
                Sky = new Sky(Color.Hex(0x0000FF), Color.Hex(0x0000FF), FogStart: 20, FogEnd: 30),
                Shadows = ShadowQuality.VeryHigh,
                Light = new Light { Direction = new(1, -1, 0.3f) },
            };

        public Node Floor { get; }
        public Node Caster { get; }

        /// <summary>Takes the walkers to where they are in a view.</summary>
        public void Walk(Change change, int view)
        {
            // The place follows from the view number instead of being added up, so a scene that
            // walked every view and one that jumps straight to it land on identical floats.
            var along = view * 0.1f;
            if (change is Change.CasterWalks or Change.AllWalk)
                Caster.At(-5, 5, z + along);
            if (change is Change.AllWalk)
                Floor.At(0, 0, z + along);
        }
    }
}
