/*
 * Runs each template under monsters/ in an app without a window and checks its size, its portrait
 * and how its animator answers the states and flags of a fight. The class is also the app's log,
 * where an error fails the test, and its text measurer, which gives fixed answers. One animator
 * goes through all the steps in turn, so each expectation builds on the flags and strikes left by
 * those before it.
 */
namespace Emberlane.Art.Tests;

public sealed class MonsterTests : ILog, ITextMeasurer
{
    public static TheoryData<string> Paths => [.. ArtLibrary.Paths.Where(path => path.StartsWith("monsters/"))];

    [Theory]
    [MemberData(nameof(Paths))]
    public void AMonsterKeepsToItsBudgetAndPlaysAsTheFightExpects(string path)
    {
        var monster = Assert.IsType<Model>(Library.Load<Template>(path).Copy());
        var meshes = monster.Descendants().OfType<MeshNode>().ToList();
        Assert.InRange(meshes.Count, 1, 9);
        Assert.InRange(meshes.Sum(it => it.Mesh.Vertices.Length / 3), 1, 1500);
        Assert.InRange(monster.Find("Top")!.WorldPosition.Y, 1.2f, 5);
        Assert.NotNull(
            Library.Load<StagePicture>(path.Replace("monsters/", "portraits/")).Build().GetInChildren<Animator>()
        );

        var app = new App(
            new Platform
            {
                Resources = new ArtLibrary(),
                TextMeasurer = this,
                Log = this,
            },
            new Dictionary<string, SceneContents> { [path] = () => [monster] }
        );
        app.LoadScene(path);
        app.Tick(0);
        var animator = monster.Get<Animator>()!;
        var strikes = 0;
        animator.On("Attack", () => strikes++);
        animator.SetFloat("AttackSpeed", 2);

        Assert.Equal(("Idle", 0), After("Damage", seconds: 0.5));
        // Four strikes in two seconds at AttackSpeed 2, and the state stays Attack.
        Assert.Equal(("Attack", 4), After("Attack", seconds: 2));
        animator.SetBool("PlayerDeath", true);
        // With PlayerDeath set, a played Attack falls back to Idle and adds no strike, so the
        // total stays 4.
        Assert.Equal(("Idle", 4), After("Attack", seconds: 2));
        animator.SetBool("DeathOn", true);
        Assert.Equal(("Death", 4), After("Attack", seconds: 1.2));
        // By the end of Death each mesh must have sunk out of the scene.
        Assert.All(meshes, it => Assert.True(it.WorldPosition.Y < -5));

        (string State, int Strikes) After(string state, double seconds)
        {
            animator.Play(state);
            // Time passes in frames of 0.05 seconds, so 0.5 seconds take 10 frames and 1.2 take
            // 24.
            for (var frame = 0; frame < seconds * 20; frame++)
                app.Tick(0.05);
            return (animator.State, strikes);
        }
    }

    void ILog.Info(string message) { }

    void ILog.Warning(string message) { }

    void ILog.Error(string message, Exception? exception) => Assert.Fail($"{message} {exception}");

    float ITextMeasurer.Advance(System.Text.Rune character, bool bold) => 1;

    bool ITextMeasurer.HasGlyph(System.Text.Rune character) => true;
}
