namespace Munvel.UI;

/// <summary>The bottom tab bar: switches between the six lists, and with them between the stage and the home view.</summary>
public sealed partial class BotUI : Component
{
    /// <summary>Where a panel stands that has to run unseen.</summary>
    public const float OutOfView = 1000;

    /// <summary>The hero level at which each tab appears on a first play.</summary>
    private static readonly Dictionary<TAB_LIST, int> RevealLevels = new()
    {
        [TAB_LIST.SKILL] = 1,
        [TAB_LIST.STORE] = 1,
        [TAB_LIST.ALLY] = 2,
        [TAB_LIST.FIELD] = 3,
        [TAB_LIST.COSTUME] = 4,
        [TAB_LIST.BUILD] = 5,
    };

    public enum TAB_LIST
    {
        SKILL,
        ALLY,
        COSTUME,
        BUILD,
        FIELD,
        STORE,
    }

    public enum EVENT
    {
        /// <summary>Carries a tab and whether it is shown.</summary>
        TAB_SHOW,

        /// <summary>Carries whether all tabs are shown.</summary>
        TAB_SHOW_ALL,
        NOTICE,
    }

    public static class Signals
    {
        public static readonly Signal<TAB_LIST, bool> TabShow = new(EVENT.TAB_SHOW);
        public static readonly Signal<bool> TabShowAll = new(EVENT.TAB_SHOW_ALL);
    }

    /// <summary>The tabs in the order of <see cref="TAB_LIST"/>.</summary>
    public required IReadOnlyList<Tab> tabs { get; init; }

    /// <summary>Any tab but the first would do at the start: the opening switch must not be taken for a repeat.</summary>
    public TAB_LIST currentMenu { get; private set; } = TAB_LIST.STORE;

    private static UserData Player => UserData.Instance;

    public Tab this[TAB_LIST menu] => tabs[(int)menu];

    /// <summary>A tab's panel; the skill panel for a value that names no tab.</summary>
    public Node GetPanel(TAB_LIST menu) => this[Enum.IsDefined(menu) ? menu : TAB_LIST.SKILL].controller.Node;

    public void SetTab(TAB_LIST menu, bool show) => this[menu].toggle.SetActive(show);

    public void SetTabAll(bool show)
    {
        foreach (var menu in Enum.GetValues<TAB_LIST>())
        {
            SetTab(menu, show);
        }
    }

    public void ClickToggle(TAB_LIST menu)
    {
        if (menu == currentMenu)
        {
            return;
        }

        currentMenu = menu;
        this[menu].toggle.Value = true;
        GetPanel(menu).SetActive(true);
        this[menu].controller.Refresh();
        Defines.PlaySFX("Tab");
        GameManager.Signals.Menu.Send(
            menu == TAB_LIST.BUILD ? GameManager.MENU_LIST.MYHOME : GameManager.MENU_LIST.STAGE);
        GetPanel(menu).X = 0;
        foreach (var other in Enum.GetValues<TAB_LIST>().Where(other => other != menu))
        {
            HidePanel(other);
        }

        Player.Save(flush: true);
    }

    protected override void Start()
    {
        Signals.TabShow.Listen(SetTab);
        Signals.TabShowAll.Listen(SetTabAll);
        ListItemSkill.Signals.LevelUp.Listen(CheckTutorial);
        TopUI.Signals.UpdateContract.Listen(CheckBuildNotice);
        BuildObject.Signals.GetReward.Listen(CheckBuildNotice);
        CoinController.Signals.UpdateCoin.Listen(CheckNotices);
        foreach (var (menu, level) in RevealLevels)
        {
            this[menu].notice.SetActive(false);
            this[menu].toggle.Clicked = () => ClickToggle(menu);
            if (Player.rebirth == 0)
            {
                SetTab(menu, Player.level >= level);
            }
        }

        StartRoutine(OpenFirstTab());
    }

    // The lists need the first frame to build their rows.
    private IEnumerator<Wait> OpenFirstTab()
    {
        yield return Wait.Frame;
        CheckNotices();
        ClickToggle(TAB_LIST.SKILL);
    }

    private void HidePanel(TAB_LIST menu)
    {
        // The staff rows pay the wages, so they must keep running.
        if (menu == TAB_LIST.ALLY)
        {
            GetPanel(menu).X = OutOfView;
        }
        else
        {
            GetPanel(menu).SetActive(false);
        }
    }

    private void CheckTutorial(Skill skill)
    {
        if (Player.rebirth != 0 || skill.kind != Skill.KIND.SKILL)
        {
            return;
        }

        foreach (var (menu, level) in RevealLevels)
        {
            if (skill.level == level)
            {
                SetTab(menu, true);
                this[menu].toggle.Get<ClipPlayer>()?.Play();
            }
        }
    }

    /// <summary>One tab: its button, its red dot, and the list on its panel.</summary>
    public sealed record Tab(Toggle toggle, Node notice, ListController controller);
}
