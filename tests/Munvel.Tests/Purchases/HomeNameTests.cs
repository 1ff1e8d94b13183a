namespace Munvel.Tests;

public sealed class HomeNameTests : PurchaseTest
{
    private MenuBuild Plate => Game.Find<MenuBuild>();

    private string StoredName => SaveData.FromJson(User.GetSaveData())?.homeName ?? "";

    [Theory]
    [InlineData("Bubbles")]
    [InlineData("王様の\"お風呂\" [ff0000]Palace[-] {0} <Ж> & Sons, the Very Grand Royal Bathhouse of Munvel-by-the-Sea")]
    [InlineData("cmd Title")]
    [InlineData(" cmd title")]
    public void ANameIsStoredAsTypedAndStaysInsideItsPlate(string name)
    {
        Play();
        Open(BotUI.TAB_LIST.BUILD);
        Type(name);

        Assert.Equal((name, name), (User.homeName, StoredName));
        Relaunch();
        Open(BotUI.TAB_LIST.BUILD);
        var label = Plate.lb_homeName;
        Assert.Equal((name, name), (User.homeName, label.Text));
        Assert.True(label.TextSize.X <= label.Width && label.TextSize.Y <= label.Height);
        GlobalOption.Instance!.ChangeLocalize(GlobalOption.Language.Japanese);
        Game.Run(0.1);
        Assert.Equal(name, label.Text);
    }

    [Fact]
    public void AnEmptyNameKeepsTheOneStoredAndTheInvitationFollowsTheLanguage()
    {
        Play();
        Open(BotUI.TAB_LIST.BUILD);
        Assert.Equal(Defines.GetLocalization("Game_Home_Name"), Plate.lb_homeName.Text);
        Type("");
        Assert.Empty(StoredName);
        GlobalOption.Instance!.ChangeLocalize(GlobalOption.Language.Korean);
        Game.Run(0.1);
        Assert.Equal(Defines.GetLocalization("Game_Home_Name"), Plate.lb_homeName.Text);
    }

    [Fact]
    public void TypedCommandsAreObeyedAndNotStored()
    {
        Play(user => user.coin = 500);
        Open(BotUI.TAB_LIST.BUILD);
        Type("cmd cheat");
        Assert.Equal(("cmd cheat", ""), (User.homeName, StoredName));
        Assert.Equal(Zelk_Scene.SceneName.SceneGame.ToString(), App.Scenes.CurrentName);

        Type("cmd title");
        Assert.Empty(StoredName);
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);

        Game.WaitForGame();
        Open(BotUI.TAB_LIST.BUILD);
        Type("cmd reset");
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        User.LoadAll();
        Assert.Equal((0L, ""), (User.coin, User.homeName ?? ""));
    }

    private void Type(string text)
    {
        var input = Plate.input;
        Game.Click(input);
        foreach (var _ in input.Value)
        {
            Game.Host.PressKey(Key.Backspace);
        }

        Game.Host.Type(text);
        Game.Host.PressKey(Key.Enter);
        Game.Run(0.1);
    }
}
