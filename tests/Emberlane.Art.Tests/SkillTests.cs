/*
 * Casts the knight's skills in a test app and compares the events that fire, their order and the
 * state that the animator ends in. The constructor subscribes handlers that write to one list:
 * most events by name, Damage by the number it carries. Cast then starts a skill through the
 * animator's parameters. xunit makes a new instance for each case, so the hero and the list start
 * afresh.
 */
using Emberlane.Engine.Tests;

namespace Emberlane.Art.Tests;

public sealed class SkillTests : IDisposable
{
    const int MostDrawCalls = 6;
    const string SkillOn = "Skill_on";

    readonly List<string> fired = [];
    readonly Node hero = Copy("heroes/knight");
    readonly Animator animator;
    readonly TestApp app;

    public SkillTests()
    {
        animator = hero.Get<Animator>()!;
        foreach (var name in new[] { "SkillStart", "Effect", "OnCastingSkill", "SkillEnd" })
            animator.On(name, () => fired.Add(name));
        animator.On("Damage", (int step) => fired.Add($"{step}"));
        app = new TestApp(hero);
    }

    public void Dispose() => app.Dispose();

    /// <summary>Nobody lowers the flag here, as when a pending cast is called off.</summary>
    [Theory]
    [InlineData(0, "power-strike", "0")]
    [InlineData(1, "twin-slash", "1 0")]
    [InlineData(2, "piercing-thrust", "0")]
    [InlineData(3, "whirlwind", "0 1 0")]
    [InlineData(4, "shield-bash", "0")]
    [InlineData(5, "earth-splitter", "1 0")]
    [InlineData(6, "crescent-moon", "0")]
    [InlineData(7, "flame-pillar", "OnCastingSkill")]
    [InlineData(8, "frost-lances", "OnCastingSkill")]
    [InlineData(9, "shadow-dance", "0 0 0 1 0")]
    [InlineData(10, "thunderstorm", "OnCastingSkill")]
    [InlineData(11, "holy-judgement", "0")]
    [InlineData(12, "blade-storm", "OnCastingSkill")]
    [InlineData(13, "ember-meteor", "1 0")]
    public void ACastFiresItsEventsOnceAndItsEffectEndsByItself(int code, string id, string hits)
    {
        var effect = hero.Add(Copy($"skills/{id}"));
        // The effect starts from the animation's own event, not from the cast, and runs after the
        // handler that records the name.
        animator.On("Effect", effect.Restart);
        Cast(code);
        // At 0.78 seconds the skill must still be playing, and at 0.78 + 0.86 = 1.64 it must have
        // given way to Run, although the flag is still up.
        app.Run(0.78);
        Assert.Equal($"Skill{code}", animator.State);
        app.Run(0.86);
        Assert.Equal("Run", animator.State);
        // Long enough for a wrongly repeated cast to show up in the list and for the effect to
        // switch itself off.
        app.Run(4);
        Assert.Equal($"SkillStart Effect {hits} SkillEnd", string.Join(' ', fired));
        Assert.False(effect.Active);
        Assert.InRange(effect.Descendants().OfType<MeshNode>().Count(), 1, MostDrawCalls);
    }

    [Theory]
    [InlineData("Attack", "Attack_on", "SkillStart Effect 0 SkillEnd")]
    [InlineData("Idle", "Idle", "SkillStart Effect 0 SkillEnd")]
    [InlineData("Stun", "Stun", "")]
    [InlineData("Death", "Attack_on", "")]
    public void ACastThatHasBegunPlaysOutWhenItsFlagIsLowered(string state, string flag, string events)
    {
        animator.SetBool(flag, true);
        animator.Play(state);
        Cast(0);
        app.Run(0.2);
        // The flag drops 0.2 seconds into the cast. From Attack and Idle the whole row of events
        // must still follow, whereas from Stun and Death no cast begins, so the list stays empty.
        animator.SetBool(SkillOn, false);
        app.Run(3);
        Assert.Equal((state, events), (animator.State, string.Join(' ', fired)));
    }

    static Node Copy(string path) => Library.Load<Template>(path).Copy();

    void Cast(int code)
    {
        // The number goes in first, so the flag is never raised with the number of an earlier
        // cast.
        animator.SetInt("Skill_num", code);
        animator.SetBool(SkillOn, true);
    }
}
