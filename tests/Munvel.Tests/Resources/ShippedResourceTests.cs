/*
 * The first test plays through the screens of Studio and one hire, then reads the lists of assets
 * and sounds that were asked for and not found. The other two work from the data instead: they
 * take the names in the loaded tables and the enums and look each one up. The checks gather the
 * names that failed, so a failing test shows which resources are lacking.
 */
namespace Munvel.Tests;

/// <summary>
/// The game draws nothing and stays silent where a picture, sound or effect is missing, so only these tests tell.
/// </summary>
public sealed class ShippedResourceTests : IDisposable
{
    /// <summary>A hero level at which every tab shows.</summary>
    private const int AllTabsLevel = 5;

    public void Dispose() => App.Shutdown();

    [Fact]
    public void EveryScreenFindsTheArtClipsAndSoundsItAsksFor()
    {
        HashSet<string> missing;
        using (new GameDriver())
        {
            // The set itself is kept, not a copy. The test relies on later games adding to this
            // same set, since it does not read the property again.
            missing = App.Assets.Missing;
        }

        missing.Clear();
        // The list is static and outlives a game, so names left by earlier games would otherwise
        // count here.
        GameDriver.UnknownSounds.Clear();

        var shots = 0;
        var studio = new Studio(GlobalOption.Language.English, onShot: _ => shots++);
        foreach (var set in Studio.Sets)
        {
            set.Show(studio);
        }

        // The screens show the staff already at work; a hire plays the clip with which a new one arrives.
        using (var game = GameDriver.Play(user =>
        {
            user.coin = 1_000_000;
            user.skillList[0].SetData(1, AllTabsLevel);
        }))
        {
            game.Click(game.Find<BotUI>()[BotUI.TAB_LIST.ALLY].toggle);
            game.Run(0.1);
            game.Click(game.FindAll<ListItemAlly>().First(row => row.allyData?.ID == 1).btn_levelup);
            game.Run(2);
            // Proves that the hire went through; without it, a press that did nothing would leave
            // the arrival clip untested and the lists empty.
            Assert.True(game.User.allyList.Single(ally => ally.ID == 1).GetLive());
        }

        // Empty lists mean little if few screens were shown, so the count of shots guards the two
        // checks that follow.
        Assert.True(shots > 40, $"{shots} screens");
        Assert.Empty(missing.Order());
        Assert.Empty(GameDriver.UnknownSounds.Order());
    }

    [Fact]
    public void EveryPictureThatTheTablesNameIsDrawn()
    {
        using var game = new GameDriver();
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        var user = UserData.Instance;
        // The tables are read through the user data, so they have to be loaded before any names
        // are taken from them.
        user.LoadAll();

        // The row for the building draw is left out; each other building must have both its icon
        // and its picture.
        string[] sprites =
        [
            .. user.costumeBaseList.SelectMany(row => new[] { row.iconName, row.spriteName }),
            .. user.fieldBaseList.SelectMany(row => new[] { row.iconName, row.iconLockName }),
            .. user.buildBaseList.Where(row => row.ID != BuildID.Draw).SelectMany(row => new[] { row.iconName, row.buildName }),
        ];
        // The album names a picture for each page, while a field's is built from its ID in three
        // digits: field 2 needs Field/bg_002.
        string[] textures =
        [
            .. user.albumBaseList.Select(page => "Album/" + page.bgName),
            .. user.fieldBaseList.Select(row => Defines.Format("Field/bg_{0:D3}", row.ID)),
        ];

        Assert.Empty(sprites.Where(name => App.Assets.Sprite(name) is null).ToArray());
        Assert.Empty(textures.Where(path => App.Assets.Texture(path) is null).ToArray());
    }

    [Fact]
    public void EveryPlaceHasItsMusicAndEveryEffectItsTemplate()
    {
        using var game = new GameDriver();
        var kinds = Enum.GetValues<GameManager.SOUND_KIND>().Except([GameManager.SOUND_KIND.NONE, GameManager.SOUND_KIND.FEVER]);

        // A kind fails in either of two ways: ClipOf gives no clip name for it, or the name has no
        // music in Music2.
        Assert.Empty(kinds.Where(kind => GameManager.ClipOf(kind) is not { } clip || App.Sound.FindMusic("Music2", clip) is null)
            .ToArray());
        // Templates are found by the name of the enum member, so renaming a member means renaming
        // its template too.
        Assert.Empty(Enum.GetNames<EffectManager.NAME>()
            .Where(name => Munvel.Scenes.EffectTemplates.Find($"Effect/{name}") is null).ToArray());
    }
}
