using Munvel.Core;
using Munvel.Data;
using Munvel.Engine;
using Munvel.Services;

namespace Munvel.Tests;

public sealed class SaveSafetyTests : DataTest
{
    private const string Unplayable = """{"skillList":[{"ID":1,"level":9999}]}""";

    [Theory]
    [InlineData("""{"USER_DATA": "{broken"}""", true)]
    [InlineData("""{"USER_DATA": "{broken"}""", false)]
    [InlineData("{broken", true)]
    [InlineData("{broken", false)]
    public void ADamagedSaveIsKeptAsideAndThePlayerIsTold(string preferenceFile, bool hasCopy)
    {
        Player.coin = 42;
        Player.Save(flush: true);
        string file = Path.Combine(Folder, "preferences.json");
        Relaunch(meanwhile: () =>
        {
            File.WriteAllText(file, preferenceFile);
            if (!hasCopy)
            {
                File.Delete(AtomicFile.CopyPath(file));
            }
        });

        Assert.Equal(hasCopy ? 42 : 0, Player.coin);
        Assert.Equal([hasCopy ? "Base_SaveDamaged_Restored" : "Base_SaveDamaged_NewGame"], Notices);

        Relaunch();
        Assert.Empty(Notices);
        Assert.Equal("{broken", File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*damaged*"))));
    }

    [Fact]
    public void ABadDownloadChangesNothing()
    {
        string before = Player.GetSaveData();
        Download(Unplayable);
        Assert.Equal(["Base_CloudSave_Fail"], Notices);
        Assert.Equal((before, false), (Player.GetSaveData(), Player.IsSavingSuspended));
    }

    [Theory]
    [InlineData("""{"coin":7}""", 7)]
    [InlineData(null, 0)]
    public void TheOutgoingSceneCannotUndoADownloadOrAReset(string? download, long expectedCoins)
    {
        Player.coin = 42;
        Player.Save(flush: true);
        if (download is null)
        {
            Player.DeleteSave();
        }
        else
        {
            Download(download);
        }

        Player.Save(flush: true);
        Player.Load();
        Assert.Equal(expectedCoins, Player.coin);

        Player.coin = 99;
        Player.Save(flush: false);
        Assert.Equal(99, StoredRecord.coin);
    }

    private static void Download(string record) =>
        EventManager.Broadcast(ZelkAOS_GooglePlay.EVENT.LoadGameResult, true, record, "saved yesterday");
}
