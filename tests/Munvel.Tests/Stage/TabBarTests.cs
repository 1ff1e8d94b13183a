/*
 * Starts a game at a chosen rebirth count and hero level, then checks which tabs are active and
 * where their panels stand. Play has to come first in a test, because Game and Bar read the driver
 * that it stores. Shown reduces the bar to the tabs whose toggle is active, and the tests compare
 * that list or look at single tabs through the bar's indexer.
 */
using static Munvel.UI.BotUI.TAB_LIST;

namespace Munvel.Tests;

/// <summary>The tabs that a new player earns one by one as the hero rises, and what a change of tab does.</summary>
public sealed class TabBarTests : IDisposable
{
    private const long Plenty = 1_000_000_000;

    private GameDriver? game;

    /// <summary>
    /// Turns a read before Play into a clear error. Dispose reads the field instead, so a test that
    /// fails before Play can still be cleaned up.
    /// </summary>
    private GameDriver Game => game ?? throw new InvalidOperationException("Play has not been called.");

    private BotUI Bar => Game.Find<BotUI>();

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(0, 1, new[] { SKILL, STORE })]
    [InlineData(0, 3, new[] { SKILL, ALLY, FIELD, STORE })]
    [InlineData(0, 5, new[] { SKILL, ALLY, COSTUME, BUILD, FIELD, STORE })]
    [InlineData(1, 1, new[] { SKILL, ALLY, COSTUME, BUILD, FIELD, STORE })] // After a rebirth every tab stays.
    public void TheTabsAtTheStartFollowTheHerosLevelUntilTheFirstRebirth(int rebirths, int heroLevel, BotUI.TAB_LIST[] shown)
    {
        Play(rebirths, heroLevel);

        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void EachOfTheHerosFirstLevelsRevealsTheNextTabWithItsAnimation()
    {
        Play(rebirths: 0, heroLevel: 1);
        var hero = Game.FindAll<ListItemSkill>().First(row => row.data?.kind == Skill.KIND.SKILL);

        // Level 1 shows SKILL and STORE alone. Each tab is checked as hidden just before the
        // click, which proves that this level and not an earlier one reveals it.
        foreach (var (level, tab) in new[] { (2, ALLY), (3, FIELD), (4, COSTUME), (5, BUILD) })
        {
            Assert.False(Bar[tab].toggle.IsActive);
            Game.Click(hero.btn_levelup);
            Game.Run(0.1);
            Assert.Equal(level, hero.data!.level);
            Assert.True(Bar[tab].toggle.IsActive);
            Assert.True(Bar[tab].toggle.Get<ClipPlayer>()!.IsPlaying);
        }

        // A relaunch has no level-up to reveal a tab, so the full bar must now follow from the
        // hero having reached level 5.
        Game.Relaunch();
        Assert.Equal(Enum.GetValues<BotUI.TAB_LIST>(), Shown());
    }

    [Fact]
    public void TheHomeTabShowsTheHomeAndTheStaffGoOnWorkingOutOfSight()
    {
        Play(rebirths: 0, heroLevel: 5);
        Assert.Equal((SKILL, GameManager.MENU_LIST.STAGE), (Bar.currentMenu, GameManager.MENU));

        Game.Click(Bar[BUILD].toggle);
        Game.Run(0.1);
        var staff = Bar[ALLY].controller.Node;
        Assert.Equal(GameManager.MENU_LIST.MYHOME, GameManager.MENU);
        // The staff panel is moved aside and stays active, whereas the SKILL panel is switched
        // off.
        Assert.Equal((true, BotUI.OutOfView), (staff.IsActive, staff.X));
        Assert.Equal((true, 0f), (Bar[BUILD].controller.Node.IsActive, Bar[BUILD].controller.Node.X));
        Assert.False(Bar[SKILL].controller.Node.IsActive);

        Game.Click(Bar[FIELD].toggle);
        Game.Run(0.1);
        Assert.Equal(GameManager.MENU_LIST.STAGE, GameManager.MENU);
        Assert.False(Bar[BUILD].controller.Node.IsActive);
    }

    private void Play(int rebirths, int heroLevel) => game = GameDriver.Play(user =>
    {
        user.rebirth = rebirths;
        user.skillList[0].SetData(1, heroLevel);
        user.coin = Plenty;
    });

    /// <summary>
    /// Enum.GetValues goes in ascending numeric order, so the expected arrays must list their tabs
    /// in that order too.
    /// </summary>
    private BotUI.TAB_LIST[] Shown() => Array.FindAll(Enum.GetValues<BotUI.TAB_LIST>(), tab => Bar[tab].toggle.IsActive);
}
