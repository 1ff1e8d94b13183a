namespace Munvel.Testing;

/// <summary>The screens that the services on this computer put up in place of the outside ones.</summary>
public sealed class LocalServiceScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play();
        var bar = game.Find<BotUI>();
        game.Click(bar[BotUI.TAB_LIST.STORE].toggle);
        game.Run(0.5);
        game.Click(game.Find<ListItemStore>(row => row.baseData?.ID == 3).btn_buy);
        Shoot("service-shop", 0.5);
        game.Host.PressKey(Key.Escape);

        ShowVideos(studio, game);
        ShowAdverts(studio, game);

        ZelkCommon.Signals.RestoreItem.Send();
        Shoot("service-restore-nothing", 0.5);
        game.Host.PressKey(Key.Escape);

        ZelkCommon.Signals.SendMail.Send();
        Shoot("service-mail-unset", 0.5);
        game.Host.PressKey(Key.Escape);

        ZelkCommon.Instance.GoStore();
        Shoot("service-store-unset", 0.5);
        game.Host.PressKey(Key.Escape);
        game.WaitForGame();

        ZelkCommon.Instance.PostFacebook(new Rect(50, 200, 440, 560), _ => { });
        game.Host.RunUntil(() => game.Platform.IsScreenOpen);
        Shoot("service-share-saved", 0.5);
        game.Host.PressKey(Key.Escape);

        // A list of bought packs of which nothing could be read, told of at the next launch.
        var shop = Path.Combine(game.DataFolder, "shop.json");
        File.WriteAllText(shop, "{");
        File.WriteAllText(AtomicFile.CopyPath(shop), "{");
        game.Relaunch();
        Shoot("service-shop-repaired", 0.5);
        game.Host.PressKey(Key.Escape);
        ShowUnwritten(studio, game, shop);

        void Shoot(string name, double seconds)
        {
            game.Run(seconds);
            studio.Shot(name);
        }
    }

    // A file where the folder of each file belongs, so that its next write fails.
    private static void ShowUnwritten(Studio studio, GameDriver game, string shop)
    {
        // A pack bought before the launch, which a restore hands over and writes off.
        File.WriteAllText(shop, "[\"ruby_pack_1\"]");
        File.Copy(shop, AtomicFile.CopyPath(shop), overwrite: true);
        game.Relaunch();
        game.Click(game.Find<TopUI>().btn_option);
        game.Run(0.5);
        var unblock = Blocked.Folder(game.DataFolder);
        game.Click(game.Find<PopupOption>().btn_restore);
        game.Run(1);
        studio.Shot("service-shop-unwritten");
        unblock();
        game.Host.PressKey(Key.Escape);
        game.Run(0.2);
        game.Host.PressKey(Key.Escape);
        game.Run(0.5);

        var profile = Path.Combine(game.DataFolder, "game service", "profile.json");
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        unblock = Blocked.Folder(Path.GetDirectoryName(profile)!);
        game.Platform.GameService.Profile.Submit("leaderboard_top_combo_streak", 1_000);
        game.Run(0.5);
        studio.Shot("service-profile-unwritten");
        unblock();
        game.Host.PressKey(Key.Escape);
        game.Run(0.2);
    }

    private static void ShowVideos(Studio studio, GameDriver game)
    {
        ZelkCommon.Instance.PlayVideo(null);
        game.Run(2.2);
        studio.Shot("service-video");
        game.Host.PressKey(Key.Escape);
        game.Run(0.5);
    }

    private static void ShowAdverts(Studio studio, GameDriver game)
    {
        // The first request makes the banner, which stays hidden; the second shows it.
        Zelk_Admob.Signals.RefreshBanner.Send();
        game.Run(0.2);
        Zelk_Admob.Signals.RefreshBanner.Send();
        game.Run(0.5);
        studio.Shot("service-banner");
        Zelk_Admob.Signals.ShowInterstitialBanner.Send();
        game.Run(0.6);
        studio.Shot("service-interstitial");
        game.Host.PressKey(Key.Escape);
        Zelk_Admob.Signals.RemoveBanner.Send();
        game.Run(0.3);
    }
}
