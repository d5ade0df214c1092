namespace Emberlane.Game;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A service that plays a video for which the game gives a reward.</summary>
public interface IRewardedVideo
{
    bool IsReady(string placement);

    /// <summary>Plays a video, and calls <paramref name="completed"/> once when it is over.</summary>
    void Show(string placement, Action<VideoResult> completed);
}
