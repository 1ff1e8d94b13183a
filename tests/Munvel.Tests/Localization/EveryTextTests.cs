namespace Munvel.Tests;

/// <summary>
/// The texts that the screens show one at a time, each put up where the game shows it: every album page, every line
/// of staff talk, every notice, toast and tooltip.
/// </summary>
public sealed class EveryTextTests
{
    private const double Settle = 0.4;

    /// <summary>The keys whose texts the game puts in its notice dialog.</summary>
    private static readonly string[] NoticeKeys =
    [
        "Game_Review", "Game_Boss_Popup_GiveUp", "Game_Build_LevelMaxAll", "Game_WantCoin", "Game_WantRuby",
        "Game_WantContract", "Game_Buy_Detail", "Game_Sell_Detail", "Game_TryMedicine", "Game_Rebirth_Confirm",
        "Game_Recommend_Clipboard", "Game_Facebook_NotInstall", "Game_Facebook_PostFail", "Game_ChargeRuby_Get",
        "Game_CouponRuby_Get", "Local_Delete_Confirm", "Local_Link_Unset", "Local_Link_Failed",
    ];

    public static TheoryData<GlobalOption.Language> Languages => ScreenTextTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsWhereItIsShown(GlobalOption.Language language)
    {
        using var game = GameDriver.Play(
            user => user.albumList.AddRange(user.albumBaseList.Select(page => new Album { ID = page.ID, isComplete = true })),
            language);
        var faults = new Dictionary<string, string>();
        void Look(string what)
        {
            game.Run(Settle);
            faults.Note(what);
        }

        ShowPages(game, Look);
        ShowTalk(Look);
        ShowNotices(Look);
        ShowToasts(game, Look);
        ShowTooltips(game, Look);
        LabelAudit.AssertNone(faults, language);
    }

    private static IEnumerable<string> EnglishKeys(string family) =>
        App.Texts.Keys(Localization.FallbackLanguage).Where(key => key.StartsWith(family, StringComparison.Ordinal));

    private static void ShowPages(GameDriver game, Action<string> look)
    {
        foreach (var page in game.User.albumBaseList)
        {
            EventManager.Broadcast(GameManager.EVENT.ALBUM_NEWS_OPEN, page.kind, false);
            look(page.titleKey);
            game.Host.PressKey(Key.Escape);
        }
    }

    /// <summary>Every figure's bubble is built alike, so the hero can say everyone's lines.</summary>
    private static void ShowTalk(Action<string> look)
    {
        foreach (var key in EnglishKeys("Talk_"))
        {
            EventManager.Broadcast(CharController.EVENT.TALK, CharAlly.KIND.HERO, key);
            look(key);
        }
    }

    private static void ShowNotices(Action<string> look)
    {
        var notice = Zelk_Scene.Instance.noticePopup;
        foreach (var key in NoticeKeys.Concat(EnglishKeys("Base_")))
        {
            Defines.Popup(NoticePopup.TYPE.YesOrNo, key);
            look(key);
            notice.Close();
        }
    }

    private static void ShowToasts(GameDriver game, Action<string> look)
    {
        foreach (var kind in Enum.GetValues<Buff.KIND>())
        {
            EventManager.Broadcast(TextNotice.EVENT.BUFF_ON, kind, new Skill());
            look($"toast {kind}");
        }

        var levelNotice = Defines.GetLocalization("Game_Build_LevelNotice");
        var toasts = game.User.buildBaseList.Skip(1).Select(build => Defines.Format(levelNotice, Defines.GetLocalization(build.nameKey), 99))
            .Concat(game.User.costumeBaseList.Select(costume => Defines.GetLocalization(costume.detailKey)));
        foreach (var toast in toasts)
        {
            EventManager.Broadcast(TextNotice.EVENT.CUSTOM_TEXT, toast);
            look($"toast {toast}");
        }
    }

    private static void ShowTooltips(GameDriver game, Action<string> look)
    {
        foreach (var tooltip in game.FindAll<GameTooltip>())
        {
            tooltip.OnTooltip(true);
            look($"tooltip {tooltip.key}");
            tooltip.OnTooltip(false);
        }
    }
}
