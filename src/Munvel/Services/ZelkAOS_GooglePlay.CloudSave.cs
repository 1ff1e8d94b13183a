namespace Munvel.Services;

// The one saved game in the cloud: its list, save and load.
public sealed partial class ZelkAOS_GooglePlay
{
    public const string SlotName = "SaveSlot";

    /// <summary>Set to 1 after each cloud save that arrived.</summary>
    public const string SavedKey = "SaveCloud";

    private const string SavedGamesTitle = "The munvel king";
    private const string CoverImage = "Image/1024_500";
    private const string DescriptionFormat = "{0:MM/dd/yyyy H:mm:ss}";
    private const int SavedGamesShown = 1;

    public void ShowSavedGamesUI()
    {
        if (SignsInFirst(ShowSavedGamesUI))
        {
            return;
        }

        Service.ShowSavedGames(SavedGamesTitle, SavedGamesShown, showsAdd: false, allowsDelete: true);
    }

    public void SaveGame()
    {
        if (SignsInFirst(SaveGame))
        {
            return;
        }

        StartRoutine(Upload());
    }

    public void LoadGame()
    {
        if (SignsInFirst(LoadGame))
        {
            return;
        }

        Service.LoadSnapshot(SlotName, snapshot =>
        {
            if (snapshot is null)
            {
                Signals.LoadGameResult.Send(false, "", "");
            }
            else
            {
                Signals.LoadGameResult.Send(true, snapshot.Data, snapshot.Description);
            }
        });
    }

    /// <summary>Offers to load the saved game in the cloud, when there is one.</summary>
    public void CheckSaveGame()
    {
        if (!Service.IsConnected)
        {
            return;
        }

        Service.LoadSnapshot(SlotName, snapshot =>
        {
            if (snapshot is not null)
            {
                var notice = Defines.CSVFormat(Defines.CSV.Base_CloudSave_AutoLoadConfirm);
                Defines.Popup(NoticePopup.TYPE.YesOrNo, notice).YesFunction = LoadGame;
            }
        });
    }

    /// <summary>The newer of the two, and ours when both are as new.</summary>
    public static Snapshot Winner(SnapshotConflict conflict) =>
        conflict.Conflicting.LastModified > conflict.Own.LastModified ? conflict.Conflicting : conflict.Own;

    /// <summary>The moment of a save as the snapshot and the cloud-save popup show it.</summary>
    public static string Describe(DateTime moment) => Defines.Format(DescriptionFormat, moment);

    private static string RecordDated(string description)
    {
        var lastArrived = User.lastUpdate;
        User.lastUpdate = description;
        User.Save(flush: false);
        var record = User.GetSaveData();

        // Until the service confirms this save, the stored date stays that of the last save that arrived.
        User.lastUpdate = lastArrived;
        User.Save(flush: true);
        return record;
    }

    private static void ArrivedAs(string description)
    {
        App.Prefs.SetInt(SavedKey, 1);
        User.lastUpdate = description;
        User.Save(flush: true);
    }

    // Once the frame is drawn, so that everything the frame changed is in the record.
    private IEnumerator<Wait> Upload()
    {
        yield return Wait.EndOfFrame;
        var description = Describe(Defines.GetTimeNow(Defines.GetTimeNow()));
        var snapshot = new Snapshot(SlotName, description, RecordDated(description), (long)User.statistics.TotalPlayTime)
        {
            Cover = CoverImage,
        };
        var isAnswered = false;
        Service.SaveSnapshot(
            snapshot,
            (success, _) =>
            {
                if (!isAnswered)
                {
                    isAnswered = true;
                    ActionGameSaveResult(success, description);
                }
            },
            conflict =>
            {
                if (!isAnswered)
                {
                    isAnswered = true;
                    ActionConflict(conflict);
                }
            });
    }

    private void ActionGameSaveResult(bool success, string description)
    {
        if (success)
        {
            ArrivedAs(description);
        }

        Signals.SaveGameResult.Send(success, success ? description : "");
    }

    // No result follows: the service tells the player how it settled the two.
    private void ActionConflict(SnapshotConflict conflict)
    {
        var winner = Winner(conflict);
        Service.ResolveConflict(conflict, winner);
        if (winner == conflict.Own)
        {
            ArrivedAs(conflict.Own.Description);
        }
    }
}
