using Munvel.LocalServices;

namespace Munvel.Tests;

/// <summary>A running game signed in to its local profile, whose backup is pressed through its own buttons.</summary>
public abstract class GameServiceTest : IDisposable
{
    /// <summary>Long enough for the service to answer and for a scene to load.</summary>
    protected const double Settle = 1;

    protected GameServiceTest(Action<UserData>? arrange = null) => Game = GameDriver.Play(arrange);

    protected GameDriver Game { get; }

    protected UserData User => Game.User;

    protected LocalGameService Service => Game.Platform.GameService;

    protected string SlotPath => Service.Shelf.PathOf(ZelkAOS_GooglePlay.SlotName);

    protected PopupCloudSave Backup => Game.Find<PopupCloudSave>();

    protected GameServiceScreens Screens => Service.Screens;

    /// <summary>The sheet of the game service that is up, or null.</summary>
    protected Sheet? Sheet => Screens.Open;

    /// <summary>The stored record as the next launch would read it.</summary>
    protected SaveData Stored => SaveData.FromJson(User.GetSaveData())!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the backup from the settings, as the player does.</summary>
    protected void OpenBackup()
    {
        if (!Backup.isActive)
        {
            Click(Game.Find<TopUI>().btn_option);
            Click(Game.Find<PopupOption>().btn_cloud);
        }
    }

    /// <summary>Presses a button of the backup popup and says yes to its question.</summary>
    protected void Confirm(TouchArea button)
    {
        Game.Click(button);
        Game.Run(0.1);
        Game.Answer(yes: true);
        Game.Run(Settle);
    }

    protected void Click(TouchArea button)
    {
        Game.Click(button);
        Game.Run(0.2);
    }

    protected void SignOut()
    {
        Click(Game.Find<TopUI>().btn_achievement);
        Click(Game.Find<AchievementsSheet>().Strip.SignOutButton);
    }

    /// <summary>Writes the saved game as another computer would have stored it.</summary>
    protected void PutSnapshot(string data, long lastModified, string description = "01/02/2025 8:00:00") =>
        PutFile(System.Text.Json.JsonSerializer.Serialize(
            new Snapshot(ZelkAOS_GooglePlay.SlotName, description, data, 60) { LastModified = lastModified }));

    /// <summary>Writes the text to the snapshot's file and to its last good copy.</summary>
    protected void PutFile(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SlotPath)!);
        File.WriteAllText(SlotPath, text);
        File.WriteAllText(AtomicFile.CopyPath(SlotPath), text);
    }
}
