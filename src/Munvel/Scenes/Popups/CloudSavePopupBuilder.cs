/*
 * Builds the cloud-backup popup and registers it under CLOUD_SAVE. The node tree must come first:
 * its calls hand out the buttons and the date label through out variables, and PopupCloudSave then
 * receives those same objects. The save, load and list buttons share the layout made by Action.
 */
namespace Munvel.Scenes;

/// <summary>The backup popup, which opens on top of the settings.</summary>
internal static class CloudSavePopupBuilder
{
    /// <summary>
    /// The buttons are 66 tall, so this pitch leaves 12 between them.
    /// </summary>
    private const float ActionPitch = 78;

    public static void Build(GameSceneParts parts)
    {
        var root = Kit.Popup("cloud save").With(
            Kit.Veil().As(out var wall),
            Kit.Board(460, 520, "Option_Backup", out var close).With(
                Kit.Sprite("ui_inset", 120, 120).At(0, 140).With(Kit.Sprite("icon_cloud", 88, 88)),
                Kit.Sprite("ui_pill", 380, 50).At(0, 54).With(Kit.Text(19, 350, 34).Tinted(Palette.Cream).As(out var lastUpdate)))
                .With(Arrange.Column(
                    -28,
                    ActionPitch,
                    Action("btn_green", "icon_cloud_up", "Option_Backup_Save").As(out var save),
                    Action("btn_blue", "icon_cloud_down", "Option_Backup_Load").As(out var load),
                    Action("btn_cream", "icon_cloud", "Option_Backup_List", CaptionStyle.Dark).As(out var list))));
        parts.AddPopup(GameManager.POPUP_LIST.CLOUD_SAVE, root, new PopupCloudSave
        {
            btn_wall = wall,
            btn_close = close,
            btn_list = list,
            btn_save = save,
            btn_load = load,
            lb_lastUpdate = lastUpdate,
        });
    }

    /// <summary>
    /// The key both names the button and selects its caption. The icon ends at -118 + 21 = -97 and
    /// the caption starts at 22 - 110 = -88, so they stay apart.
    /// </summary>
    private static Button Action(string face, string icon, string key, CaptionStyle style = CaptionStyle.Outlined) =>
        Kit.Button(face, 320, 66).Named(key).With(
            Kit.Sprite(icon, 42, 42).At(-118, 3),
            Kit.Caption(style, 21, 220, 40).Keyed(key).At(22, 3));
}
