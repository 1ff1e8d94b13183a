/*
 * Lets chance strike the figures. While the game is ready, Update runs two countdowns: one makes a
 * figure on show chat, the other puts a staff member to sleep. Poison has no clock here and comes
 * with the PoisonRandom signal. Both mishaps follow one path: PickStaff finds a candidate, record
 * and figure change, and Announce plays the sound, saves and tells the staff list.
 */
namespace Munvel.Game;

// What befalls the figures by chance.
public sealed partial class CharController
{
    private const int PoisonSecondsPerLevel = 60;

    public float coolTimeTalk { get; set; } = GetCoolTimeTalk();

    public float coolTimeSleep { get; set; } = GetCoolTimeSleep();

    /// <summary>One of the hired staff, never the hero, whose record passes the test.</summary>
    public CharAlly? PickStaff(Func<Ally, bool> isEligible) =>
        Rng.Pick([.. allyList.Where(figure => figure != Hero && figure.data is { isLive: true } ally && isEligible(ally))]);

    protected override void Update()
    {
        if (!GameManager.CheckReady)
        {
            return;
        }

        coolTimeTalk -= Defines.timeScale;
        if (coolTimeTalk <= 0)
        {
            coolTimeTalk = GetCoolTimeTalk();
            ShowTalk();
        }

        coolTimeSleep -= Defines.timeScale;
        if (coolTimeSleep <= 0)
        {
            coolTimeSleep = GetCoolTimeSleep();
            RandomSleep();
        }
    }

    private static float GetCoolTimeTalk() => Rng.Range(20, 60);

    /// <summary>
    /// In game seconds: 30 to 60 minutes of ready play between tries.
    /// </summary>
    private static float GetCoolTimeSleep() => Rng.Range(1800, 3600);

    private CharAlly? GetRandomAlly() => Rng.Pick(ShownFigures());

    private void ShowTalk() => GetRandomAlly()?.PlayTalk();

    private void RandomSleep()
    {
        if (PickStaff(staff => !staff.isPoison && !staff.isSpace && !staff.isSleep) is { data: { } ally } figure)
        {
            ally.isSleep = true;
            figure.OnSleep(true);
            Announce(ally, "Sleep", AllyListController.Signals.Sleep);
        }
    }

    private void RandomPoison()
    {
        if (PickStaff(staff => !staff.isPoison) is { data: { } ally } figure)
        {
            // Level 5 gives 300. The isPoison flag is set inside OnPoison, which therefore has to
            // run before Announce saves.
            ally.poisonTime = ally.level * PoisonSecondsPerLevel;
            figure.OnPoison(true);
            Announce(ally, "DarkMagic_02", AllyListController.Signals.Poison);
        }
    }

    private static void Announce(Ally ally, string sound, Signal<int, bool> mishap)
    {
        Defines.PlaySFX(sound);
        UserData.Instance.Save(flush: true);
        // Goes to the staff list's signal, not to this class's own Sleep or Poison, which would
        // show the mishap on the figure a second time.
        mishap.Send(ally.ID, true);
    }
}
