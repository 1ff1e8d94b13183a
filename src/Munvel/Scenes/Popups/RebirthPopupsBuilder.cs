/*
 * Builds the popup that previews a rebirth and the popup that shows its reward, and registers
 * both. Line makes the rows for the two of them: an icon, a name and an amount whose label is
 * handed out for the controller to fill. The preview stacks bands of different heights, while the
 * reward sets three equal rows in a column. In both, the tree is built before the controller,
 * which needs the labels and buttons that come out of it.
 */
namespace Munvel.Scenes;

/// <summary>The two popups around a rebirth: the preview before it and the reward after it.</summary>
internal static class RebirthPopupsBuilder
{
    /// <summary>
    /// The preview's button takes its text from this key; nameof ties the string to a member of
    /// Defines.CSV, so renaming one without the other fails to compile.
    /// </summary>
    private const string Caption = nameof(Defines.CSV.Game_Skill_Button_6);
    /// <summary>
    /// The cards made by Line are 60 tall, which leaves 6 between neighbours.
    /// </summary>
    private const float LinePitch = 66;
    private const float ButtonHeight = 72;

    // The preview's parts stack from here down: its lines, the rule under which they add up, the total, its button.
    private const float PreviewLinesTop = 103;
    /// <summary>
    /// Holds the rule, only 3 thick, with some air around it between the last line and the total.
    /// </summary>
    private const float RuleBand = 22;
    private const float ButtonGap = LinePitch / 2;

    public static void Build(GameSceneParts parts)
    {
        BuildPreview(parts);
        BuildReward(parts);
    }

    private static void BuildPreview(GameSceneParts parts)
    {
        // The stack runs down from 103: three lines take it to -95, the rule to -117, the total to
        // -183, the gap to -216 and the button to -288. The board is 680 tall and ends at -340, so
        // 52 remain; a further line of 66 would not fit without a taller board.
        var root = Kit.Popup("rebirth preview").With(
            Kit.Veil(),
            Kit.Board(480, 680, "Name_Skill6", out var close).With(
                new Sprite("rebirth_angel").Pulsing(1.05f, 2).At(0, 238),
                Kit.Text(19, 410, 66).Keyed(nameof(Defines.CSV.Game_Rebirth_Confirm)).At(0, 142))
                .With(Arrange.Stack(
                    PreviewLinesTop,
                    new(LinePitch, Line("icon_tab_skill", "Game_Rebirth_Skills", 130, out var skills)
                        .With(Percentage().As(out var skillShare))),
                    new(LinePitch, Line("icon_tab_ally", "Game_Rebirth_Staff", 130, out var staff)
                        .With(Percentage().As(out var staffShare))),
                    new(LinePitch, Line("icon_poison", "Game_Rebirth_Poison", 220, out var poison)),
                    new(RuleBand, new Box(Palette.Wood).Sized(410, 3)),
                    new(LinePitch, Line("icon_contract", "Game_Rebirth_Contracts", 220, out var total)),
                    new(ButtonGap),
                    new(ButtonHeight, Kit.Button("btn_purple", 260, ButtonHeight, Caption).As(out var confirm)))));
        // Line gives its amounts no colour of their own, so these two are coloured after the tree
        // has handed them out.
        poison.Color = Palette.Ruby;
        total.Color = Palette.Accent;

        parts.AddPopup(GameManager.POPUP_LIST.REBIRTH_NOTICE, root, new PopupRebirthNotice
        {
            btn_rebirth = confirm,
            btn_close = close,
            lb_contract1 = skills,
            lb_contract2 = staff,
            lb_contract3 = poison,
            lb_contractTotal = total,
            lb_contract1per = skillShare,
            lb_contract2per = staffShare,
        });
    }

    private static void BuildReward(GameSceneParts parts)
    {
        var root = Kit.Popup("rebirth reward").With(
            Kit.Veil(),
            Kit.Board(480, 640).With(
                ProgressPopupsBuilder.Glory(240).At(0, 180),
                new Sprite("hero_cheer").Scaled(1.5f).At(0, 190),
                Kit.Text(21, 410, 70).Keyed("Game_Rebirth_Welcome").At(0, 68))
                .With(Arrange.Column(
                    -6,
                    LinePitch,
                    Line("icon_contract", "Game_Rebirth_Contracts", 220, out var contracts),
                    Line("icon_ruby", nameof(Defines.CSV.Game_Ruby), 220, out var rubies),
                    Line("icon_coin", nameof(Defines.CSV.Game_Coin), 220, out var coins)))
                .With(Kit.Button("btn_green", 260, 72, "Game_Rebirth_Collect").As(out var collect).At(0, -234)));

        // This board is made without a title or a close button, so the collect button is passed as
        // btn_close and collecting also serves as the way out.
        parts.AddPopup(GameManager.POPUP_LIST.REBIRTH_REWARD, root, new PopupRebirthReward
        {
            btn_close = collect,
            lb_contract_count = contracts,
            lb_ruby_count = rubies,
            lb_coin_count = coins,
        });
    }

    /// <summary>
    /// The name starts at -146 and the amount's box at 192 - 110 = 82. A name 220 wide ends at 74
    /// and just fits; rows that also show a percentage must use 130, which ends at -16, because the
    /// percentage begins at -12.
    /// </summary>
    private static Sprite Line(string icon, string key, float nameWidth, out Label amount) => Kit.Sprite("ui_card", 416, 60).With(
        Kit.Sprite(icon, 40, 40).At(-176, 0),
        Kit.Text(20, nameWidth, 48).Keyed(key).Pivoted(Pivot.Left).At(-146, 0),
        Kit.Text(24, 110, 40).As(out amount).Pivoted(Pivot.Right).At(192, 0));

    /// <summary>
    /// Right-aligned at 80, so its text ends just before the amount's box at 82.
    /// </summary>
    private static Label Percentage() => Kit.Text(16, 92, 28).Tinted(Palette.Wood).Pivoted(Pivot.Right).At(80, 0);
}
