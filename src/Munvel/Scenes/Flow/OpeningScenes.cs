/*
 * Builds the trees of the splash and the title, each with its controller on the root. Both use the
 * same emblem of turning rays and a pulsing picture; the splash writes its name as literal text,
 * while the title's ribbon takes its text by key.
 */
namespace Munvel.Scenes;

/// <summary>The splash and the title.</summary>
internal static class OpeningScenes
{
    public static Node Splash() => new Node("SceneSplash").Having(new SceneSplash()).With(
        new Sprite("splash_bg"),
        Emblem().At(0, 70),
        Kit.Outlined(54, 460, 80).Saying("Munvel").Tinted(Palette.Gold).At(0, -90));

    public static Node Title() => new Node("SceneTitle").Having(new SceneTitle()).With(
        new Sprite("title_bg"),
        Emblem().At(0, 320),
        new Sprite("title_ribbon").At(0, 180).SpringsOpen().With(Kit.Outlined(40, 370, 56).Keyed("Title_Title").At(0, 9)));

    private static Node Emblem() => new Node("emblem").With(
        new Sprite("ui_rays") { Alpha = 0.5f }.Spinning(24),
        new Sprite("title_emblem").Pulsing(1.04f, 2));
}
