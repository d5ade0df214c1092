namespace Emberlane.Game;

/// <summary>One place of the skill bar. It only shows its skill's state, so the skill runs on while the bar is hidden.</summary>
public sealed partial class SkillButton(int place) : Component
{
    (Skill? Skill, int Level, float CoolDown, float BuffTime)? shown;

    static PlayerController Player => PlayerController.instance;

    Skill? skill => place < Player.equipSkills.Count ? Player.equipSkills[place] : null;

    /// <summary>Casts the skill. An empty place leads to where skills are equipped.</summary>
    public void Active()
    {
        if (skill is null)
            MainButtonController.instance.Open(MainTab.Character, page: "스킬");
        else
            Player.skillController.Active(skill);
    }

    protected override void OnFrame()
    {
        cooltimeBar.Fill = skill?.CoolDown.Share ?? 0;
        usingTrail.Active = skill is { canUseSkill: false, cooltime: false };
        if (usingTrail.Active)
            usingTrail.Alpha = Pulse.Now;

        var state = (skill, skill?.level ?? 0, Left(skill?.CoolDown), Left(skill?.BuffTime));
        if (shown == state)
            return;
        shown = state;
        Refresh();
    }

    static float Left(Countdown? count) => count is { IsRunning: true } ? count.Seconds : 0;
}
