/*
 * Sends ruby and contract signals to a game that starts with 100 rubies, and compares the balance,
 * the statistics, the sounds played and the number of UpdateRuby signals. The constructor attaches
 * both listeners before the game settles.
 */
namespace Munvel.Tests;

/// <summary>The ruby and contract counters: gains fly in and are heard, spends are silent and at once.</summary>
public sealed class TopBarTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play(user => user.ruby = 100);
    private readonly List<string> sounds = [];
    private int rubyUpdates;

    public TopBarTests()
    {
        App.Sound.Played += sounds.Add;
        TopUI.Signals.UpdateRuby.Listen(CountRubyUpdate);
        game.Run(1);
        // Drops the sounds of the first second, so a test counts only its own. The update count is
        // not reset, so exact counts rely on a start that announces no rubies.
        sounds.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void BoughtRubiesFlyInWithAnEscortAndAreCreditedOnce()
    {
        TopUI.Signals.AddRuby.Send(5);
        game.Run(0.05);
        Assert.Equal(100, game.User.ruby);

        game.Run(3);

        Assert.Equal(105, game.User.ruby);
        Assert.Equal(5, game.User.statistics.TotalGetRuby);
        // Eleven arrivals are heard and announced for 5 rubies, yet the balance rises only from
        // 100 to 105.
        Assert.Equal(11, sounds.Count(sound => sound == "Ruby"));
        Assert.Equal(11, rubyUpdates);
        Assert.Equal(105, game.Find<TopUI>().n_ruby.value);
    }

    [Fact]
    public void ASpendIsSilentAndAtOnceAndContractsOfNothingAreStillAnnounced()
    {
        GameRuby.Signals.Add.Send(-30);

        Assert.Equal(70, game.User.ruby);
        Assert.Equal(1, rubyUpdates);
        Assert.Equal(0, game.User.statistics.TotalGetRuby);
        Assert.DoesNotContain("Ruby", sounds);

        TopUI.Signals.AddContract.Send(0);
        Assert.Contains("NewsPaper", sounds);
    }

    private void CountRubyUpdate() => rubyUpdates++;
}
