/*
 * Arranges four hired staff in one game, the first working and the others each in a different
 * trouble, then opens the tabs one after another and takes each.
 */
namespace Munvel.Testing;

/// <summary>The six tab lists, with staff at work, poisoned, asleep and taken away.</summary>
public sealed class TabScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.skillList[0].SetData(user.skillList[0].ID, 60);
            for (var staff = 0; staff < 4; staff++)
            {
                // Passes the ally's own ID back in, so only the level changes.
                user.allyList[staff].SetData(user.allyList[staff].ID, 5);
                user.allyList[staff].isLive = true;
            }

            (user.allyList[1].isPoison, user.allyList[1].poisonTime) = (true, 300);
            user.allyList[2].isSleep = true;
            user.allyList[3].isSpace = true;
        });
        var tabs = game.Find<BotUI>();
        tabs.SetTabAll(true);
        // Goes from the last tab to the first, naming each shot after its tab.
        foreach (var menu in Enum.GetValues<BotUI.TAB_LIST>().Reverse())
        {
            tabs.ClickToggle(menu);
            game.Run(0.5);
            studio.Shot($"tab-{menu}".ToLowerInvariant());
        }
    }
}
