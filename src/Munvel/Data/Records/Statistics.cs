/*
 * Holds the totals and bests of play as a single object within the save, so it names no key member
 * to match entries by. Describe serves reading and writing, and RecordLimits runs it too, with a
 * codec that raises negative counts to 0 and caps times.
 */
namespace Munvel.Data;

/// <summary>Lifetime figures, which outlast a rebirth.</summary>
public sealed class Statistics : StoredRecord<Statistics>
{
    /// <summary><see cref="UserData.TotalCoin"/> as it stands in the stored record.</summary>
    public string? TotalCoin = "0";

    public int TotalGetRuby;
    public int TotalContract;
    public int TotalRebirth;
    public int TotalNewsPaper;
    public int TotalGiftBox;
    public int TotalRich;
    public int TotalLuckyBus;
    public int TotalThief;
    public int TotalLotto;
    public int TotalCat;
    public int TotalBoost;
    public int TotalFever;
    public int TotalPoison;
    public int TotalBomb;
    public int TopCombo;
    /// <summary>
    /// Starts at 1, the least that RecordLimits lets through: a stored -3 is raised to 0 with the
    /// other counts, then to 1.
    /// </summary>
    public int TopLevel = 1;
    public long CoinPerSec;

    /// <summary>The first start, in seconds since 1970 by the local clock.</summary>
    public double StartTime;

    public double TotalPlayTime;
    public double LastSave;

    /// <summary>The days on which the game was saved.</summary>
    public int LoginCount;

    /// <summary>
    /// A figure left out here is neither stored nor limited, and a renamed field no longer finds
    /// its value in older saves.
    /// </summary>
    internal override void Describe(RecordCodec codec)
    {
        // Kept as text, so the total can outgrow a long; the counting codec skips strings, and
        // RecordLimits checks this one by itself.
        codec.Member(ref TotalCoin);
        codec.Member(ref TotalGetRuby);
        codec.Member(ref TotalContract);
        codec.Member(ref TotalRebirth);
        codec.Member(ref TotalNewsPaper);
        codec.Member(ref TotalGiftBox);
        codec.Member(ref TotalRich);
        codec.Member(ref TotalLuckyBus);
        codec.Member(ref TotalThief);
        codec.Member(ref TotalLotto);
        codec.Member(ref TotalCat);
        codec.Member(ref TotalBoost);
        codec.Member(ref TotalFever);
        codec.Member(ref TotalPoison);
        codec.Member(ref TotalBomb);
        codec.Member(ref TopCombo);
        codec.Member(ref TopLevel);
        codec.Member(ref CoinPerSec);
        codec.Member(ref StartTime);
        codec.Member(ref TotalPlayTime);
        codec.Member(ref LastSave);
        codec.Member(ref LoginCount);
    }
}
