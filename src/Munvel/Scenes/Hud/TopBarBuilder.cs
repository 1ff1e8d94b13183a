namespace Munvel.Scenes;

/// <summary>The top bar: the three balances and the five buttons.</summary>
internal static class TopBarBuilder
{
    private const float BalanceY = 451;
    private const float ButtonY = 409;
    private const float FirstButtonX = 44;
    private const float ButtonPitch = 49;

    // Narrow enough that the longest balance keeps clear of the coin icon when it swells at a landing coin.
    private const float CoinBalanceWidth = 186;

    public static void Build(GameSceneParts parts)
    {
        var bar = parts.Hud.AddChild(new Panel("top bar", Layers.Bars)).With(
            new TouchArea().Sized(Screen.Width, 98).At(0, 431),
            new Sprite("ui_topbar").At(0, 430),
            Kit.Sprite("ui_pill", 266, 40).At(-129, BalanceY),
            Kit.Sprite("ui_pill", 108, 38).At(82, BalanceY),
            Kit.Sprite("ui_pill", 108, 38).At(209, BalanceY),
            Kit.Text(23, CoinBalanceWidth, 34).Tinted(Palette.PaleGold).At(-8, BalanceY).As(out var coins),
            Kit.Outlined(16, 250, 26).Tinted(Palette.Cream).At(-129, ButtonY).As(out var rate),
            Kit.Text(20, 70, 30).Tinted(Color.White).At(125, BalanceY).As(out var rubies),
            Kit.Text(20, 70, 30).Tinted(Color.White).At(252, BalanceY).As(out var contracts),
            new Sprite("icon_coin").At(-243, BalanceY).As(out var coinIcon),
            Kit.Sprite("icon_ruby", 36, 36).At(33, BalanceY).As(out var rubyIcon),
            Kit.Sprite("icon_contract", 36, 36).At(161, BalanceY));
        coins.MaxLines = rubies.MaxLines = contracts.MaxLines = 1;

        var flights = FlightsBuilder.Build(parts);
        bar.Add(new CoinController
        {
            coinPool = flights.Coins,
            popupCoinPool = flights.PopupCoins,
            myCoin = coinIcon,
            n_coin = coins.Add(new NumberLongUI { format = NumberLongUI.Format.Comma, align = NumberLongUI.Align.RIGHT }),
            lb_cps = rate,
        });
        bar.Add(new TopUI
        {
            goRuby = rubyIcon,
            n_ruby = rubies.Add(Counter()),
            n_contract = contracts.Add(Counter()),
            poolRuby = flights.Rubies,
            pos_StartRuby = parts.Center,
            btn_album = AddButton(bar, 0, "album", "Tooltip_Top_Album").With(Mark().As(out var albumMark)),
            btn_mission = AddButton(bar, 1, "mission", "Tooltip_Top_Mission").With(Mark().As(out var missionMark)),
            btn_achievement = AddButton(bar, 2, "achievement", "Tooltip_Top_Achievement"),
            btn_ranking = AddButton(bar, 3, "ranking", "Tooltip_Top_Ranking"),
            btn_option = AddButton(bar, 4, "option", "Tooltip_Top_Option"),
            icon_albumtNotice = albumMark,
            icon_achievementNotice = missionMark,
        });
    }

    // Whole numbers all the way: a float counter would round a balance past sixteen million.
    private static NumberLongUI Counter() => new() { format = NumberLongUI.Format.Comma, align = NumberLongUI.Align.RIGHT };

    private static Button AddButton(Node bar, int slot, string name, string tooltipKey) => bar.AddChild(
        Kit.Button("btn_cream", 46, 42).Named($"btn_{name}").At(FirstButtonX + slot * ButtonPitch, ButtonY)
            .With(Kit.Sprite($"icon_{name}", 30, 30).At(0, 2))
            .Having(new GameTooltip { key = tooltipKey }));

    private static Sprite Mark() => new Sprite("ui_dot") { Depth = 1 }.Sized(16, 16).At(18, 17).Pulsing(1.2f).Hidden();
}
