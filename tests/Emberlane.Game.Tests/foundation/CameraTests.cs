/*
 * Checks that the field's camera stops drawing while a full panel covers it and draws again
 * afterwards. The test drives one game through pilot scripts and reads the camera between them.
 */
namespace Emberlane.Game.Tests;

public sealed class CameraTests : IDisposable
{
    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    bool FieldIsDrawn => pilot.Read(() => GameSystem.instance.mainCamera.Enabled);

    /// <summary>
    /// Each row seeds the server before entering, so that the panel has something to tap: 12
    /// stones, or a ranked player.
    /// </summary>
    [Theory]
    [InlineData("row 새벽별 Materials w_inchant_stone_1 12", "#MaterialsTab", "#w_inchant_stone_1", "보유 12개")]
    [InlineData("row 빈손 Ranking CombatPower 101", "랭킹", "빈손", "장비 전투력")]
    public void APanelOverTheFieldStopsItsDrawingUntilItCloses(string row, string way, string target, string shown)
    {
        pilot.Run($"{row}\nenter 새벽별\ntap {way}\ntap {target}\nexpect {shown}");
        Assert.False(FieldIsDrawn);
        pilot.Run($"back\nrefute {shown}");
        Assert.True(FieldIsDrawn);

        // The power-saving screen brings the field back, and the panel's closing keeps it.
        pilot.Run($"tap {target}\nexpect {shown}");
        pilot.Do(() => SaveMode.instance.SaveModeOn());
        pilot.Run($"wait 1\nwake\nexpect {shown}");
        Assert.True(FieldIsDrawn);
        pilot.Run($"back\nrefute {shown}");
        Assert.True(FieldIsDrawn);
    }
}
