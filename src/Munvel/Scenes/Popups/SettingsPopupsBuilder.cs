/*
 * Builds the settings board and the language picker and registers them as separate popups. The
 * settings board is measured rather than fixed: its rows are listed as bands, their heights are
 * added up, and the sum sets the board's height, the top of the stack and the place of the version
 * text. Small helpers make the switches, the paired buttons and the block of other games. The out
 * variables filled while the rows are made are later given to PopupOption, so the rows must be
 * created before the controller.
 */
namespace Munvel.Scenes;

/// <summary>The settings board and the language picker that opens on top of it.</summary>
internal static class SettingsPopupsBuilder
{
    /// <summary>
    /// The two boards share this width. The backs of the switch rows are 60 narrower, 420, which is
    /// also the width of a pair of buttons: 204 + 12 + 204.
    /// </summary>
    private const float BoardWidth = 480;
    private const float ActionWidth = 204;
    private const float ActionHeight = 64;
    private const float ActionGap = 12;
    /// <summary>
    /// The promo buttons are 72 wide, so this leaves 12 between them.
    /// </summary>
    private const float PromoPitch = 84;
    /// <summary>
    /// The number of buttons made, whatever the number of games in the settings.
    /// </summary>
    private const int PromoCount = 5;

    // The heights of the settings board's bands from the top down: they set where each row stands, and the board is
    // as tall as they are together.
    private const float TitleHeight = 59;
    /// <summary>
    /// The back of a switch is 8 less than this, 54, which leaves 8 between rows.
    /// </summary>
    private const float SwitchRowHeight = 62;
    private const float SwitchesGap = 15;
    /// <summary>
    /// A button of 64 plus 12, so the gap between rows equals the gap between the two buttons of a
    /// pair.
    /// </summary>
    private const float ActionRowHeight = 76;
    /// <summary>
    /// The caption (60) and the row of games (74) take 134 of this, which leaves 56 free under
    /// them.
    /// </summary>
    private const float MoreGamesHeight = 190;
    private const float MoreGamesCaptionHeight = 60;
    private const float PromoRowHeight = 74;
    /// <summary>
    /// Room at the foot of the board; the version text stands 34 above the lower edge.
    /// </summary>
    private const float VersionHeight = 82;

    /// <summary>Each language named as its own speakers name it, in the order of the picker.</summary>
    private static readonly (GlobalOption.Language Language, string Name)[] LanguageNames =
    [
        (GlobalOption.Language.English, "English"),
        (GlobalOption.Language.Korean, "한국어"),
        (GlobalOption.Language.Japanese, "日本語"),
        (GlobalOption.Language.ChineseSimplified, "简体中文"),
        (GlobalOption.Language.ChineseTraditional, "繁體中文"),
        (GlobalOption.Language.French, "Français"),
        (GlobalOption.Language.German, "Deutsch"),
        (GlobalOption.Language.Thai, "ไทย"),
        (GlobalOption.Language.Spanish, "Español"),
        (GlobalOption.Language.Italian, "Italiano"),
        (GlobalOption.Language.Portuguese, "Português"),
        (GlobalOption.Language.Polish, "Polski"),
        (GlobalOption.Language.Russian, "Русский"),
        (GlobalOption.Language.Arabic, "العربية"),
        (GlobalOption.Language.Turkish, "Türkçe"),
    ];

    public static void Build(GameSceneParts parts)
    {
        BuildOptions(parts);
        BuildLanguages(parts);
    }

    /// <summary>
    /// Wires the settings board. The veil is handed over as a second close button beside the one on
    /// the board.
    /// </summary>
    private static void BuildOptions(GameSceneParts parts)
    {
        var promos = Arrange.Row(0, PromoPitch, [.. Enumerable.Range(0, PromoCount).Select(i =>
            Kit.Button("btn_cream", 72, 72).Named($"promo{i + 1}").With(Kit.Sprite("icon_game", 48, 48)))]);

        // The row of other games shows only where this build names one; without it the board is shorter.
        var hasPromos = Settings.Current.promoGames.Any(game => game.androidPackageId.Length > 0 || game.appStoreId.Length > 0);
        // The order here is the order on the board from top to bottom. The block of other games is
        // switched on or off while this array is made, so its state is settled before the heights
        // are added up.
        Arrange.Band[] rows =
        [
            new(SwitchRowHeight, Switch("icon_music", "Option_Music", out var music, out var musicLabel)),
            new(SwitchRowHeight, Switch("icon_sound", "Option_Sound", out var sound, out var soundLabel)),
            new(SwitchRowHeight, Switch("icon_bell", "Option_Notification", out var reminders, out var remindersLabel)),
            new(SwitchesGap),
            new(ActionRowHeight, Pair(
                Action("btn_cream", "icon_language", "Option_Language", CaptionStyle.Dark).As(out var language),
                Action("btn_cream", "icon_statistics", "Option_Statistics", CaptionStyle.Dark).As(out var statistics))),
            new(ActionRowHeight, Pair(
                Action("btn_blue", "icon_cloud", "Option_Backup").As(out var cloud),
                Action("btn_blue", "icon_restore", "Option_Restore").As(out var restore))),
            new(ActionRowHeight, Pair(
                Action("btn_green", "icon_mail", "Option_Contact").As(out var contact),
                Action("btn_green", "icon_community", "Option_Community").As(out var community))),
            new(MoreGamesHeight, MoreGames(promos, hasPromos)),
        ];
        // With all the bands counted this is 59 + 619 + 82 = 760, where 619 is 3 × 62 + 15 + 3 ×
        // 76 + 190. The stack then starts at 380 - 59 = 321, just under the title, and the version
        // text stands at -346.
        var height = TitleHeight + Arrange.Height(rows) + VersionHeight;
        var root = Kit.Popup("options").With(
            Kit.Veil().As(out var veil),
            Kit.Board(BoardWidth, height, "Option_Title", out var close)
                .With(Arrange.Stack((height / 2) - TitleHeight, rows))
                .With(Kit.Text(16, 200, 26).Tinted(Palette.Wood).As(out var version).At(0, -(height / 2) + 34)));
        parts.AddPopup(GameManager.POPUP_LIST.OPTION, root, new PopupOption
        {
            btn_close = close,
            btn_close2 = veil,
            btn_music = music,
            btn_sfx = sound,
            btn_notification = reminders,
            btn_statistics = statistics,
            btn_contact = contact,
            btn_cloud = cloud,
            btn_language = language,
            btn_team = community,
            btn_restore = restore,
            btn_promo = promos,
            lb_music = musicLabel,
            lb_sound = soundLabel,
            lb_notification = remindersLabel,
            lb_version = version,
        });
    }

