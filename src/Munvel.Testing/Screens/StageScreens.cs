/*
 * Takes one game's stage at rising levels of activity: the first coins, all buffs at once, then
 * fever with a visitor and a ruby gain. Signals set these off directly, and each shot builds on
 * what the earlier ones left running.
 */
namespace Munvel.Testing;

public sealed class StageScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user => (user.coin, user.ruby, user.contract) = (1_284_930, 140, 6));
        game.Run(5.1);
        studio.Shot("stage-first-coins");

        GameManager.Signals.TimeAway.Send(600);
        PopupAlbumNews.Signals.AlbumIn.Send();
        foreach (var kind in Enum.GetValues<Buff.KIND>())
        {
            // The enum value doubles as the skill ID, so each buff arrives with its own.
            Buff.Signals.BuffOn.Send(kind, new Skill { ID = (int)kind, power = 60, skilltime = 30 });
        }

        game.Run(4.4);
        studio.Shot("stage-buffs");

        FeverController.Signals.GaugeUp.Send(100f);
        ItemEvent.Signals.Start.Send(ItemEvent.KIND.BUS);
        TopUI.Signals.AddRuby.Send(50);
        game.Run(1);
        studio.Shot("stage-fever");
    }
}
