namespace Emberlane.Game;

/// <summary>Tells what a ground holds, and moves the character there.</summary>
public sealed partial class HuntingGroundInfomation : Singleton<HuntingGroundInfomation>
{
    HuntingGround huntingGround = new();
    int currentLevel;
    Routine? move;

    /// <summary>
    /// Leads to the ground shown in the panel, at its stage, at the end of a dungeon or an arena fight. So a ground
    /// looked at during the run, where the move itself was refused, is where the way back goes.
    /// </summary>
    public void MoveReturn() => Move(huntingGround, currentLevel);

    internal void Infomation(HuntingGround ground, int stage, bool isCurrent)
    {
        huntingGround = ground;
        currentMark.Active = isCurrent;
        ShowGround(ground);
        ChooseStage(stage);
    }

    static IEnumerable<Wait> MoveEffect(HuntingGround ground, int stage)
    {
        Cover.instance.Show("이동 중");
        yield return Wait.Seconds(0.5);

        if (Spawner.instance.wait)
            PlayerController.instance.IdleClear(false);
        Lane.Reset();
        HuntingGroundManager.instance.Enter(ground, stage);
        yield return Wait.Seconds(1.5);

        Cover.instance.FadeOut();
        yield return Wait.Seconds(Cover.FadeTime);
        MapNameAlert.instance.Show(ground.name);
    }

    void MoveButton()
    {
        if (Refusal() is { } refusal)
        {
            Notice(refusal);
            return;
        }
        Move(huntingGround, currentLevel);
        MainButtonController.instance.ReturnToField();
    }

    void Move(HuntingGround ground, int stage)
    {
        // On the field's node, since this panel is hidden meanwhile.
        if (move is not { IsRunning: true })
            move = Field.instance.Node.Run(MoveEffect(ground, stage));
    }

    string? Refusal()
    {
        var grounds = HuntingGroundManager.instance;
        if (Spawner.instance.spawnType != SpawnType.사냥터)
            return "던전 진행중에는 사냥터 변경이 불가합니다";
        if (huntingGround == grounds.currentHG && currentLevel == grounds.currentLevels[huntingGround.id])
            return "현재 사냥터와 동일한 사냥터입니다";
        if (PlayerController.instance.hp_System.currentHealth <= 0)
            return "HP가 모두 소진되었습니다 잠시 후 다시 시도해주세요";
        return null;
    }

    void LeftArrow() => ChooseStage(currentLevel - 1);

    void RightArrow() => ChooseStage(currentLevel + 1);

    void ChooseStage(int stage)
    {
        currentLevel = (stage + GroundStages.Count) % GroundStages.Count;
        t_currentLevel.Text = GroundStages.Name(currentLevel);
    }

    void InfoSet(Enemy monster) => EnemyInfomation.instance.InfoSet(monster, currentLevel);
}
