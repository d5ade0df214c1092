namespace Emberlane.Game.Tests;

public sealed class FullDiskTests : IDisposable
{
    const string Told = "이 기기에 설정을 저장하지 못했습니다";

    readonly string data = Directory.CreateTempSubdirectory("emberlane-disk-").FullName;
    readonly Pilot pilot;

    public FullDiskTests()
    {
        pilot = new(new() { DataFolder = data, Warnings = TextWriter.Null });
        pilot.Enter("새벽별");
    }

    public void Dispose()
    {
        pilot.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void APlayerIsToldOnceThatTheDeviceKeepsNothingAndTheOldSettingsStay()
    {
        var settings = Path.Combine(data, "profiles", "새벽별", "settings.json");
        // The first start writes its settings in the background.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(settings), TimeSpan.FromSeconds(30)));
        var before = File.ReadAllText(settings);
        // Where the new file would be written stands a folder, so every write fails as on a full disk.
        var obstacle = Directory.CreateDirectory($"{settings}.new");

        ApplyVolume();
        // The store writes from its own thread in real time, so a loaded machine may take longer to fail.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    pilot.Wait(0.05);
                    return pilot.Sees(Told);
                },
                TimeSpan.FromSeconds(30)
            )
        );
        pilot.Run($"expect {Told}\nwait 3\nrefute {Told}");
        ApplyVolume();
        pilot.Run($"refute {Told}");
        Assert.Equal(before, File.ReadAllText(settings));

        obstacle.Delete();
        ApplyVolume();
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(settings) != before, TimeSpan.FromSeconds(30)));
    }

    /// <summary>Changes the volume and waits until the store has tried to write it.</summary>
    void ApplyVolume()
    {
        pilot.Run("tap 설정\ntap 기타\ntap #Minus\ntap #Apply\nback");
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        pilot.Run("wait 0.1");
    }
}