    /// <summary>The caption and the row of other games, with room kept under them.</summary>
    private static Node MoreGames(IReadOnlyList<Button> promos, bool shows)
    {
        // Stacking from half the block's height puts the node's origin at the block's middle, so
        // it lines up with the centre of its band.
        var block = new Node("more games").With(Arrange.Stack(
            MoreGamesHeight / 2,
            new Arrange.Band(MoreGamesCaptionHeight, Kit.Text(18, 400, 30).Keyed("Option_MoreGames")),
            new Arrange.Band(PromoRowHeight, new Node("games").With(promos))));
        // The buttons exist even when the block is hidden, so the controller gets its full array
        // in either case.
        block.SetActive(shows);
        return block;
    }

    /// <summary>
    /// The pitch runs from centre to centre: 204 + 12 = 216.
    /// </summary>
    private static Node Pair(Button left, Button right) =>
        new Node("buttons").With(Arrange.Row(0, ActionWidth + ActionGap, left, right));

    private static void BuildLanguages(GameSceneParts parts)
    {
        // The list has to be made at once with ToList. It is read twice, for the table and for the
        // dictionary, and a lazy query would create new buttons the second time, so the controller
        // would hold buttons that are not on the board.
        var buttons =
            LanguageNames.Select(entry => (entry.Language, Button: LanguageButton(entry.Language, entry.Name))).ToList();
        // Fifteen languages in three columns make five rows; at a pitch of 72 they span 360 of the
        // board's 470. More languages would need a taller board or another column.
        var root = Kit.Popup("language").With(
            Kit.Veil().As(out var wall),
            Kit.Board(BoardWidth, 470, "Option_Language", out var close)
                .With(Arrange.Table(columns: 3, new Vector2(142, 72), 140, [.. buttons.Select(entry => entry.Button)])));
        // ToDictionary throws on a repeated key, so a language may stand only once in
        // LanguageNames.
        parts.AddPopup(GameManager.POPUP_LIST.LANGUAGE, root, new PopupLanguage
        {
            btn_wall = wall,
            btn_close = close,
            buttons = buttons.ToDictionary(entry => entry.Language, entry => entry.Button),
        });
    }

    /// <summary>
    /// The name is set as plain text and not by key, so it reads the same whichever language is
    /// active. Markup is off, so the name is shown as written.
    /// </summary>
    private static Button LanguageButton(GlobalOption.Language language, string name) => Kit.Button("btn_cream", 132, 60)
        .Named(language.ToString())
        .With(new Label { FontSize = 20, Color = Palette.Ink, UseMarkup = false, Text = name }.Sized(120, 44).At(0, 3));

    /// <summary>A row with an icon, a caption and an on-off switch at its right.</summary>
    private static Node Switch(string icon, string key, out Toggle toggle, out Label caption)
    {
        // The toggle's own area, 110 by 56, is larger than its two faces of 96 by 48. The text key
        // also serves as its name.
        toggle = new Toggle(Kit.Sprite("ui_switch_on", 96, 48), Kit.Sprite("ui_switch_off", 96, 48)).Named(key).Sized(110, 56);
        return new Node(key).With(
            Kit.Sprite("ui_inset", BoardWidth - 60, SwitchRowHeight - 8),
            Kit.Sprite(icon, 40, 40).At(-170, 0),
            Kit.Text(22, 220, 40).Keyed(key).As(out caption).At(-30, 0),
            toggle.At(150, 0));
    }

    /// <summary>
    /// The positions follow from ActionWidth: the icon is centred at -102 + 32 = -70 and ends at
    /// -51, while the caption, 132 wide around 22, starts at -44.
    /// </summary>
    private static Button Action(string face, string icon, string key, CaptionStyle style = CaptionStyle.Outlined) =>
        Kit.Button(face, ActionWidth, ActionHeight).Named(key).With(
            Kit.Sprite(icon, 38, 38).At(-ActionWidth / 2 + 32, 3),
            Kit.Caption(style, 18, ActionWidth - 72, 40).Keyed(key).At(22, 3));
}
