/*
 * Draws a lot from two records: the base row, which gives the sprite, name, cooldown and coin
 * power, and the player's Build, which gives the level and the remaining time. SetData and Buy
 * store the Build and run Refresh, which swaps the building's node for the marker of an empty lot.
 * Update watches the Build's remainTime and raises the coin marker, and ClickItem pays out and
 * winds the timer up again. Nothing here counts remainTime down; it is only read, and reset on
 * collection.
 */
namespace Munvel.Game;

/// <summary>One lot of the home map: its building, and the coins that wait there once its timer has run out.</summary>
public sealed class BuildObject : Component
{
    private const int CoinsPerYield = 5;
    private const float YieldLabelRise = 20;
    private const float UpgradeEffectRise = 50;

    public enum EVENT
    {
        GET_REWARD,
    }

    public static class Signals
    {
        public static readonly Signal GetReward = new(EVENT.GET_REWARD);
    }

    public int ID { get; set; }

    public BuildBase? baseData { get; private set; }

    /// <summary>The player's building, or none while the lot is empty.</summary>
    public Build? data { get; private set; }

    public required Sprite spr_build { get; init; }

    public required ClipPlayer anim { get; init; }

    public required AnimationEventListener animEvent { get; init; }

    public required TouchArea btn_build { get; init; }

    public required Node go_coin { get; init; }

    /// <summary>The marker of the empty lot. It stands apart, since an empty lot's own node is hidden.</summary>
    public required Node go_ready { get; init; }

    public void SetBaseData(BuildBase row)
    {
        baseData = row;
        spr_build.SpriteName = row.buildName;
        // Changes the sprite's size but not the touch area, which takes the size over at the next
        // Refresh; so the base row should be set before the building.
        spr_build.MakePixelPerfect();
    }

    public void SetData(Build? build)
    {
        data = build;
        Refresh();
    }

    public void Refresh()
    {
        // A Build of level 0 counts as an empty lot, just as null does.
        var isBuilt = data is { level: > 0 };
        go_ready.SetActive(!isBuilt);
        Node.SetActive(isBuilt);
        btn_build.Size = spr_build.Size;
        OnLocalize();
    }

    /// <summary>Shows a building that has just been bought or upgraded.</summary>
    public void Buy(Build build)
    {
        SetData(build);
        // Level 1 means a new building, which drops in with a clip; a higher level is an upgrade
        // of one already standing.
        if (build.level == 1)
        {
            PlayAnimation("BuildIn");
        }
        else
        {
            Defines.PlaySFX("PickItem_01");
            var above = Defines.GetOffset(spr_build.WorldPosition, 0, UpgradeEffectRise);
            EffectManager.Instance.Play(EffectManager.NAME.M_2D_BoostSpeed_01, above, spr_build);
        }
    }

    public void Sell()
    {
        // Update only ever switches the marker on, so a sale has to switch it off.
        go_coin.SetActive(false);
        SetData(null);
        Defines.PlaySFX("BuildSell");
        // Tied to go_ready because SetData(null) has just hidden the lot's own node.
        EffectManager.Instance.Play(EffectManager.NAME.PFX_SmokePuff, spr_build.WorldPosition, go_ready);
    }

    protected override void Start()
    {
        GlobalOption.Signals.Localize.Listen(OnLocalize);
        go_coin.SetActive(false);
        btn_build.Clicked = ClickItem;
    }

    protected override void Update()
    {
        // The check on go_coin lets the sound play once per yield instead of in each frame until
        // the player collects.
        if (data is { ID: not 0, level: > 0, remainTime: <= 0 } && !go_coin.IsActive)
        {
            go_coin.SetActive(true);
            Defines.PlaySFX("LevelUp");
        }
    }

    private static void FinishAnim(string animationEvent)
    {
        if (animationEvent == "FinishAnim")
        {
            Defines.PlaySFX("Block_01");
        }
    }

    private void OnLocalize()
    {
        // Needs both records; with either missing, the former tooltip stays.
        if (data is not null && baseData is not null)
        {
            btn_build.GetOrAdd<GameTooltip>().tooltip =
                Defines.Format("Lv,{0} {1}", data.level, Defines.GetLocalization(baseData.nameKey));
        }
    }

    private void ClickItem()
    {
        Defines.PlaySFX("Tab");
        PlayAnimation("BuildTouch");
        // Also true when data is null. A tap before the time is up gives only the sound and the
        // clip.
        if (data is not { remainTime: <= 0 } || baseData is null)
        {
            return;
        }

        // Must be reset along with hiding the marker, or Update would raise it again in the next
        // frame.
        data.remainTime = baseData.cooltime;
        go_coin.SetActive(false);

        // The yield grows with the level: a coinPower of 200 at level 3 pays 600.
        var coins = Saturate.Product(baseData.coinPower, data.level);
        var marker = go_coin.WorldPosition;
        Signals.GetReward.Send();
        CoinCounter.Signals.Show.Send(Defines.GetOffset(marker, 0, YieldLabelRise), coins);
        EffectManager.Instance.Play(EffectManager.NAME.M_2D_PickItem_01, marker, go_coin);
        GameCoin.Signals.MakeCoins.Send(new RandomPos(marker), coins, CoinsPerYield, GameCoin.KIND.BELT_JUMP);
    }

    private void PlayAnimation(string clip)
    {
        anim.Rewind();
        animEvent.CallString = FinishAnim;
        anim.Play(clip);
    }
}
