/*
 * Starts a game once per server hosting mode, waits for sign-in, and expects a server info request
 * to come back with return code OK.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Server;

public sealed class LoopbackServerTests
{
    [Theory]
    [InlineData(ServerHosting.InProcess)]
    [InlineData(ServerHosting.Loopback)]
    public void Smoke(ServerHosting hosting)
    {
        using var game = TestGame.Start(device: new() { ServerHosting = hosting }).WaitForSignIn();
        Assert.Equal(
            ReturnCodes.OK,
            game.Ask<GetServerInfoResponseDTO>(Registry.NetworkController.GetServerInfoRequest).returnCode
        );
    }
}
