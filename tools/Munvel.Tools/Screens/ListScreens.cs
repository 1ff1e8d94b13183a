namespace Munvel.Tools;

/// <summary>The six lists of the tab bar, at the top and at the end, for a player who has seen a bit of everything.</summary>
public sealed class ListScreens : IScreenSet
{
    private const double Settle = 0.5;

    public void Show(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            (user.coin, user.ruby, user.contract, user.rebirth) = (48_500_000, 320, 12, 1);
            user.buildList.AddRange(Enumerable.Range(1, 4).Select(id => new Build { ID = id, level = id, remainTime = id * 40 }));
        });
        MixStaff(game.User);
        var tabs = game.Find<BotUI>();
        foreach (var tab in Enum.GetValues<BotUI.TAB_LIST>())
        {
            game.Click(tabs[tab].toggle);
            game.Run(Settle);
            var name = $"list-{tab}".ToLowerInvariant();
            studio.Shot(name);
            tabs.GetPanel(tab).FindAll<ScrollView>().First().SetDragAmount(0, 1);
            game.Run(Settle);
            studio.Shot(name + "-end");
        }
    }

    /// <summary>Staff at work, in each kind of trouble, and still to be hired.</summary>
    private static void MixStaff(UserData user)
    {
        for (var id = 1; id <= 5; id++)
        {
            var ally = user.allyList[id - 1];
            ally.SetData(id, id * 3);
            (ally.isLive, ally.isLock) = (true, false);
        }

        user.allyList[1].isPoison = true;
        user.allyList[1].poisonTime = 95;
        user.allyList[2].isSpace = true;
        user.allyList[3].isSleep = true;
    }
}
