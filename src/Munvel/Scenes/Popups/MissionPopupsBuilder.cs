/*
 * Builds two scrolling list popups, one for missions and one for statistics, and registers them
 * with their controllers. ListPopup makes the shared shell of veil, board, grid and scroll view.
 * The rows are not built here: each controller gets a Template that holds the row method, and a
 * row carries its own component with references to its labels.
 */
namespace Munvel.Scenes;

/// <summary>The lists of missions and of statistics.</summary>
internal static class MissionPopupsBuilder
{
    /// <summary>
    /// Fits the list window exactly: 460 wide less the scroll view's padding of 6 on both sides
    /// gives 448.
    /// </summary>
    private const float RowWidth = 448;

    public static void Build(GameSceneParts parts)
    {
        var missions = ListPopup("Game_Mission_Title", pitch: 92, out var close, out var grid, out var scrollView);
        parts.AddPopup(GameManager.POPUP_LIST.ACHIEVEMENT, missions, new PopupAchievement
        {
            btn_close = close,
            listPrefab = new Template("mission", MissionRow),
            grid = grid,
            scrollView = scrollView,
        });

        // This call overwrites close, grid and scrollView, so the mission popup has to be
        // registered with its own values before it.
        var statistics = ListPopup("Game_Statistics_Title", pitch: 52, out close, out grid, out scrollView);
        parts.AddPopup(GameManager.POPUP_LIST.STATISTICS, statistics, new PopupStatistics
        {
            btn_close = close,
            listPrefab = new Template("statistic", StatisticsRow),
            grid = grid,
            scrollView = scrollView,
        });
    }

    private static Node ListPopup(string titleKey, float pitch, out Button close, out Grid grid, out ScrollView scrollView)
    {
        // The pitch is the row height plus a gap of 4: 88 + 4 = 92 for missions, 48 + 4 = 52 for
        // statistics. As the grid sorts by name, the names given to the rows decide their order.
        grid = new Grid(new Vector2(RowWidth, pitch)) { SortsByName = true };
        return Kit.Popup(titleKey).With(
            Kit.Veil(),
            Kit.Board(516, 760, titleKey, out close)
                .With(ProgressPopupsBuilder.ListWindow(460, 680, grid, out scrollView).At(0, -10)));
    }

    /// <summary>
    /// The lock, the claim button and the check mark stand for three states of one prize and
    /// overlap in the same place, with the ruby count below them. The texts end at -208 + 300 = 92,
    /// short of the prize, which starts at 158 - 56 = 102.
    /// </summary>
    private static Node MissionRow()
    {
        var row = Kit.Sprite("ui_card", RowWidth, 88).With(
            Kit.Text(21, 300, 30).As(out var title).Pivoted(Pivot.Left).At(-208, 22),
            Kit.Text(16, 300, 44).As(out var description).Tinted(Palette.Wood).Pivoted(Pivot.Left).At(-208, -15),
            new Node("prize").At(158, 0).With(
                Kit.Sprite("ui_inset", 112, 70).As(out var open).With(Kit.Sprite("icon_lock", 26, 26).At(0, 16)),
                Kit.Button("btn_green", 112, 72).As(out var claim)
                    .With(Kit.Outlined(18, 96, 26).Keyed("Game_Mission_Claim").At(0, 16)),
                new Sprite("icon_check").As(out var claimed).Scaled(1.3f),
                new Node("reward").As(out var reward).At(0, -12).With(
                    Kit.Sprite("icon_ruby", 26, 26).At(-20, 0),
                    Kit.Outlined(20, 44, 28).As(out var rubies).At(17, 0))));
        return row.Having(new ListAchievement
        {
            lb_title = title,
            lb_description = description,
            goReward = reward,
            lb_rewardCount = rubies,
            goOpen = open,
            goRewardON = claim,
            goRewarded = claimed,
        });
    }

    private static Node StatisticsRow() => Kit.Sprite("ui_card", RowWidth, 48)
        .With(
            Kit.Text(18, 220, 40).As(out var name).Tinted(Palette.Wood).Pivoted(Pivot.Left).At(-208, 0),
            Kit.Text(19, 190, 28).As(out var value).Pivoted(Pivot.Right).At(208, 0))
        .Having(new ListStatistics { lb_name = name, lb_value = value });
}
