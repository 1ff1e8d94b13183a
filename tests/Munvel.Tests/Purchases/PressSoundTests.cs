/*
 * Collects the names of played sounds through App.Sound.Played and checks them after single
 * presses on the profile, building and store screens. The save holds money and one building, so
 * that the rows to press exist and can be used.
 */
namespace Munvel.Tests;

/// <summary>A press is heard in its own frame, also where it only asks a question or opens a screen of the profile.</summary>
public sealed class PressSoundTests : PurchaseTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void EveryPressThatOpensOrBuysSomethingIsHeard()
    {
        Play(user =>
        {
            (user.coin, user.ruby) = (1_000_000, 1_000);
            user.buildList.Add(new Build { ID = BuildID.Windmill, level = 1 });
        });
        App.Sound.Played += heard.Add;
        var top = Game.Find<TopUI>();

        foreach (var profileScreen in new[] { top.btn_achievement, top.btn_ranking })
        {
            AssertHeard(profileScreen, "Click");
            Game.Host.PressKey(Key.Escape);
            Game.Run(0.3);
        }

        Open(BotUI.TAB_LIST.BUILD);
        AssertHeard(Row<ListItemBuild>(row => row.data?.ID == BuildID.Windmill).btnSell, "Notice");
        // Answering no closes the question and keeps the building, leaving the screen free for the
        // store.
        Answer("Game_Sell_Detail", yes: false);

        Open(BotUI.TAB_LIST.STORE);
        AssertHeard(Row<ListItemStore>(row => row.baseData?.Kind == StoreBase.KIND.Coin).btn_buy, "Ruby");
    }

    private void AssertHeard(TouchArea button, string sound)
    {
        // Cleared first so that an earlier sound cannot pass for this one; other sounds in the
        // same frame do no harm.
        heard.Clear();
        Game.Click(button);
        Game.Host.Step();
        Assert.Contains(sound, heard);
    }
}
