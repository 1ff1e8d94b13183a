/*
 * Shows one store item and carries out its purchase. SetData stores the item and sets what doesn't
 * depend on the language, then Refresh writes the texts and checks the button. A click on a ruby
 * pack only sends a signal to ZelkCommon, and no rubies are added here. For other items the click
 * first requires the price in rubies, then grants the coins or boost, and deducts the rubies last.
 */
namespace Munvel.UI;

/// <summary>One item of the store. What is paid in rubies acts at once; a ruby pack is handed to the billing service.</summary>
public sealed class ListItemStore(RowFrame frame) : ListItem(frame)
{
    private const int PackCoins = 10;
    private const float PackSpread = 10;
    private const int FirstAdFreePack = 2;
    private const int LastAdFreePack = 5;

    public required Label lb_noAds { get; init; }

    public required PriceTag goCost { get; init; }

    public required RowButton btn_buy { get; init; }

    public StoreBase? baseData { get; set; }

    public void SetData(StoreBase item)
    {
        baseData = item;
        ShowIcon(item.iconName);
        // IDs 2 to 5 show this label, and 2 has a text of its own. The key is set for other items
        // too, but their label is hidden.
        lb_noAds.SetActive(item.ID is >= FirstAdFreePack and <= LastAdFreePack);
        lb_noAds.Key = item.ID == FirstAdFreePack ? "Game_NoAD1" : "Game_NoAD2";
        // A ruby pack costs money, and its price text changes with the language, so OnLocalize
        // sets it instead.
        if (item.Kind != StoreBase.KIND.Ruby)
        {
            goCost.Show(item.priceValue, Currency.Ruby);
        }

        Refresh();
    }

    public override void Refresh()
    {
        OnLocalize();
        CheckButton();
    }

    /// <summary>
    /// Count is read afresh here because StoreListController recalculates a coin pack's Count
    /// before it refreshes the rows.
    /// </summary>
    public override void OnLocalize()
    {
        switch (baseData)
        {
            case { Kind: StoreBase.KIND.Ruby }:
                lb_name.Text = Defines.Format(Defines.GetLocalization("Name_Store_Ruby"), Highlight(baseData.Count));
                goCost.ShowMoney(LocalPrice(baseData));
                break;
            case { Kind: StoreBase.KIND.Coin }:
                lb_name.Key = "Name_Store_Coin";
                ShowDetail("Game_Coin_Bonus", Highlight(Defines.Amount(baseData.Count)));
                break;
            case not null:
                // The text keys are built from the kind's name, so Skill2 looks up
                // "Name_Store_Skill2" and "Name_Store_Skill2_Detail". Renaming or adding a kind
                // needs matching texts.
                lb_name.Key = $"Name_Store_{baseData.Kind}";
                ShowDetail($"Name_Store_{baseData.Kind}_Detail");
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        btn_buy.Clicked = ClickBuy;
    }

    /// <summary>
    /// The chosen language decides the currency, not the player's region. A language not listed, or
    /// no GlobalOption yet, gives the dollar price.
    /// </summary>
    public static string LocalPrice(StoreBase pack) => GlobalOption.Instance?.selectLanguage switch
    {
        GlobalOption.Language.Korean => pack.KRW,
        GlobalOption.Language.Japanese => pack.JPY,
        GlobalOption.Language.ChineseSimplified or GlobalOption.Language.ChineseTraditional => pack.CNY,
        GlobalOption.Language.Thai => pack.THB,
        _ => pack.USD,
    };

    /// <summary>
    /// The buff travels in a new Skill that holds just the kind's number as its ID and the
    /// duration, not in a record from Player.skillList.
    /// </summary>
    private static void StartBuff(Buff.KIND kind, int seconds) =>
        Buff.Signals.BuffOn.Send(kind, new Skill { ID = (int)kind, skilltime = seconds });

    /// <summary>
    /// For Skill1 and Skill3 the item's Count is the buff's length in seconds. Skill2 resets the
    /// cool-downs and doesn't use Count.
    /// </summary>
    private static void GrantBoost(StoreBase item)
    {
        Defines.PlaySFX("Ruby");
        switch (item.Kind)
        {
            case StoreBase.KIND.Skill1:
                StartBuff(Buff.KIND.AUTO, item.Count);
                break;
            case StoreBase.KIND.Skill2:
                ListItemSkill.Signals.SkillReset.Send();
                break;
            case StoreBase.KIND.Skill3:
                StartBuff(Buff.KIND.POLICE, item.Count);
                break;
        }
    }

    // The cool-down reset is on offer only while there is something to reset.
    private void CheckButton() =>
        btn_buy.SetEnabled(baseData?.Kind != StoreBase.KIND.Skill2 || Player.skillList.Exists(skill => skill.remainTime > 0));

    private void ClickBuy()
    {
        if (baseData is { Kind: StoreBase.KIND.Ruby })
        {
            ZelkCommon.Signals.PurchaseItem.Send(baseData);
        }
        else if (baseData is { } item && Currency.Ruby.Require(item.priceValue))
        {
            if (item.Kind == StoreBase.KIND.Coin)
            {
                GrantCoins(item.Count);
            }
            else
            {
                GrantBoost(item);
            }

            // The charge follows the goods, as in the staff row's BuyMedicine, because spending
            // rubies saves the game.
            GameRuby.Signals.Add.Send(-item.priceValue);
            // Buying the reset may leave no cool-down to reset, so the button is checked again at
            // once.
            CheckButton();
        }
    }

    // The coins sound as they land; the rubies paid for them sound at the press, as for a boost.
    private void GrantCoins(int coins)
    {
        Defines.PlaySFX("Ruby");
        var centre = GamePosController.Instance.posCenter.WorldPosition;
        // A range from -10 to 10, passed twice to RandomPos below.
        var spread = new Vector2(-PackSpread, PackSpread);
        EffectManager.Instance.Play(EffectManager.NAME.M_2D_PickItem_01, centre, icon);
        GameCoin.Signals.MakeCoins.Send(
            new RandomPos(centre, spread, spread), coins, PackCoins, GameCoin.KIND.CENTER_COIN);
        CoinCounter.Signals.Show.Send(centre, coins);
    }
}
