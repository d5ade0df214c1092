/*
 * Edits the guild's level limit and join method in a popup and saves them. Open copies the current
 * values from MyGuildManager into the slider and reserve_joinMethod, and the controls change only
 * those copies, so closing without saving drops the edits. ApplySetting sends them in two server
 * calls, the second made only after the first succeeds. A failure of either goes to Refused, which
 * leaves the popup open.
 */
namespace Emberlane.Game;

/// <summary>The master's settings of who may join the guild, and how.</summary>
public sealed class GuildSetting : Singleton<GuildSetting>
{
    /// <summary>
    /// The modulus for stepping through the join methods. It relies on the enum's values running
    /// from 0 without gaps.
    /// </summary>
    static readonly int Methods = Enum.GetValues<JoinMethod>().Length;

    readonly Slider levelLimitSlider = Kit.Slider(0, Limits.GuildLevelLimit);
    readonly Label t_levelLimit = Kit.Text().Bold().CenterText();
    readonly Label t_joinMethod = Kit.Text().Bold();
    readonly Image joinImage = Kit.Icon(size: Metrics.SmallIcon);

    /// <summary>
    /// The method being chosen; it reaches guild.joinMethod only after ModifyGuild succeeds.
    /// </summary>
    JoinMethod reserve_joinMethod;

    /// <summary>
    /// The cast holds because View returns the Kit.Popup itself; wrapping it in another node would
    /// break Open and Close.
    /// </summary>
    Popup settingPopup => (Popup)Node;

    public void Open()
    {
        UIInit();
        settingPopup.Open();
    }

    public void Close() => settingPopup.Close();

    public void UIInit()
    {
        var guild = MyGuildManager.instance;
        levelLimitSlider.Value = guild.levelLimit;
        reserve_joinMethod = guild.joinMethod;
        Refresh();
    }

    public void JoinMethodLeft() => StepJoinMethod(-1);

    public void JoinMethodRight() => StepJoinMethod(1);

    /// <summary>
    /// The guild's settings change once the server has taken them, and the popup closes once it has also taken the
    /// admission that goes with the join method.
    /// </summary>
    public void ApplySetting()
    {
        var guild = MyGuildManager.instance;
        if (!guild.userGuildExist)
            return;
        // Taken once, so that both calls and the stored settings agree even if the controls change
        // while a reply is awaited.
        var (level, method) = (levelLimitSlider.Value, reserve_joinMethod);
        LoadingManager.instance.Loading_On();
        Service.Guilds.ModifyGuild(
            new GuildParameters { ["levelLimt"] = level, ["joinMethod"] = (int)method },
            modified =>
            {
                if (!modified.IsSuccess)
                {
                    Refused(modified);
                    return;
                }
                (guild.levelLimit, guild.joinMethod) = (level, method);
                // By now the guild already holds the new level and method, and a failure here does
                // not set them back.
                Service.Guilds.SetImmediateAdmission(
                    method == JoinMethod.AtOnce,
                    admitted =>
                    {
                        if (!admitted.IsSuccess)
                        {
                            Refused(admitted);
                            return;
                        }
                        LoadingManager.instance.Loading_Off();
                        Close();
                        Notice("설정이 완료되었습니다");
                    }
                );
            }
        );
    }

    protected override Node View() =>
        Kit.Popup(
            "기사단 설정",
            Kit.Well(
                Kit.Entry("가입 레벨", t_levelLimit),
                Kit.Stepper(levelLimitSlider, Refresh),
                Kit.Caption("이 레벨 이상인 기사만 가입할 수 있습니다").CenterText()
            ),
            Kit.Well(
                Kit.Row(
                    Kit.Text("가입 방식").Dim().Grow(2),
                    Kit.Arrows(Kit.CenteredRow(joinImage, t_joinMethod), JoinMethodLeft, JoinMethodRight).Grow(4)
                )
            ),
            Kit.Answers(CancelSetting, "저장", ApplySetting)
        );

    static void Refused(Reply reply)
    {
        LoadingManager.instance.Loading_Off();
        ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
        Notice("설정을 변경하지 못했습니다. 잠시 후 다시 시도해 주세요");
    }

    void CancelSetting() => Close();

    void Refresh()
    {
        t_levelLimit.Text = levelLimitSlider.Value == 0 ? "제한 없음" : $"레벨 {levelLimitSlider.Value} 이상";
        // A limit of 0 asks for the words without a level, as t_levelLimit already shows it. A
        // method without words gives null and leaves the former text and picture.
        if (JoinMethods.Text(reserve_joinMethod, levelLimit: 0) is { } text)
            (t_joinMethod.Text, joinImage.Picture) = (text, JoinMethods.Picture(reserve_joinMethod));
    }

    void StepJoinMethod(int step)
    {
        // Adding Methods keeps the sum from going negative. With three methods, left from 0 gives
        // (0 - 1 + 3) % 3 = 2, and right from 2 gives (2 + 1 + 3) % 3 = 0.
        reserve_joinMethod = (JoinMethod)(((int)reserve_joinMethod + step + Methods) % Methods);
        Refresh();
    }
}
