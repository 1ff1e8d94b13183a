/*
 * Builds the lists and the tabs that choose between them from one table, which gives each tab its
 * icon, its tooltip, its row builder and the factory of its controller. For each value of the
 * enum, Build makes the list first, since the tab keeps a reference to its controller, and then
 * hands the tabs to the BotUI on the bar. Lists and bar hang on the bottom anchor and so move as
 * one, while the stage menu belongs to the stage.
 */
namespace Munvel.Scenes;

/// <summary>The lower part of the screen: the six lists on their wooden board, and the tab bar under them.</summary>
internal static class BottomBarBuilder
{
    private const float ListHeight = 288;
    private const float ListY = -256;
    /// <summary>
    /// The strip of the board left free above the rows. The view is 288 - 4 = 284 high and its
    /// middle lies 2 lower, at -258, so its bottom still meets the board's at -400.
    /// </summary>
    private const float ListTopEdge = 4;
    private const float RowPitch = 93;
    private const float RowPadding = 4;
    private const float BarY = -440;
    private const float TabPitch = 89;

    /// <summary>Each tab's icon and tooltip, and its list: the rows that it shows and the controller that fills them.</summary>
    private static readonly Dictionary<BotUI.TAB_LIST, TabKind> Tabs = new()
    {
        [BotUI.TAB_LIST.SKILL] = new("skills", "icon_tab_skill", "Tooltip_Tab_Skill",
            SkillRow.Build, view => new SkillListController(view)),
        [BotUI.TAB_LIST.ALLY] = new("staff", "icon_tab_ally", "Tooltip_Tab_Supporter",
            StaffRow.Build, view => new AllyListController(view)),
        [BotUI.TAB_LIST.COSTUME] = new("costumes", "icon_tab_costume", "Tooltip_Tab_Costume",
            CatalogRows.Costume, view => new CostumeListController(view), SortsByName: true),
        [BotUI.TAB_LIST.BUILD] = new("buildings", "icon_tab_build", "Tooltip_Tab_Build",
            CatalogRows.Building, view => new BuildListController(view), SortsByName: true),
        [BotUI.TAB_LIST.FIELD] = new("fields", "icon_tab_field", "Tooltip_Tab_Field",
            CatalogRows.Field, view => new FieldListController(view)),
        [BotUI.TAB_LIST.STORE] = new("store", "icon_tab_store", "Tooltip_Tab_Store",
            CatalogRows.Store, view => new StoreListController(view)),
    };

    public static void Build(GameSceneParts parts)
    {
        // The enum sets the order of the tabs, not the table. A value without an entry in Tabs
        // throws a KeyNotFoundException here, when the scene is built.
        var menus = Enum.GetValues<BotUI.TAB_LIST>();
        var lists = menus.ToDictionary(menu => menu, menu => List(Tabs[menu]));
        // List places every list out of view; this brings the skills in as the one that shows at
        // the start.
        lists[BotUI.TAB_LIST.SKILL].Node.X = 0;

        var tabs = menus.Select(menu => Tab(Tabs[menu], lists[menu])).ToList();
        var toggles = Arrange.Row(0, TabPitch, tabs.ConvertAll(tab => tab.toggle));
        foreach (var toggle in toggles)
        {
            // All toggles share the whole row as their group, so it can only be set once the row
            // is complete.
            toggle.Group = toggles;
        }

        parts.BottomAnchor.With(
            new Panel("lists", Layers.Lists)
                .With(Kit.Sprite("ui_wood", Screen.Width, ListHeight).At(0, ListY))
                .With(menus.Select(menu => lists[menu].Node)),
            new Panel("tab bar", Layers.Bars).At(0, BarY)
                .With(new TouchArea().Sized(Screen.Width, 80).With(new Sprite("ui_tabbar")))
                .With(toggles)
                .Having(new BotUI { tabs = tabs }));
        parts.Stage.AddChild(new Node("stage menu")).Add(new MenuStage());
    }

    /// <summary>A list's panel. It starts active, so that it builds its rows, but out of view.</summary>
    private static ListController List(TabKind kind)
    {
        var scrollView = new ScrollView { Padding = RowPadding }.Sized(Screen.Width, ListHeight - ListTopEdge);
        var grid = scrollView.Content.AddChild(new Grid(new Vector2(RowKit.Width, RowPitch)) { SortsByName = kind.SortsByName });
        // Puts the first row's middle half a row and the padding below the view's top edge. With a
        // view 284 high, the row's top lands at 142 - 4 = 138, whatever the height of a row.
        grid.Y = (scrollView.Height - RowKit.Height) / 2 - RowPadding;
        return new Node(kind.Name).At(BotUI.OutOfView, ListY - ListTopEdge / 2).With(scrollView)
            .Add(kind.Controller(new ListView(new Template(kind.Name + " row", kind.Row), grid, scrollView)));
    }

    private static BotUI.Tab Tab(TabKind kind, ListController list)
    {
        var icon = kind.Icon;
        // Both faces stand on the same bottom edge, at -46. The chosen one is 12 taller, so it
        // sticks out at the top only.
        var onFace = new Node("on").With(Kit.Sprite("tab_on", 87, 92).At(0, 0), new Sprite(icon).At(0, 6).Scaled(1.1f));
        var offFace = new Node("off").With(Kit.Sprite("tab_off", 87, 80).At(0, -6), new Sprite(icon).At(0, -5));
        // The name is the icon's without its prefix, so "icon_tab_skill" gives "tab_skill". The
        // prefix is cut by length and not checked, so every icon in the table has to begin with
        // it.
        var toggle = new Toggle(onFace, offFace).Named(icon["icon_".Length..]).Sized(TabPitch, 80)
            .With(new Sprite("ui_dot").As(out var dot).At(30, 25).Pulsing())
            .Having(new GameTooltip { key = kind.Tooltip });
        // Added afterwards because the clip moves the toggle itself. Its heights are absolute: it
        // ends at 0, wherever the toggle stood before.
        toggle.Add(new ClipPlayer(new Clip("Reveal", 0.5f).Y(toggle, (0, -80), (0.5f, 0, Ease.OutBack))));
        return new BotUI.Tab(toggle, dot, list);
    }

    /// <summary>
    /// Row is handed on uncalled, for the list's template to build rows with. Controller is called
    /// once, in List, as soon as the view that it takes exists.
    /// </summary>
    private sealed record TabKind(
        string Name, string Icon, string Tooltip, Func<Node> Row, Func<ListView, ListController> Controller,
        bool SortsByName = false);
}
