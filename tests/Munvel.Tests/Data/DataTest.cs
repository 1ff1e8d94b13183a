namespace Munvel.Tests;

/// <summary>A new player's state, loaded at the title screen, where no scene changes it.</summary>
public abstract class DataTest : IDisposable
{
    protected DataTest()
    {
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        Player.LoadAll();
    }

    protected static UserData Player => UserData.Instance;

    protected static SaveData StoredRecord => SaveData.FromJson(Player.GetSaveData())!;

    protected GameDriver Game { get; } = new();

    public void Dispose() => Game.Dispose();
}
