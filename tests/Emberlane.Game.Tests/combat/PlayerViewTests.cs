/*
 * Drives the hero's view in a scene that holds just an ItemDB and the view, with a ContentHost as
 * resources, log and text measurer. The constructor loads the scene, lets it run briefly and then
 * subscribes to four animation events, which land in the shared list. A test sets animator flags
 * or changes the gear, steps time through Wait and compares the events or the meshes shown.
 * Dispose fails the test if an error was logged.
 */
namespace Emberlane.Game.Tests;

public sealed class PlayerViewTests : IDisposable
{
    const string Swing = "AttackEffectOn Attack EnemyEffectOff";
    const string Freed = "EnemyEffectOff Run_On";

    readonly ContentHost host = new();
    readonly PlayerViewManager view = new();
    readonly List<string> fired = [];
    readonly App app;

    public PlayerViewTests()
    {
        app = new App(
            new Platform
            {
                Resources = host,
                Log = host,
                TextMeasurer = host,
            },
            new Dictionary<string, SceneContents> { ["Hero"] = () => [new ItemDB(), view] }
        );
        app.LoadScene("Hero");
        Wait(0.1);
        // Splitting Swing plus Run_On gives four distinct names. Freed repeats EnemyEffectOff, so
        // splitting it in as well would subscribe that event twice and double it in the list.
        foreach (var name in $"{Swing} Run_On".Split(' '))
            Animator.On(name, () => fired.Add(name));
    }

    Animator Animator => view.Animator;
    Mesh Weapon => Assert.Single(view.Node.Find("Hand")!.Descendants().OfType<MeshNode>()).Mesh;

    public void Dispose()
    {
        // The host leaves its scope first, so a failing assertion can't leave its app current for
        // the next test.
        host.Dispose();
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(50)]
    public void SwingsFireTheirEventsInOrderAtAnySpeed(float speed)
    {
        Animator.SetFloat("AttackSpeed", speed);
        Animator.SetBool("Attack_on", true);

        // A swing takes one second at speed 1. Speed 50 means 200 swings in 120 frames, so one
        // tick has to fire several swings' events without losing or reordering them.
        Assert.Equal(string.Join(' ', Enumerable.Repeat(Swing, (int)(4 * speed))), Wait(4));
    }

    [Theory]
    [InlineData(null, "Run")]
    [InlineData("Idle", "Idle")]
    [InlineData("Stun", "Stun")]
    public void ASwingThatLandedEndsItsTintAndHeRunsAgain(string? flag, string state)
    {
        Animator.SetBool("Attack_on", true);
        Assert.EndsWith("Attack", Wait(0.5));
        Animator.SetBool("Attack_on", false);
        if (flag is not null)
            Animator.SetBool(flag, true);

        Assert.StartsWith("EnemyEffectOff", Wait(1));
        Assert.Equal(state, Animator.State);

        if (flag is not null)
            Animator.SetBool(flag, false);
        // With no flag nothing changed since the last wait, so the pair has to come again during
        // plain running.
        Assert.Contains(Freed, Wait(1));
    }

    [Fact]
    public void TheFallenStayDown()
    {
        Animator.Play("Death");
        foreach (var flag in (string[])["Attack_on", "Idle", "Stun", "Skill_on"])
            Animator.SetBool(flag, true);

        Assert.Equal("EnemyEffectOff", Wait(5));
        Assert.Equal("Death", Animator.State);
    }

    [Fact]
    public void EveryWeaponShowsItsModelAndATranscendedOneThatOfItsOrigin()
    {
        using var scope = app.Enter();
        var shown = new Dictionary<string, Mesh>();
        foreach (var weapon in ItemDB.instance.weapons.SelectMany(grade => grade.items))
        {
            view.WeaponChange(weapon.code);
            // Cutting the prefix off leaves the origin's name. The lookup throws unless the origin
            // came earlier in the list.
            if (weapon.rank == Item_Rank.초월)
                Assert.Same(shown[weapon.name["초월 ".Length..]], Weapon);
            else
                Assert.DoesNotContain(Weapon, shown.Values);
            shown[weapon.name] = Weapon;
        }
    }

    [Fact]
    public void ACostumeKeepsTheWeaponAndUnknownCodesShowTheFirst()
    {
        using var scope = app.Enter();
        var plain = Meshes();
        view.WeaponChange(20);
        var weapon = Weapon;
        view.CostumeChange(3);
        Assert.Same(weapon, Weapon);
        Assert.Empty(Meshes().Intersect(plain));

        foreach (var code in (int[])[-1, ItemDB.instance.armors[0].items[0].code, int.MaxValue])
        {
            view.WeaponChange(code);
            view.CostumeChange(code);
            Assert.Equal(plain, Meshes());
        }

        Mesh[] Meshes() => [.. view.Node.Descendants().OfType<MeshNode>().Select(node => node.Mesh)];
    }

    /// <summary>Lets time pass, and gives the events that fired meanwhile.</summary>
    string Wait(double seconds)
    {
        // Clearing first limits the result to this wait.
        fired.Clear();
        for (var frame = 0; frame < seconds * 30; frame++)
            app.Tick(1.0 / 30);
        return string.Join(' ', fired);
    }
}
