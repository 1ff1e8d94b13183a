/*
 * Sends catches straight to CatController and follows the cats through their stay: the coins they
 * throw, the slots they take and the moment they leave. A cat counts as out while its node is
 * active, which is what CatsOut filters on. The times run are chosen to fall just before or just
 * after the end of a stay.
 */
namespace Munvel.Tests;

/// <summary>The row of cats beside the belt.</summary>
public sealed class CatTests : VisitorTest
{
    private const int CatSuit = 2;

    private List<CharCat> CatsOut => [.. Game.FindAll<CharCat>().Where(cat => cat.Node.IsActive)];

    [Theory]
    [InlineData(0, 30)]
    [InlineData(CatSuit, 60)]
    public void ACaughtCatThrowsCoinsOfItsCatchWhileItJumpsAndLeavesWhenItsTimeIsUp(int costume, int seconds)
    {
        User.equipCostumeID = costume;
        Catch(power: 50);
        // The costume is taken off right after the catch, so the stay of 60 seconds must have been
        // fixed when the cat came out.
        User.equipCostumeID = 0;
        Game.Run(FlightSeconds);
        var earned = User.coin - StartingCoins;
        Assert.True(earned > 0 && earned % 50 == 0, $"{earned} coins");

        // With the flight time above, a 30-second cat is now at 28.3 seconds and must still be
        // out. Three more bring it to 31.3, past its end.
        Game.Run(seconds - 3);
        Assert.Single(CatsOut);
        Game.Run(3);
        Assert.Empty(CatsOut);
        var total = User.coin - StartingCoins;
        Game.Run(5);
        Assert.Equal(total, User.coin - StartingCoins);
    }

    [Fact]
    public void CatsTakeTheFirstFreeSlotAndAnEleventhIsLost()
    {
        Catch(power: 1);
        // Makes the first cat ten seconds older than the rest, so that later it leaves alone, at
        // 31 seconds against their 21.
        Game.Run(10);
        for (var cat = 1; cat < CatController.MaxCat + 1; cat++)
        {
            Catch(power: 1);
        }

        ClosePages();
        Assert.Equal(CatController.MaxCat, CatsOut.Count);
        Assert.Equal(Enumerable.Range(0, CatController.MaxCat), CatsOut.Select(cat => cat.posIndex).Order());
        // Slots run to the left in steps of 35, which puts slot 9 at -315.
        Assert.Equal(-35 * 9, CatsOut.Single(cat => cat.posIndex == 9).Node.X);

        // The first leaves first, and the next cat takes its place at the head of the row.
        Game.Run(21);
        Assert.Equal(CatController.MaxCat - 1, CatsOut.Count);
        Catch(power: 1);
        Assert.Contains(CatsOut, cat => cat.posIndex == 0);
    }

    [Fact]
    public void CatsStandStillWhileTheGameIsStopped()
    {
        Catch(power: 1);
        Game.Run(1);
        GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.BOSS1);
        // Lets coins already thrown land before the balance is noted. The 40 seconds that follow
        // would outlast a whole stay if the clock were running.
        Game.Run(FlightSeconds);
        var coins = User.coin;
        Game.Run(40);
        Assert.Equal(coins, User.coin);
        Assert.Single(CatsOut);

        ClosePages();
        Game.Run(30);
        Assert.Empty(CatsOut);
    }

    private void Catch(int power) => CatController.Signals.Make.Send(power);
}
