/*
 * Sends changes and winnings through signals and compares the displayed text digit by digit, so
 * that an amount rounded on its way to a label shows up.
 */
namespace Munvel.Tests;

/// <summary>Balances and winnings past sixteen million, where a number kept as a float starts to round.</summary>
public sealed class LargeNumberTests : IDisposable
{
    /// <summary>
    /// Still fits an int, whose limit is 2,147,483,647. Floats of this size lie 128 apart, so
    /// taking off 30 or 7 would be lost.
    /// </summary>
    private const int Balance = 2_000_000_000;

    private readonly GameDriver game = GameDriver.Play(user => (user.ruby, user.contract) = (Balance, Balance));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCountersShowEveryRubyAndContract()
    {
        GameRuby.Signals.Add.Send(-30);
        TopUI.Signals.AddContract.Send(-7);
        game.Run(0.1);

        var bar = game.Find<TopUI>();
        Assert.Equal(("1,999,999,970", "1,999,999,993"), (bar.n_ruby.label!.Text, bar.n_contract.label!.Text));
    }

    [Fact]
    public void AWinShowsItsExactAmount()
    {
        // As a float this would become 123,456,792.
        CoinCounter.Signals.Show.Send(Vector2.Zero, 123_456_789);
        game.Run(0.1);

        Assert.Contains(game.FindAll<CoinCounterItem>(), item => item.Node.IsActiveInScene
            && item.n_Count.label!.Text == "+123,456,789");
    }
}
