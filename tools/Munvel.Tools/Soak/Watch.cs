using System.Globalization;

namespace Munvel.Tools;

/// <summary>A fault that the soak saw: what broke, and the seed and the moment of play that bring it back.</summary>
public sealed class SoakFailure(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>What must hold at every moment of a driven game, and at every launch.</summary>
public sealed class Watch(GameDriver game)
{
    private const double CounterPatience = 30;

    private UserData User => game.User;

    /// <summary>How often the counters were compared with the balances, and how often no quiet moment came to do it.</summary>
    public (int Compared, int Busy) CounterChecks { get; private set; }

    public static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new SoakFailure(fault);
        }
    }

    public void Balances() => Require(User is { coin: >= 0, ruby: >= 0, contract: >= 0 },
        $"a balance went below zero: {User.coin} coins, {User.ruby} rubies, {User.contract} contracts");

    /// <summary>Once nothing is on its way to them, the three counters of the top bar show the balances.</summary>
    public void Counters()
    {
        var wallet = game.Find<CoinController>();
        var bar = game.Find<TopUI>();
        for (var deadline = Time.RealNow + CounterPatience; wallet.HasCoinsInFlight || bar.HasRubiesInFlight; game.Host.Step())
        {
            if (Time.RealNow > deadline)
            {
                // Staff who never rest keep coins in the air: there is no quiet moment to compare.
                CounterChecks = CounterChecks with { Busy = CounterChecks.Busy + 1 };
                return;
            }
        }

        game.Host.Step();
        CounterChecks = CounterChecks with { Compared = CounterChecks.Compared + 1 };
        Same("coin", wallet.n_coin.label?.Text, User.coin);
        Same("ruby", bar.n_ruby.label?.Text, User.ruby);
        Same("contract", bar.n_contract.label?.Text, User.contract);
    }

    /// <summary>The state as the game would store it, or null while the game holds its saving back.</summary>
    public static SaveData? Record(UserData state)
    {
        if (state.IsSavingSuspended)
        {
            return null;
        }

        var record = new SaveData();
        record.CopyFrom(state);
        return record;
    }

    /// <summary>The stored record loads as the game reads it, and holds all that the player had when the game closed.</summary>
    public void Stored(SaveData? atQuit)
    {
        var text = User.GetSaveData();
        var stored = SaveData.FromJson(text);
        Require(stored is not null, $"the stored record does not load ({text.Length} characters)");
        if (atQuit is not null && atQuit.ToJson() != text)
        {
            throw new SoakFailure(
                $"the stored record differs from the game as it closed: it holds {stored!.coin} coins, {stored.ruby} rubies, "
                + $"{stored.contract} contracts, and the game had {atQuit.coin}, {atQuit.ruby} and {atQuit.contract}");
        }
    }

    /// <summary>The game says so when it restored, repaired or replaced its record, which never ought to happen here.</summary>
    public static void NoDamagedSave(string notice) => Require(!notice.StartsWith("Base_SaveDamaged_", StringComparison.Ordinal),
        $"the game found its record damaged: {notice}");

    private static void Same(string counter, string? shown, long balance)
    {
        var expected = balance.ToString("N0", CultureInfo.InvariantCulture);
        Require(shown == expected, $"the {counter} counter shows {shown ?? "nothing"} for a balance of {expected}");
    }
}
