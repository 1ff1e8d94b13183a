namespace Munvel.LocalServices;

/// <summary>
/// The game service of a player profile kept on this computer. It signs in by itself until the player signs out;
/// achievements, best scores and saved games are files in the data folder, and each has a screen of its own.
/// </summary>
public sealed partial class LocalGameService : IGameService
{
    private const string ProfileTitle = "Local_Profile_Title";
    private const string ProfileIcon = "icon_profile";

    private readonly SnapshotShelf shelf;
    private GameServiceScreens? screens;

    // The profile is read, and may be written, before there are screens to tell of it on.
    private Recovery profileRecovery;
    private bool isUnwrittenUntold;

    public LocalGameService(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "game service");
        Profile = LocalProfile.Open(folder, TellUnwritten, out profileRecovery);
        shelf = new SnapshotShelf(folder);
    }

    public event Action<bool>? ConnectionResult;

    public event Action? PlayerConnected;

    public event Action? PlayerDisconnected;

    public bool IsConnected { get; private set; }

    public string? PlayerId => IsConnected ? LocalProfile.PlayerId : null;

    public LocalProfile Profile { get; }

    /// <summary>Where the saved games are kept.</summary>
    public SnapshotShelf Shelf => shelf;

    public GameServiceScreens Screens => screens ?? throw new InvalidOperationException("The screens are not built.");

    /// <summary>The screens of the service, for the tree that outlives every scene.</summary>
    public Node BuildScreens()
    {
        screens = GameServiceScreensBuilder.Build(this);
        TellRepair(profileRecovery, ProfileTitle, ProfileIcon, RepairTexts.Profile);
        profileRecovery = Recovery.None;
        if (isUnwrittenUntold)
        {
            isUnwrittenUntold = false;
            TellUnwritten();
        }

        return screens.Node;
    }

    public void Connect() => Later(() =>
    {
        if (IsConnected || Profile.SignsInAtOnce)
        {
            SignIn();
        }
        else
        {
            Screens.SignIn.Ask();
        }
    });

    /// <summary>The player's answer on the sign-in screen.</summary>
    public void Answer(bool signsIn)
    {
        if (signsIn)
        {
            Profile.SetSignsInAtOnce(true);
            SignIn();
        }
        else
        {
            ConnectionResult?.Invoke(false);
            PlayerDisconnected?.Invoke();
        }
    }

    public void SignOut()
    {
        Profile.SetSignsInAtOnce(false);
        IsConnected = false;
        PlayerDisconnected?.Invoke();
    }

    public void UnlockAchievement(string achievement)
    {
        if (IsConnected)
        {
            Profile.Unlock(achievement, Stamp());
        }
    }

    public void ResetAchievements()
    {
        if (IsConnected)
        {
            Profile.LockAll();
        }
    }

    public void LoadAchievements(Action<IReadOnlyList<string>?> answered) =>
        Later(() => answered(IsConnected ? [.. Profile.Unlocked.Keys] : null));

    public void ShowAchievements() => Later(Screens.Achievements.Show);

    public void SubmitScore(string leaderboard, long score)
    {
        if (IsConnected)
        {
            Profile.Submit(leaderboard, score);
        }
    }

    public void ShowLeaderboards() => Later(Screens.Leaderboards.Show);

    private static void Later(Action answer) => App.Mailbox.Post(answer);

    private static long Stamp() => App.Host.Now.ToUnixTimeMilliseconds();

    private void TellRepair(Recovery recovery, string title, string icon, RepairTexts texts)
    {
        if (texts.For(recovery) is { } text)
        {
            Later(() => Screens.Note.Say(title, text, icon));
        }
    }

    // The profile lives on in memory, and its next change tries the disk again.
    private void TellUnwritten()
    {
        if (screens is null)
        {
            isUnwrittenUntold = true;
        }
        else
        {
            Later(() => Screens.Note.Say(ProfileTitle, "Local_Profile_Unwritten", ProfileIcon));
        }
    }

    private void SignIn()
    {
        IsConnected = true;
        ConnectionResult?.Invoke(true);
        PlayerConnected?.Invoke();
    }
}
