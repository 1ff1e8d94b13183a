/*
 * Builds the row of a skill, whose picture is itself a button for using the skill while the button
 * on the right is for learning and levelling it. All faces of the right button are created
 * together in the same spot, and ListItemSkill receives each as a field, so that it can show the
 * one that fits the skill's state.
 */
using static Munvel.Scenes.RowKit;

namespace Munvel.Scenes;

internal static class SkillRow
{
    public static Node Build()
    {
        // The picture's button has the same size and place as the icon and is added after it. The
        // shine and the block start hidden; the cooldown text is a child of the block and so
        // appears and vanishes with it. The shine's pulse starts whenever it is shown.
        var row = Row(out var frame, hasLevel: true).With(
            Level().As(out var level),
            new Button().Named("use").Sized(IconSide, IconSide).At(IconX, 0).As(out var use).With(
                new Sprite("icon_play").Sized(32, 32).At(24, -24).Pulsing(1.25f).Hidden().As(out var shine),
                Kit.Sprite("ui_round", IconSide, IconSide).Tinted(Palette.Veil).Hidden().As(out var block).With(
                    Kit.Outlined(19, IconSide - 6, 28).As(out var cooltime))),
            Button().As(out var button).With(
                LevelUpFace(out var gain).As(out var levelUp),
                new Node("level need").As(out var levelNeed).With(
                    new Sprite("icon_lock").Sized(26, 26).At(0, 17),
                    new Label { FontSize = 17, MaxLines = 1 }.Sized(130, 26).At(0, -9).As(out var needText)),
                Caption("Game_Learn").As(out var learn),
                SoleCaption("Game_Skill_Button_6").As(out var rebirth),
                SoleCaption("Game_LevelMax").As(out var levelMax),
                Price().As(out var price)));
        return row.Having(new ListItemSkill(frame)
        {
            lb_level = level,
            btn_skill = use,
            btn_skill_shine = shine,
            btn_skill_block = block,
            lb_cooltime = cooltime,
            btn_levelup = button,
            goLevelUp = levelUp,
            lb_levelUpPower = gain,
            goLevelNeed = levelNeed,
            lb_levelNeedText = needText,
            goLearn = learn,
            goRebirth = rebirth,
            goLevelMax = levelMax,
            goCost = price,
        });
    }
}
