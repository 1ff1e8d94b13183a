namespace Munvel.Scenes;

/// <summary>The top bar: the three balances and the five buttons.</summary>
internal static class TopBarBuilder
{
    private const float BalanceY = 451;
    private const float ButtonY = 409;
    private const float FirstButtonX = 44;
    private const float ButtonPitch = 49;
    private const int AlbumSlot = 0;

    // Narrow enough that the longest balance keeps clear of the coin icon when it swells at a landing coin.
    private const float CoinBalanceWidth = 186;

    private static readonly Pill CoinPill = new(Middle: -129, Width: 266, Height: 40, IconInset: 19, CountInset: 12);
    private static readonly Pill RubyPill = new(Middle: 82, Width: 108, Height: 38, IconInset: 5, CountInset: 11);
    private static readonly Pill ContractPill = new(Middle: 209, Width: 108, Height: 38, IconInset: 6, CountInset: 11);

    /// <summary>Where the album button stands, for what flies into it.</summary>
    public static Vector2 AlbumButton => ButtonAt(AlbumSlot);

    public static void Build(GameSceneParts parts)
    {
        var bar = parts.Hud.AddChild(new Panel("top bar", Layers.Bars)).With(
            new TouchArea().Sized(Screen.Width, 98).At(0, 431),
            new Sprite("ui_topbar").At(0, 430),
            CoinPill.Sprite(),
            RubyPill.Sprite(),
            ContractPill.Sprite(),
            Kit.Text(23, CoinBalanceWidth, 34).Tinted(Palette.PaleGold).At(CoinPill.CountX, BalanceY).As(out var coins),
            Kit.Outlined(16, 250, 26).Tinted(Palette.Cream).At(CoinPill.Middle, ButtonY).As(out var rate),
            Kit.Text(20, 70, 30).Tinted(Color.White).At(RubyPill.CountX, BalanceY).As(out var rubies),
            Kit.Text(20, 70, 30).Tinted(Color.White).At(ContractPill.CountX, BalanceY).As(out var contracts),
            new Sprite("icon_coin").At(CoinPill.IconX, BalanceY).As(out var coinIcon),
            Kit.Sprite("icon_ruby", 36, 36).At(RubyPill.IconX, BalanceY).As(out var rubyIcon),
            Kit.Sprite("icon_contract", 36, 36).At(ContractPill.IconX, BalanceY));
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
            btn_album = AddButton(bar, AlbumSlot, "album", "Tooltip_Top_Album").With(Mark().As(out var albumMark)),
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

    private static Vector2 ButtonAt(int slot) => new(FirstButtonX + (slot * ButtonPitch), ButtonY);

    private static Button AddButton(Node bar, int slot, string name, string tooltipKey) => bar.AddChild(
        Kit.Button("btn_cream", 46, 42).Named($"btn_{name}").At(ButtonAt(slot))
            .With(Kit.Sprite($"icon_{name}", 30, 30).At(0, 2))
            .Having(new GameTooltip { key = tooltipKey }));

    private static Sprite Mark() => new Sprite("ui_dot") { Depth = 1 }.Sized(16, 16).At(18, 17).Pulsing(1.2f).Hidden();

    /// <summary>
    /// The sunken counter of one balance. Its icon stands the inset in from its left end and its count, which grows
    /// leftwards, the inset in from its right end, so that they move with it.
    /// </summary>
    private readonly record struct Pill(float Middle, float Width, float Height, float IconInset, float CountInset)
    {
        public float IconX => Middle - (Width / 2) + IconInset;

        public float CountX => Middle + (Width / 2) - CountInset;

        public Sprite Sprite() => Kit.Sprite("ui_pill", Width, Height).At(Middle, BalanceY);
    }
}
