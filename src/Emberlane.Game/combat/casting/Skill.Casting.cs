namespace Emberlane.Game;

public sealed partial class Skill
{
    /// <summary>False from the cast, through any buff time, until the cool-down is over.</summary>
    public bool canUseSkill { get; set; } = true;

    /// <summary>Whether the skill's clip is between its start and its end.</summary>
    public bool damaging { get; set; }

    public bool cooltime => CoolDown.IsRunning;

    public Countdown CoolDown { get; } = new();
    public Countdown BuffTime { get; } = new();

    /// <summary>One of the record's values as a cast applies it, which is a level above what the panel shows.</summary>
    public int Applied(int value) => skill_Info.Value(value, level);

    public void StartCooltime(Node caster)
    {
        canUseSkill = false;
        CoolDown.Start(caster, skill_Info.cooltime, EndCooltime);
    }

    public void EndCooltime()
    {
        CoolDown.Stop();
        canUseSkill = true;
    }
}
