/*
 * Keeps the current ground, the stage of each ground and the kills counted towards the quest. The
 * constructor restores the first two from the saved keys, while the kill count is held only in
 * memory. A move goes through Enter, which saves the choice and calls Arrive to lay the map,
 * select the ground and restart the quest. Select changes only what the panel and the rows show,
 * not where the character fights.
 */
namespace Emberlane.Game;

/// <summary>The ground that is being fought on, its kill quest, and the page that lists every ground.</summary>
public sealed partial class HuntingGroundManager : Singleton<HuntingGroundManager>
{
    /// <summary>
    /// A ground's id also serves as its position here, in the rows and in currentLevels, so the ids
    /// must match the order of this array.
    /// </summary>
    readonly HuntingGround[] grounds = HuntingGroundDB.instance.huntingGrounds;
    readonly HuntingGroundInfomation information = new();
    readonly HuntingGroundItem[] huntingGroundsList;
    int questCount;

    public HuntingGroundManager()
    {
        currentLevels = GroundStages.Read(Keys.HGCurrentLevel.Value, grounds.Length);
        // A saved number outside the array, such as -1, gives null and so falls back to the first
        // ground.
        currentHG = grounds.ElementAtOrDefault(Keys.CurrentHuntingGround.Value) ?? grounds[0];
        huntingGroundsList = [.. grounds.Select(ground => new HuntingGroundItem(ground, Select))];
    }

    public HuntingGround currentHG { get; private set; }

    /// <summary>The stage of each ground, by its number.</summary>
    public int[] currentLevels { get; }

    /// <summary>Counts a kill, and pays the quest when that completes it.</summary>
    public void QuestCountAdd()
    {
        // The kill is counted before the comparison, so with a condition of 10 the tenth kill pays
        // and the count returns to 0.
        if (++questCount >= currentHG.questClearCondition)
        {
            questCount = 0;
            GoodsManager.instance.Goods_Increase(GoodsId.Gold, currentHG.questClearReward, save: false);
            AchievementManager.instance.AchievementAddCount(AchievementValueNames.반복퀘스트, 1, serverSave: true);
        }
        CurrentHG_UIRefresh();
    }

    void All_Lock_Refresh()
    {
        foreach (var row in huntingGroundsList)
            row.Refresh();
    }

    /// <summary>Makes a ground the current one and saves that.</summary>
    internal void Enter(HuntingGround ground, int stage)
    {
        // Set before Arrive, which reads the current ground for the map, the selection and the
        // quest box.
        currentHG = ground;
        Keys.CurrentHuntingGround.Value = ground.id;
        Save.Row(Tables.사냥터, Keys.CurrentHuntingGround);
        // On a ground without stages the given stage is ignored and its stored entry stays as it
        // was.
        if (ground.HasStages())
        {
            currentLevels[ground.id] = stage;
            CurrentLevelSave();
        }
        Arrive();
    }

    protected override void OnCreate()
    {
        // Lets rows unlock as soon as a level is gained, even while the page is open.
        LevelSystem.instance.LevelGained += All_Lock_Refresh;
        Arrive();
    }

    protected override void OnShow()
    {
        All_Lock_Refresh();
        list.Reveal(huntingGroundsList[currentHG.id].Row);
        SubTutorialManager.instance.TutorialCheck(tutorialTypes.사냥터);
    }

    /// <summary>The panel opens on the current ground, whatever was looked at last.</summary>
    protected override void OnHide() => CurrentToggleSet();

    void Arrive()
    {
        MapManager.instance.CreateMap(currentHG.id);
        CurrentToggleSet();
        // Each arrival starts the quest over, including the way back from a dungeon, which also
        // passes through Enter.
        questCount = 0;
        CurrentHG_UIRefresh();
    }

    void CurrentToggleSet() => Select(currentHG);

    void Select(HuntingGround ground)
    {
        foreach (var row in huntingGroundsList)
            row.Mark(selected: ground, current: currentHG);
        information.Infomation(ground, currentLevels[ground.id], isCurrent: ground == currentHG);
    }

    void CurrentLevelSave()
    {
        // Writes the stages of all grounds as one text. GroundStages.Read assigns them again by
        // position, so the order must not change.
        Keys.HGCurrentLevel.Value = string.Join(',', currentLevels);
        Save.Row(Tables.사냥터, Keys.HGCurrentLevel);
    }

    void CurrentHG_UIRefresh() => KillQuestBox.instance.Show(currentHG, currentLevels[currentHG.id], questCount);
}
