using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>Every screen of the screens tool, in every language, read as a player would.</summary>
public sealed partial class TextFitTests
{
    /// <summary>A label may shrink its text to fit, but not past where it stops being easy to read.</summary>
    private const float SmallestReadableSize = 11;

    private const float Tolerance = 0.01f;

    /// <summary>The questions and messages that come up in the notice dialog.</summary>
    private static readonly string[] NoticeKeys =
    [
        "Base_Quit", "Base_Reset_Ask", "Base_Version_Update", "Base_Purchase_Already", "Base_CloudSave_LoadConfirm",
        "Base_CloudSave_SaveConfirm", "Base_CloudSave_Complete", "Base_CloudSave_Fail", "Base_CloudSave_AutoLoadConfirm",
        "Base_GameCenter_Login_Confirm", "Base_LoginError", "Base_LoginError_PlayGame", "Base_SaveDamaged_Restored",
        "Base_SaveDamaged_NewGame", "Base_SaveFailed", "Local_Delete_Confirm", "Local_Link_Unset", "Local_Link_Failed",
        "Game_Recommend_Clipboard", "Game_Review", "Game_Facebook_NotInstall", "Game_Facebook_PostFail",
        "Game_ChargeRuby_Get", "Game_CouponRuby_Get", "Game_Buy_Detail", "Game_Sell_Detail", "Game_WantCoin",
        "Game_WantRuby", "Game_WantContract", "Game_TryMedicine", "Game_Rebirth_Confirm", "Game_Boss_Popup_GiveUp",
        "Game_Build_LevelMaxAll",
    ];

    public static TheoryData<GlobalOption.Language> Languages =>
        [.. Enum.GetValues<GlobalOption.Language>().Where(language => HasTable(language.ToString()))];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsBoxInFullAndInItsOwnLetters(GlobalOption.Language language)
    {
        var faults = new HashSet<string>();
        var studio = new Studio(language, shot => faults.UnionWith(
            App.Scenes.Root.FindAll<Label>().Where(label => label.IsActiveInScene && !IsPlayersOwn(label)).Select(Fault).OfType<string>()
                .Select(fault => $"{shot}: {fault}")));

        foreach (var set in Studio.Sets)
        {
            Show(set, studio);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNoticeFitsTheDialog(GlobalOption.Language language)
    {
        using var game = GameDriver.Play(language: language);
        var dialog = Zelk_Scene.Instance.noticePopup;

        var faults = NoticeKeys.Select(key =>
        {
            dialog.Open(NoticePopup.TYPE.YesOrNo, key);
            game.Host.Step();
            var fault = Fault(dialog.lb_text);
            dialog.Close();
            return fault;
        });

        Assert.Empty(faults.OfType<string>());
    }

    /// <summary>A home name is the player's to make as long as they like; its plate cuts it short on purpose.</summary>
    private static bool IsPlayersOwn(Label label) => UserData.Instance is { homeName: { Length: > 0 } name } && label.Text == name;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryHeadlineFitsItsPage(GlobalOption.Language language)
    {
        using var game = GameDriver.Play(language: language);
        var page = game.Find<PopupAlbumNews>().Node;

        var faults = Enum.GetValues<AlbumBase.KIND>().SelectMany(kind =>
        {
            EventManager.Broadcast(GameManager.EVENT.ALBUM_NEWS_OPEN, kind, false);
            game.Run(0.1);
            var found = page.FindAll<Label>().Where(label => label.IsActiveInScene).Select(Fault).OfType<string>().ToList();
            game.Host.PressKey(Key.Escape);
            game.Run(0.1);
            return found;
        });

        Assert.Empty(faults);
    }

    /// <summary>
    /// A screen that waits for work on another thread, such as a picture written to disk, can time out while the
    /// machine is busy, since a headless game plays its seconds far faster than that. Its own tests see to that;
    /// here it is the texts that count, so such a set is shown once more.
    /// </summary>
    private static void Show(IScreenSet set, Studio studio)
    {
        try
        {
            set.Show(studio);
        }
        catch (TimeoutException)
        {
            set.Show(studio);
        }
    }

    private static bool HasTable(string language) =>
        Assets.Locate().TextsUnder("CSV/Localization").Any(table => table.StartsWith($"KEY,{language}", StringComparison.Ordinal));

    private static string? Fault(Label label)
    {
        var seen = $"{label.Key ?? label.ToString()} \"{label.Text}\"";
        return label.Text.Length == 0 ? null
            : label.HasMissingGlyph ? $"{seen} has a letter that no font draws"
            : label.IsOverflowing ? $"{seen} is cut short"
            : label.FittedFontSize < Math.Min(label.FontSize, SmallestReadableSize) - Tolerance
                ? $"{seen} shrinks to {label.FittedFontSize}"
            : Placeholder().IsMatch(label.Text) || App.Texts.Has(label.Text) ? $"{seen} shows a key or a placeholder"
            : null;
    }

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Placeholder();
}
