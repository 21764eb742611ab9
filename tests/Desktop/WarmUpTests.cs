using FenwaDrift.Desktop;

namespace FenwaDrift.Tests.Desktop;

/// <summary>The work done beside the loading screen, on threads that run no game.</summary>
public sealed class WarmUpTests
{
    // What reached for the running game from there would fault, and in the real program no one would notice.
    [Fact]
    public async Task TheWarmUpFinishesWithoutReachingForAGame()
    {
        var warmUp = WarmUp.Start();
        await Task.WhenAny(warmUp, Task.Delay(TimeSpan.FromMinutes(1)));
        Assert.True(warmUp.IsCompletedSuccessfully, warmUp.Exception?.ToString());
    }
}
