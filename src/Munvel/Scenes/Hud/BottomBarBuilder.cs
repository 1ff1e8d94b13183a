namespace Munvel.Scenes;

/// <summary>The lower part of the screen: the six lists on their wooden board, and the tab bar under them.</summary>
internal static class BottomBarBuilder
{
    private const float ListHeight = 288;
    private const float ListY = -256;
    private const float ListTopEdge = 4;
    private const float RowPitch = 93;
    private const float RowPadding = 4;
    private const float BarY = -440;
    private const float TabPitch = 89;

    public static void Build(GameSceneParts parts)
    {
        ListController[] lists =
        [
            List("skills", SkillRow.Build, view => new SkillListController(view)),
            List("staff", StaffRow.Build, view => new AllyListController(view)),
            List("costumes", CatalogRows.Costume, view => new CostumeListController(view), sortsByName: true),
            List("buildings", CatalogRows.Building, view => new BuildListController(view), sortsByName: true),
            List("fields", CatalogRows.Field, view => new FieldListController(view)),
            List("store", CatalogRows.Store, view => new StoreListController(view)),
        ];
        lists[(int)BotUI.TAB_LIST.SKILL].Node.X = 0;

        var tabs = Enum.GetValues<BotUI.TAB_LIST>().Select(menu => Tab(menu, lists[(int)menu])).ToList();
        var toggles = tabs.ConvertAll(tab => tab.toggle);
        toggles.ForEach(toggle => toggle.Group = toggles);

        parts.BottomAnchor.With(
            new Panel("lists", Layers.Lists)
                .With(Kit.Sprite("ui_wood", Screen.Width, ListHeight).At(0, ListY))
                .With(lists.Select(list => list.Node)),
            new Panel("tab bar", Layers.Bars).At(0, BarY)
                .With(new TouchArea().Sized(Screen.Width, 80).With(new Sprite("ui_tabbar")))
                .With(toggles)
                .Having(new BotUI { tabs = tabs }));
        parts.Stage.AddChild(new Node("stage menu")).Add(new MenuStage());
    }

    /// <summary>A list's panel. It starts active, so that it builds its rows, but out of view.</summary>
    private static ListController List(
        string name, Func<Node> row, Func<ListView, ListController> controller, bool sortsByName = false)
    {
        var scrollView = new ScrollView { Padding = RowPadding }.Sized(Screen.Width, ListHeight - ListTopEdge);
        var grid = scrollView.Content.AddChild(new Grid(new Vector2(RowKit.Width, RowPitch)) { SortsByName = sortsByName });
        grid.Y = (scrollView.Height - RowKit.Height) / 2 - RowPadding;
        return new Node(name).At(BotUI.OutOfView, ListY - ListTopEdge / 2).With(scrollView)
            .Add(controller(new ListView(new Template(name + " row", row), grid, scrollView)));
    }

    private static BotUI.Tab Tab(BotUI.TAB_LIST menu, ListController list)
    {
        var (icon, tooltip) = menu switch
        {
            BotUI.TAB_LIST.SKILL => ("icon_tab_skill", "Tooltip_Tab_Skill"),
            BotUI.TAB_LIST.ALLY => ("icon_tab_ally", "Tooltip_Tab_Supporter"),
            BotUI.TAB_LIST.COSTUME => ("icon_tab_costume", "Tooltip_Tab_Costume"),
            BotUI.TAB_LIST.BUILD => ("icon_tab_build", "Tooltip_Tab_Build"),
            BotUI.TAB_LIST.FIELD => ("icon_tab_field", "Tooltip_Tab_Field"),
            _ => ("icon_tab_store", "Tooltip_Tab_Store"),
        };
        var onFace = new Node("on").With(Kit.Sprite("tab_on", 87, 92).At(0, 0), new Sprite(icon).At(0, 6).Scaled(1.1f));
        var offFace = new Node("off").With(Kit.Sprite("tab_off", 87, 80).At(0, -6), new Sprite(icon).At(0, -5));
        var toggle = new Toggle(onFace, offFace).Named(icon["icon_".Length..]).Sized(TabPitch, 80)
            .At(((int)menu - 2.5f) * TabPitch, 0)
            .With(new Sprite("ui_dot").As(out var dot).At(30, 25).Pulsing())
            .Having(new GameTooltip { key = tooltip });
        toggle.Add(new ClipPlayer(new Clip("Reveal", 0.5f).Y(toggle, (0, -80), (0.5f, 0, Ease.OutBack))));
        return new BotUI.Tab(toggle, dot, list);
    }
}
