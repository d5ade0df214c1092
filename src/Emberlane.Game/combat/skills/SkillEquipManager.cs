/*
 * Keeps the ordered list of equipped skills in memory and mirrors it as codes in Keys.EquipSkill.
 * Equipping and unequipping both end in EquipSkillSave, which stores the list and then raises
 * Changed, so the page and its slots redraw from the new state.
 */
namespace Emberlane.Game;

/// <summary>The skills that the player takes into the fight.</summary>
public sealed class SkillEquipManager : Singleton<SkillEquipManager>
{
    public const int Capacity = 5;

    readonly List<Skill> equipped = [.. SkillText.ReadEquipped(Keys.EquipSkill.Value, SkillManager.instance.skills)];

    /// <summary>Raised when the list changes, or a skill's level.</summary>
    public event Action? Changed;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<Skill> equipSkills => equipped;

    public bool CheckEquipSKill(Skill_info info) => equipped.Exists(skill => skill.Info.skillCode == info.skillCode);

    /// <summary>
    /// Does not check Capacity, so the caller must do so first. With 3,1 equipped, adding 7 stores
    /// 7,3,1.
    /// </summary>
    public void EquipSkill(Skill skill)
    {
        if (equipped.Contains(skill))
        {
            Notice("이미 등록 된 스킬입니다");
            return;
        }
        equipped.Insert(0, skill);
        EquipSkillSave();
    }

    public void UnEquipSkill(Skill skill)
    {
        equipped.Remove(skill);
        EquipSkillSave();
    }

    /// <summary>
    /// Raises Changed without saving, since the stored text holds codes and no levels.
    /// </summary>
    public void LevelRefresh() => Changed?.Invoke();

    protected override void OnCreate()
    {
        if (!string.IsNullOrWhiteSpace(Keys.EquipSkill.Value))
            App.Log.Info("초기화!");
    }

    void EquipSkillSave()
    {
        Keys.EquipSkill.Value = SkillText.WriteEquipped(equipped);
        Save.Row(Tables.스킬, Keys.EquipSkill);
        Changed?.Invoke();
    }
}
