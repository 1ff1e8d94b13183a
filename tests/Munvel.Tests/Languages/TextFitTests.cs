/*
 * Puts up each notice and each album headline in a running game, once per language, and audits the
 * labels on screen. Every text gets time to be laid out, is noted and is then closed before the
 * next. Faults are collected under the name of their text and asserted once at the end, so one run
 * reports them all for that language.
 */
namespace Munvel.Tests;

/// <summary>The notices and the headlines, which the screens show one at a time, in every language.</summary>
public sealed class TextFitTests
{
    /// <summary>The questions and messages that come up in the notice dialog.</summary>
    private static readonly string[] NoticeKeys =
    [
        "Base_Quit", "Base_Reset_Ask", "Base_Version_Update", "Base_Purchase_Already", "Base_CloudSave_LoadConfirm",
        "Base_CloudSave_SaveConfirm", "Base_CloudSave_Complete", "Base_CloudSave_Fail", "Base_CloudSave_AutoLoadConfirm",
        "Base_GameCenter_Login_Confirm", "Base_LoginError", "Base_LoginError_PlayGame", "Base_SaveDamaged_Restored",
        "Base_SaveDamaged_NewGame", "Base_SaveDamaged_Repaired", "Base_SaveFailed", "Local_Delete_Confirm", "Local_Link_Unset",
        "Local_Link_Failed",
        "Game_Recommend_Clipboard", "Game_Review", "Game_Facebook_NotInstall", "Game_Facebook_PostFail",
        "Game_ChargeRuby_Get", "Game_CouponRuby_Get", "Game_Buy_Detail", "Game_Sell_Detail", "Game_WantCoin",
        "Game_WantRuby", "Game_WantContract", "Game_TryMedicine", "Game_Rebirth_Confirm", "Game_Boss_Popup_GiveUp",
        "Game_Build_LevelMaxAll",
    ];

    public static TheoryData<GlobalOption.Language> Languages => ScreenTextTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNoticeFitsTheDialog(GlobalOption.Language language)
    {
        using var game = GameDriver.Play(language: language);
        var dialog = Zelk_Scene.Instance.noticePopup;
        var faults = new Dictionary<string, string>();
        foreach (var key in NoticeKeys)
        {
            dialog.Open(NoticePopup.TYPE.YesOrNo, key);
            // The text needs a frame on screen before its labels can be judged.
            game.Host.Step();
            faults.Note(key);
            // Notices queue, so one left open would keep the next key from showing, and the audit
            // would judge the old text again.
            dialog.Close();
        }

        LabelAudit.AssertNone(faults, language);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryHeadlineFitsItsPage(GlobalOption.Language language)
    {
        using var game = GameDriver.Play(language: language);
        var faults = new Dictionary<string, string>();
        // Goes through the enum, so a new kind of page is covered by itself, whereas a new notice
        // must be added to NoticeKeys by hand.
        foreach (var kind in Enum.GetValues<AlbumBase.KIND>())
        {
            GameManager.Signals.AlbumNewsOpen.Send(kind, false);
            game.Run(0.1);
            faults.Note($"page {kind}");
            // Closes the page by the back key, as a player would, so that the next one doesn't
            // open on top of it.
            game.Host.PressKey(Key.Escape);
            game.Run(0.1);
        }

        LabelAudit.AssertNone(faults, language);
    }
}
