namespace Munvel.Data;

// How the stored record is taken up when the file, or the record in it, is damaged.
public sealed partial class UserData
{
    private const string RestoredNotice = "Base_SaveDamaged_Restored";
    private const string RepairedNotice = "Base_SaveDamaged_Repaired";
    private const string NewGameNotice = "Base_SaveDamaged_NewGame";

    /// <summary>
    /// The stored record, or null for a new game, and the notice that the player is owed. Damage is kept aside, and
    /// what replaces it is stored at once, so that the player is told once.
    /// </summary>
    private static SaveData? ReadStored(out string? notice)
    {
        Recovery file = App.Prefs.TakeRecovery();
        string text = App.Prefs.GetString(RecordKey);
        string lastGood = App.Prefs.GetLastGoodString(RecordKey);

        // The copy is written with the file, so what it holds for a member that does not read is that member's last value,
        // and a record that lacks members of the copy's has lost them.
        SaveData? record = SaveData.Read(text, lastGood, out bool repaired);
        bool hasLostMembers = record is not null && SaveData.LacksMembersOf(text, lastGood);
        if ((record is not null && !repaired && !hasLostMembers) || (record is null && !IsRecordOwed(text)))
        {
            notice = file switch
            {
                Recovery.None => null,
                _ when record is null => NewGameNotice,
                Recovery.Repaired => RepairedNotice,
                _ => RestoredNotice,
            };
            return record;
        }

        App.Prefs.KeepDamaged(RecordKey);
        bool copyRepaired = false;
        SaveData? copy = lastGood == text ? null : SaveData.Read(lastGood, out copyRepaired);

        // The file is written before its copy, so what reads in it is as new as the copy or newer: it is kept member by
        // member, with the copy's values for those that did not read. Only a record that is gone, or has lost members,
        // gives way to a copy that reads whole.
        bool copyIsWhole = copy is not null && !copyRepaired;
        SaveData? taken = (record is null || hasLostMembers) && copyIsWhole ? copy : record ?? copy;
        notice = taken is null ? NewGameNotice : taken == copy && copyIsWhole ? RestoredNotice : RepairedNotice;
        if (taken is not null)
        {
            App.Prefs.SetString(RecordKey, taken.ToJson());
            App.Prefs.Flush();
        }

        return taken;
    }

    /// <summary>
    /// Whether a record should have been found. A file that holds settings and no record, beside no copy that holds
    /// one, is a first launch (the settings are stored before a game is) or a reset; a file that holds nothing at all
    /// and has no copy has lost what it held.
    /// </summary>
    private static bool IsRecordOwed(string text) =>
        text.Length > 0 || App.Prefs.Has(RecordKey) || App.Prefs.GetLastGoodString(RecordKey).Length > 0
        || App.Prefs.IsFoundBare;
}
