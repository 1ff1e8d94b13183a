/*
 * Runs the timetable of the visitors and owns their pooled objects. Update counts coolTime down
 * and has RandomMakeItem draw a kind, and MakeItem fetches it from the pool, marks the stage as
 * visited and starts it. The visitor later reports through ItemEvent.Signals, either Remove when
 * it leaves or Catch when it is caught; both free the stage and return the node to the pool.
 * Nothing is drawn until Signals.Start has set the timers.
 */
namespace Munvel.Game;

/// <summary>Sends a visitor onto the stage every half minute or so of calm play, and takes it back afterwards.</summary>
public sealed partial class EventController : Component
{
    private const int BusDriverCostumeID = 1;
    private const float SecondBusDelay = 2;
    private const int MostAbducted = 2;

    private bool isPlay;
    /// <summary>
    /// Set by each random draw and cleared when the second bus is ordered, so that one draw brings
    /// two buses at most.
    /// </summary>
    private bool isFirstBus;

    // Not a routine, which the home view would cut off.
    private Countdown secondBus;

    public enum EVENT { START }

    public static class Signals
    {
        public static readonly Signal Start = new(EVENT.START);
    }

    public enum STATUS { NORMAL, EVENT }

    public required PoolManager pool { get; init; }

    /// <summary>The node of the figures, among whom the thief runs.</summary>
    public required Node CharacterPanel { get; init; }

    /// <summary>Game seconds to the next visitor.</summary>
    public float coolTime { get; set; }

    /// <summary>Game seconds until the space ship may come.</summary>
    public float coolTimeSpace { get; set; }

    /// <summary>The name of a kind's template in the pool.</summary>
    public static string GetTypeToString(ItemEvent.KIND kind) => kind switch
    {
        ItemEvent.KIND.NEWS_PAPER => "EventNewspaper",
        ItemEvent.KIND.BUS => "EventBus",
        ItemEvent.KIND.GIFT_BOX => "EventGiftBox",
        ItemEvent.KIND.THIEF => "EventThief",
        ItemEvent.KIND.LOTTO => "EventLotto",
        ItemEvent.KIND.RICH => "EventRich",
        ItemEvent.KIND.SPACE_SHIP => "EventSpaceShip",
        _ => "",
    };

    /// <summary>
    /// Halts only the timetable: a visitor on the stage stays, and a second bus already ordered
    /// still comes.
    /// </summary>
    public void StopEvent() => isPlay = false;

    protected override void Start()
    {
        ItemEvent.Signals.Remove.Listen(RemoveItem);
        ItemEvent.Signals.Catch.Listen(CatchItem);
        ItemEvent.Signals.Make.Listen(MakeItem);
        Signals.Start.Listen(StartEvent);
        pool.Initialize();
    }

    protected override void Update()
    {
        // Stands before the check below, so the second bus comes even while the timetable is
        // halted.
        if (secondBus.Tick())
        {
            MakeItem(ItemEvent.KIND.BUS);
        }

        // Both cooldowns stand still here, so they measure playable time only.
        if (!isPlay || !GameManager.CheckReady)
        {
            return;
        }

        coolTimeSpace -= Defines.timeScale;
        coolTime -= Defines.timeScale;
        if (coolTime <= 0)
        {
            // Renewed before the draw, so a draw that yields no object also waits another 30 to 40
            // seconds.
            coolTime = GetCoolTime();
            RandomMakeItem();
        }
    }

    private static float GetCoolTime() => Rng.Range(30f, 40f);

    private static float GetCoolTimeSpace() => Rng.Range(3600f, 7200f);

    private void StartEvent()
    {
        coolTimeSpace = GetCoolTimeSpace();
        coolTime = GetCoolTime();
        isPlay = true;
    }

    private void RandomMakeItem()
    {
        // Five of the seven kinds pass MayCome unconditionally, so the array is never empty and
        // the index below is valid.
        var kinds = Array.FindAll(Enum.GetValues<ItemEvent.KIND>(), MayCome);
        isFirstBus = true;
        MakeItem(kinds[Rng.Range(0, kinds.Length)]);
    }

    /// <summary>
    /// The ship needs its cooldown over and fewer than two allies abducted: with one away it may
    /// come, with two it may not.
    /// </summary>
    private bool MayCome(ItemEvent.KIND kind) => kind switch
    {
        ItemEvent.KIND.NEWS_PAPER => ZelkCommon.Instance.IsAVailVideo(),
        ItemEvent.KIND.SPACE_SHIP => coolTimeSpace <= 0 && UserData.Instance.allyList.Count(ally => ally.isSpace) < MostAbducted,
        _ => true,
    };

    private void MakeItem(ItemEvent.KIND kind)
    {
        Defines.PlaySFX("EventStart");
        pool.SetPrefab(GetTypeToString(kind));
        if (pool.GetObject()?.Get<ItemEvent>() is not { } visitor)
        {
            return;
        }

        // Must precede Play, because a space ship that finds nobody to abduct reports itself gone
        // from within Play. Set afterwards, the flag would hold the stage with no visitor on it.
        isVisiting = true;
        visitor.Node.Position = Vector2.Zero;
        visitor.kind = kind;
        visitor.Play();
        if (kind == ItemEvent.KIND.SPACE_SHIP)
        {
            // Restarts the long wait when the ship appears, whether or not it is caught later.
            coolTimeSpace = GetCoolTimeSpace();
        }
        else if (kind == ItemEvent.KIND.THIEF)
        {
            visitor.Node.SetParent(CharacterPanel);
        }
    }

    private void RemoveItem(Node item)
    {
        isVisiting = false;
        // A bus ends every visit on this path, tapped or not, since it never reports a catch. In
        // the driver's costume another follows two game seconds later.
        if (isFirstBus && item.Get<ItemEventBus>() is not null && UserData.Instance.equipCostumeID == BusDriverCostumeID)
        {
            isFirstBus = false;
            MakeItemBus();
        }

        pool.DeActive(item);
    }

    private void MakeItemBus() => secondBus.Start(SecondBusDelay);

    private void CatchItem(Node item)
    {
        isVisiting = false;
        if (item.Get<ItemEvent>() is { } visitor)
        {
            // Comes before DeActive because the reward is placed by the visitor's position.
            Reward(visitor);
        }

        pool.DeActive(item);
    }
}
