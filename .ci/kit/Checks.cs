using Emberlane.Backend;

/// <summary>A check that did not hold: the program says what, and fails.</summary>
public sealed class CheckFailed(string message) : Exception(message);

public static class Checks
{
    public static void That(bool holds, string what)
    {
        if (!holds)
            throw new CheckFailed(what);
    }

    /// <summary>Asks again until the answer is yes, for longer than a process takes to renew its mark.</summary>
    public static async Task Eventually(Func<Task<bool>> holds, string what)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(30); DateTime.UtcNow < deadline; await Task.Delay(250))
            if (await holds())
                return;
        throw new CheckFailed(what);
    }

    public static Document Must(this Reply reply, string what) =>
        reply.IsSuccess ? reply.Body : throw new CheckFailed($"could not {what}: {reply}");

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
