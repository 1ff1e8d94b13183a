namespace Munvel.UI;

// Rubies and contracts. Nothing is refused here: senders test the balance before they spend.
public sealed partial class TopUI
{
    private const int PurchaseEscort = 10;
    private const float RubyInterval = 0.1f;

    private readonly List<GameRuby> inAir = [];
    private readonly IconPunch rubyPunch = new();

    /// <summary>The ruby icon, to which rubies fly.</summary>
    public required Sprite goRuby { get; init; }

    public required NumberLongUI n_ruby { get; init; }

    public required NumberLongUI n_contract { get; init; }

    public required PoolManager poolRuby { get; init; }

    /// <summary>Whether a ruby is on its way to the counter.</summary>
    public bool HasRubiesInFlight => inAir.Count > 0;

    public required Node pos_StartRuby { get; init; }

    public void Refresh()
    {
        n_ruby.value = User.ruby;
        n_contract.value = User.contract;
    }

    /// <summary>Paints both counters red.</summary>
    public void CheckUI() => n_ruby.label!.Color = n_contract.label!.Color = Color.Red;

    /// <summary>Launches one ruby, which credits <paramref name="rubies"/> when it lands.</summary>
    public void MakeRuby(Vector2 start, int rubies, GameRuby.KIND kind)
    {
        var ruby = poolRuby.GetObject()!.GetOrAdd<GameRuby>();
        ruby.Node.WorldPosition = start;
        ruby.value = rubies;
        ruby.ActionFinish = Land;
        ruby.Play(goRuby.WorldPosition, kind);
        inAir.Add(ruby);
    }

    private static void Credit(int amount, NumberLongUI counter, ref int balance, ref int lifetime, string sound)
    {
        counter.value += amount;
        balance = Saturate.Sum(balance, amount);
        if (amount >= 0)
        {
            lifetime = Saturate.Sum(lifetime, amount);
            Defines.PlaySFX(sound);
        }
    }

    private void CreditRubies(int amount)
    {
        Credit(amount, n_ruby, ref User.ruby, ref User.statistics.TotalGetRuby, "Ruby");
        Signals.UpdateRuby.Send();
    }

    private void CreditContracts(int amount)
    {
        Credit(amount, n_contract, ref User.contract, ref User.statistics.TotalContract, "NewsPaper");
        Signals.UpdateContract.Send();
    }

    private void RewardRuby(int rubies)
    {
        GameManager.Signals.Wall.Send(false);
        StartRoutine(Shower(rubies, escort: rubies));
    }

    private void AddRuby(int rubies)
    {
        if (rubies > 0)
        {
            StartRoutine(Shower(rubies, PurchaseEscort));
        }
    }

    /// <summary>One ruby that carries the whole reward leaves at once, and an escort of empty ones follows it.</summary>
    private IEnumerator<Wait> Shower(int rubies, int escort)
    {
        var start = pos_StartRuby.WorldPosition;
        EffectManager.Instance.Play(EffectManager.NAME.M_2D_Charge_01, start, goRuby);
        CoinCounter.Signals.Show.Send(start, rubies);
        MakeRuby(start, rubies, GameRuby.KIND.TOP_RUBY);
        for (var i = 0; i < escort; i++)
        {
            yield return Wait.Seconds(RubyInterval);
            MakeRuby(start, 0, GameRuby.KIND.TOP_RUBY);
        }
    }

    private void Land(GameRuby ruby)
    {
        CreditRubies(ruby.Unload());
        inAir.Remove(ruby);
        poolRuby.DeActive(ruby.Node);
        rubyPunch.Play(goRuby);
    }

    private void Settle() => inAir.FindAll(ruby => ruby.value != 0).ForEach(ruby => CreditRubies(ruby.Unload()));
}
