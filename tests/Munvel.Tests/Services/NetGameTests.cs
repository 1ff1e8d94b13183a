/*
 * Starts a whole game and checks that the client version it settles on, 1, also reaches the user's
 * record on a save.
 */
namespace Munvel.Tests;

public sealed class NetGameTests
{
    [Fact]
    public void TheGameTakesItsVersionFromTheServerListAndStoresIt()
    {
        using var game = GameDriver.Play();
        Assert.Equal(1f, Zelk.clientVersion);
        Assert.NotNull(game.Find<ZelkDAU>());
        game.User.Save(true);
        Assert.Equal(1f, game.User.clientVersion);
    }
}
