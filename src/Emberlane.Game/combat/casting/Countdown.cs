namespace Emberlane.Game;

/// <summary>Counts a skill's seconds down one by one, so a fraction of a second lasts a whole one.</summary>
public sealed class Countdown
{
    Routine? ticking;
    double startedAt;
    float length;

    public bool IsRunning => ticking is { IsRunning: true };

    /// <summary>The seconds to show: 2.5, 1.5 and 0.5 for a count of 2.5.</summary>
    public float Seconds { get; private set; }

    /// <summary>The share that is left, which drains evenly.</summary>
    public float Share => IsRunning ? 1 - (float)(App.Current.Time.Now - startedAt) / MathF.Ceiling(length) : 0;

    /// <summary>Starts the count, which goes on while its owner is hidden.</summary>
    /// <param name="eachSecond">Called as each second begins.</param>
    public void Start(Node owner, float seconds, Action end, Action? eachSecond = null)
    {
        Stop();
        (startedAt, length) = (App.Current.Time.Now, seconds);
        ticking = owner.Every(1, () => Count(Seconds - 1));
        Count(seconds);

        void Count(float left)
        {
            Seconds = left;
            if (left > 0)
            {
                eachSecond?.Invoke();
                return;
            }
            Stop();
            end();
        }
    }

    public void Stop() => ticking?.Stop();
}
