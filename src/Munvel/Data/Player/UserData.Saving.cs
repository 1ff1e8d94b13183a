namespace Munvel.Data;

// Saving, loading, and the answers of the cloud save.
public sealed partial class UserData
{
    private const string RecordKey = nameof(PREFS.USER_DATA);

    /// <summary>A member's name is its key in the preference store.</summary>
    public enum PREFS { USER_DATA, RESUME_REWARD }

    /// <summary>
    /// True while this state is not the one that is stored: before the first load, and from a reset or a cloud load
    /// until the next one. Saving it then would undo what was stored.
    /// </summary>
    public bool IsSavingSuspended { get; private set; } = true;

    public void Init()
    {
        ZelkAOS_GooglePlay.Signals.SaveGameResult.Listen(SaveGameResult);
        ZelkIOS_GameCenter.Signals.SaveGameResult.Listen(SaveGameResult);
        ZelkAOS_GooglePlay.Signals.LoadGameResult.Listen(LoadGameResult);
        ZelkIOS_GameCenter.Signals.LoadGameResult.Listen(LoadGameResult);
    }

    public void LoadAll()
    {
        SetList();
        Load();
    }

    /// <summary>Replaces the state with the stored record, or with a new game when there is none.</summary>
    public void Load()
    {
        SaveData? record = ReadStored(out string? notice);
        ResetData();
        IsSavingSuspended = false;
        (record ?? StoreNewGame()).CopyTo(this);
        clientVersion = Zelk.clientVersion;
        if (notice is not null)
        {
            Defines.Popup(NoticePopup.TYPE.Confirm, notice);
        }
    }

    /// <summary>The stored record: empty when there is none.</summary>
    public string GetSaveData() => App.Prefs.GetString(RecordKey);

    /// <summary>Stores the state, unless <see cref="IsSavingSuspended"/>.</summary>
    public void Save(bool flush)
    {
        if (!IsSavingSuspended)
        {
            Store(flush);
        }
    }

    /// <summary>Stores a record as it is given. An empty one is ignored.</summary>
    public void Save(string? data, bool flush)
    {
        if (string.IsNullOrEmpty(data))
        {
            return;
        }

        App.Prefs.SetString(RecordKey, data);
        if (flush)
        {
            App.Prefs.Flush();
        }
    }

    /// <summary>Makes <see cref="Save(bool)"/> do nothing until the next <see cref="Load"/>.</summary>
    public void SuspendSaving() => IsSavingSuspended = true;

    /// <summary>Deletes the stored record, so that the next load begins a new game.</summary>
    public void DeleteSave()
    {
        SuspendSaving();
        App.Prefs.Delete(RecordKey);
        App.Prefs.Flush();
    }

    public void SaveGameResult(bool success, string description)
    {
        if (success)
        {
            lastUpdate = description;
        }

        Tell(success ? Defines.CSV.Base_CloudSave_Complete : Defines.CSV.Base_CloudSave_Fail);
    }

    public void LoadGameResult(bool success, string? data, string description)
    {
        if (success && string.IsNullOrEmpty(data))
        {
            return;
        }

        // A download that the game could not run on is refused whole: the game on this device is worth more than one
        // made up where the download has nothing.
        string? playable = success ? SaveData.ReadPlayable(data!) : null;
        if (playable is null)
        {
            Tell(Defines.CSV.Base_CloudSave_Fail);
            return;
        }

        SuspendSaving();
        Save(playable, flush: true);
        Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneGame);
    }

    private static void Tell(Defines.CSV notice) => Defines.Popup(NoticePopup.TYPE.Confirm, Defines.CSVFormat(notice));

    private SaveData StoreNewGame()
    {
        statistics.StartTime = Defines.GetTimeNow();
        return Store(flush: true);
    }

    private SaveData Store(bool flush)
    {
        double now = Defines.GetTimeNow();
        CountLoginDay(now);
        statistics.LastSave = now;

        var record = new SaveData();
        record.CopyFrom(this);
        Save(record.ToStoredJson(), flush);
        return record;
    }

    private void CountLoginDay(double now)
    {
        if (statistics.LastSave == 0)
        {
            return;
        }

        if (statistics.LoginCount == 0)
        {
            statistics.LoginCount = 1;
        }

        if (Defines.GetTimeNow(statistics.LastSave).Date != Defines.GetTimeNow(now).Date)
        {
            statistics.LoginCount++;
        }
    }
}
