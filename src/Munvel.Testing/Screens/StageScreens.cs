namespace Munvel.Testing;

public sealed class StageScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user => (user.coin, user.ruby, user.contract) = (1_284_930, 140, 6));
        game.Run(5.1);
        studio.Shot("stage-first-coins");

        EventManager.Broadcast(GameManager.EVENT.RECOMING_TIME, 600);
        EventManager.Broadcast(PopupAlbumNews.EVENT.ALBUM_IN);
        foreach (var kind in Enum.GetValues<Buff.KIND>())
        {
            EventManager.Broadcast(Buff.EVENT.BUFF_ON, kind, new Skill { ID = (int)kind, power = 60, skilltime = 30 });
        }

        game.Run(4.4);
        studio.Shot("stage-buffs");

        EventManager.Broadcast(FeverController.EVENT.GAUGE_UP, 100f);
        EventManager.Broadcast(ItemEvent.EVENT.START, ItemEvent.KIND.BUS);
        EventManager.Broadcast(TopUI.EVENT.ADD_RUBY, 50);
        game.Run(1);
        studio.Shot("stage-fever");
    }
}
