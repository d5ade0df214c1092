/*
 * Holds what a fighter looks and sounds like, and ties its clips to its actions. The clips call
 * Attack, AttackEffectOn and Run_On by name, while ShowStun follows SetStunned and GethitEffet
 * follows a hit taken by Health. SkillController adds its own events to the same animator.
 */
namespace Emberlane.Game;

public abstract partial class Fighter
{
    const int HitSoundCount = 4;
    const double StunShrinkSeconds = 0.2;

    readonly Node attack_Effect = Effects.Copy("slash");
    readonly Node geitHitEffect = Effects.Copy("hurt");
    readonly Node stunEffect = Effects.Copy("stun");
    readonly SoundSource hitSound = new();
    readonly Sound?[] hitSounds =
    [
        .. Enumerable.Range(0, HitSoundCount).Select(index => Load<Sound>($"sounds/hit-{index}")),
    ];

    /// <summary>The model, with the costume and the weapon that it wears.</summary>
    public PlayerViewManager Look { get; } = new();

    public Animator anim => Look.Animator;

    public void AttackEffectOn()
    {
        if (!stun_on)
            attack_Effect.Restart();
    }

    public void GethitEffet() => geitHitEffect.Restart();

    public void PlayHitSound() => hitSound.Play(hitSounds[App.Random.Next(hitSounds.Length)]);

    protected override Node View() =>
        new Node { Name = GetType().Name }
            .Holding(Look, attack_Effect, geitHitEffect, stunEffect, skillController)
            .With(new StepSmoothing());

    protected override void OnCreate()
    {
        anim.On(nameof(Attack), Attack);
        anim.On(nameof(AttackEffectOn), AttackEffectOn);
        // Approach clears is_Run within range, so without this event a fighter whose target moves
        // away would stand still until Rise.
        anim.On(nameof(Run_On), Run_On);
    }

    void ShowStun(bool on)
    {
        // A shrink still under way would hide the effect of a new stun when it completes.
        stunEffect.StopTweens();
        if (on)
            (stunEffect.Scale, stunEffect.Active) = (Vector3.One, true);
        else
            stunEffect.ScaleTo(0, StunShrinkSeconds).OnComplete(() => stunEffect.Active = false);
    }
}
