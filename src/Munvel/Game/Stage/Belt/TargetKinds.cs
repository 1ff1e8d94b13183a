using static Munvel.Game.GameTarget;

namespace Munvel.Game;

/// <summary>What is fixed about each kind of target, and the draw among them.</summary>
public static class TargetKinds
{
    public static bool IsCoin(this KIND kind) => kind <= KIND.COIN4;

    public static bool IsHarmful(this KIND kind) => kind is KIND.BOMB or KIND.POISON;

    /// <summary>How many taps' worth of coins it is.</summary>
    public static int CoinSize(this KIND kind) => kind switch
    {
        KIND.COIN2 => 3,
        KIND.COIN3 => 5,
        KIND.COIN4 => 10,
        _ => 1,
    };

    public static string TemplateName(this KIND kind) => kind switch
    {
        KIND.COIN2 => "BeltCoin2",
        KIND.COIN3 => "BeltCoin3",
        KIND.COIN4 => "BeltCoin4",
        KIND.CAT => "BeltCat",
        KIND.RUBY => "BeltRuby",
        KIND.BOMB => "BeltBomb",
        KIND.BOOSTER => "BeltBooster",
        KIND.POISON => "BeltPoison",
        _ => "BeltCoin",
    };

    /// <summary>Draws a kind by a field's weights. Poison comes only while there is someone to poison.</summary>
    public static KIND GetSeed(TargetMapData? map)
    {
        if (map is null)
        {
            return KIND.COIN;
        }

        ReadOnlySpan<(int, KIND)> runs =
        [
            (map.Coin, KIND.COIN), (map.Coin2, KIND.COIN2), (map.Coin3, KIND.COIN3), (map.Coin4, KIND.COIN4),
            (map.Cat, KIND.CAT), (map.Booster, KIND.BOOSTER), (map.Bomb, KIND.BOMB), (map.Poison, KIND.POISON),
            (map.Ruby, KIND.RUBY),
        ];
        var draw = Rng.Range(0, map.Total);
        foreach (var (weight, kind) in runs)
        {
            draw -= weight;
            if (draw < 0)
            {
                return kind == KIND.POISON && !UserData.Instance.allyList.Exists(CanBePoisoned) ? KIND.COIN : kind;
            }
        }

        return KIND.COIN;
    }

    private static bool CanBePoisoned(Ally ally) => !ally.isPoison && ally.GetLive() && ally.ID != (int)CharAlly.KIND.HERO;
}
