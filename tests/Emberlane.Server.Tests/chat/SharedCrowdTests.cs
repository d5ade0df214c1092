namespace Emberlane.Server.Tests;

/// <summary>The shares of networks and the budgets of whispers as Redis counts them, for every process that shares it.</summary>
public sealed class SharedCrowdTests : IDisposable
{
    readonly RedisProcess? redis = RedisProcess.Program is null ? null : new();

    public void Dispose() => redis?.Dispose();

    [RedisFact]
    public async Task TheNetworksAroundAnAddressHoldLargerShares()
    {
        var crowd = new CrowdTests(redis!.Address);
        await crowd.NetworkShares();
        await crowd.DisposeAsync();
    }

    [RedisFact]
    public async Task WhispersToAPlayerFromOneAddressHaveABudget()
    {
        var crowd = new CrowdTests(redis!.Address);
        await crowd.WhisperBudget();
        await crowd.DisposeAsync();
    }
}
