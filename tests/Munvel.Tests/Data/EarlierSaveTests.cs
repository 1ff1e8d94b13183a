namespace Munvel.Tests;

/// <summary>A save as the build before this one wrote it, which this one must take up as it stands.</summary>
public sealed class EarlierSaveTests : IDisposable
{
    private const string LongName = "Château \"Bubbles\" of the Grand Baths";

    private readonly GameDriver game = GameDriver.Play();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItLoadsSilentlyAndSavesBackWhatTheRecordKeeps()
    {
        App.Shutdown();
        string file = Preferences.PathIn(game.DataFolder);
        string fixture = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "earlier-build-preferences.json");
        File.Copy(fixture, file, overwrite: true);
        File.Copy(fixture, AtomicFile.CopyPath(file), overwrite: true);
        game.Launch();
        game.WaitForGame();

        Assert.Null(game.Notice);
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "*damaged*"));
        AssertKept(game.User);

        // The name stays whole, the skill that the game lacks is gone and the mission of another id is still there.
        game.User.Save(true);
        App.Prefs.FlushAndWait();
        AssertKept(SaveData.FromJson(game.User.GetSaveData())!);
        Assert.DoesNotContain("\"ID\":7,\"level\":4", game.User.GetSaveData(), StringComparison.Ordinal);

        game.Relaunch();
        Assert.Null(game.Notice);
        AssertKept(game.User);
    }

    private static void AssertKept(UserData user)
    {
        Assert.Equal((LongName, 123_456L, 12), (user.homeName, user.coin, user.level));
        Assert.Equal([1, 2, 3, 4, 5, 6], user.skillList.Select(skill => skill.ID));
        Assert.Contains(user.achievement, mission => mission is { Id: "99", isComplete: true });
        Assert.Equal(Achievement.Count + 1, user.achievement.Count);
    }

    private static void AssertKept(SaveData stored)
    {
        Assert.Equal(LongName, stored.homeName);
        Assert.Equal([1, 2, 3, 4, 5, 6], stored.skillList.Select(skill => skill.ID));
        Assert.Contains(stored.achievement, mission => mission.Id == "99");
    }
}
