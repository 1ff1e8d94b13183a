/*
 * Runs one timed buff on the stage: its icon, its countdown label and its entry in UserData's
 * buffList. Start resets the view, listens for BuffOn and then resumes a saved entry of its kind
 * through the same OnBuff that takes new activations. Update counts the held Skill down in place,
 * so the list entry, being the same object, carries the time left. At zero RemoveBuff sends
 * BuffOff and clears the view and the entry, but the Skill stays for later time to be added to.
 */
namespace Munvel.Game;

/// <summary>The icon and the clock of one kind of timed buff. It keeps the buff in the player's record while it runs.</summary>
public sealed class Buff : Component
{
    private const int SecondsPerHour = 3600;

    /// <summary>Kept after it has run out: a later activation adds its time to this one.</summary>
    private Skill? buff;

    /// <summary>
    /// The whole second last written to the label; null makes the next ShowTime write whatever the
    /// time is.
    /// </summary>
    private int? shownSecond;

    /// <summary>The first four equal the ids of the skills that start them.</summary>
    public enum KIND { AUTO = 2, ZONEUP, SPEEDUP, BONUSUP, POLICE = 100 }

    public enum EVENT { BUFF_ON, BUFF_OFF }

    public static class Signals
    {
        public static readonly Signal<KIND, Skill> BuffOn = new(EVENT.BUFF_ON);
        public static readonly Signal<KIND> BuffOff = new(EVENT.BUFF_OFF);
    }

    public required KIND kind { get; init; }

    public required Sprite spr_icon { get; init; }

    public required Node icon_bg { get; init; }

    public required Label lb_remainTime { get; init; }

    public required Node line { get; init; }

    /// <summary>All the seconds granted since the buff was last idle.</summary>
    public float totalTime { get; private set; }

    public bool isBuff { get; private set; }

    private static List<Skill> Running => UserData.Instance.buffList;

    protected override void Start()
    {
        // Runs while buff is still null, so it clears the view without dropping the saved entry
        // that the search below looks for.
        InitBuff();
        Signals.BuffOn.Listen(OnBuff);
        if (Running.Find(saved => saved.ID == (int)kind) is { } resumed)
        {
            OnBuff(kind, resumed);
        }
    }

    protected override void Update()
    {
        if (!isBuff || buff is null || GameManager.MENU != GameManager.MENU_LIST.STAGE)
        {
            return;
        }

        buff.skilltime = MathF.Max(buff.skilltime - Defines.timeScale, 0);
        ShowTime(buff.skilltime);
        spr_icon.FillAmount = buff.skilltime / totalTime;
        if (buff.skilltime <= 0)
        {
            RemoveBuff();
        }
    }

    private static string SoundOf(KIND kind) => kind switch
    {
        KIND.AUTO => "AutoTouch",
        KIND.ZONEUP => "WaterMagic_02",
        KIND.SPEEDUP => "SpeedUp",
        KIND.BONUSUP => "BonusUp",
        _ => "ItemPolice",
    };

    private static void Forget(int id) => Running.RemoveAll(entry => entry.ID == id);

    private void OnBuff(KIND started, Skill added)
    {
        Defines.PlaySFX(SoundOf(started));
        if (started != kind)
        {
            return;
        }

        SetRunning(true);
        // The icon's full mark grows with each grant. With 60 seconds granted, 20 gone and 60 more
        // added, totalTime is 120 and skilltime 100, so the icon is 5/6 full. A resumed buff
        // counts from its remaining time alone and starts full.
        totalTime += added.skilltime;
        if (buff is null)
        {
            buff = added;
        }
        else
        {
            buff.skilltime += added.skilltime;
        }

        // Dropping the old entry first keeps one per id. The object put back is the held Skill
        // that Update counts down, even when added is another.
        Forget(added.ID);
        Running.Add(buff);
    }

    private void ShowTime(float seconds)
    {
        if (shownSecond == (int)seconds)
        {
            return;
        }

        shownSecond = (int)seconds;
        var left = Defines.GetRemainTime(seconds);
        lb_remainTime.Text = seconds > SecondsPerHour
            ? Defines.Format(Defines.TimeFormat[0], (int)left.TotalHours, left.Minutes, left.Seconds + 1)
            : Defines.Format(Defines.TimeFormat[1], (int)left.TotalMinutes, left.Seconds + 1);
    }

    private void RemoveBuff()
    {
        Defines.PlaySFX("PickItem_03");
        Signals.BuffOff.Send(kind);
        InitBuff();
    }

    private void InitBuff()
    {
        lb_remainTime.Text = "";
        shownSecond = null;
        spr_icon.FillAmount = 0;
        SetRunning(false);
        totalTime = 0;
        if (buff is not null)
        {
            Forget(buff.ID);
        }
    }

    private void SetRunning(bool running)
    {
        isBuff = running;
        line.SetActive(running);
        icon_bg.SetActive(running);
    }
}
