namespace Emberlane.Game;

/// <summary>The busy overlay. It counts no requests: the first <see cref="Loading_Off"/> hides it.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    /// <summary>It blocks at once but shows only after this long, so that a quick reply does not flash the screen.</summary>
    const double Grace = 0.15;

    readonly Canvas loading;

    public LoadingManager() =>
        loading = Kit.Canvas(
                Layer.Busy,
                Kit.Card(Kit.Spinner(Metrics.Cell), Kit.Text("잠시만 기다려 주세요").CenterText())
                    .Padded(64, 48)
                    .Centered()
            )
            .On(Surfaces.Shade)
            .Hidden();

    public void Loading_On() => loading.Active = true;

    public void Loading_Off() => loading.Active = false;

    protected override Node View() => loading;

    protected override void OnShow()
    {
        loading.StopTweens();
        loading.Alpha = 0;
        loading.FadeTo(1, Grace).Delayed(Grace).Unscaled();
    }
}
