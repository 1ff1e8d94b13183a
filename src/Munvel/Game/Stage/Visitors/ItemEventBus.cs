/*
 * Drives the bus through arrival, parking and departure with one countdown and two clip events.
 * The clip event BusIn parks it and opens it to a tap, the countdown sends it off, and FinishAnim
 * hands it back as gone.
 */
namespace Munvel.Game;

/// <summary>The lucky bus: one tap fills the belt with the largest coins for as long as it stays.</summary>
public sealed class ItemEventBus : ItemEventVehicle
{
    private const float StaySeconds = 3;

    private Countdown coinTime;

    public override void Play()
    {
        BusIn();
        // Counts from the start of the drive in, so an untapped bus spends part of its three
        // seconds arriving.
        coinTime.Start(StaySeconds);
    }

    protected override void Update()
    {
        if (coinTime.Tick())
        {
            GoOut();
        }
    }

    protected override void ClickItem()
    {
        OnText(false);
        // Restarts the countdown, giving a tapped bus three full seconds from the tap.
        coinTime.Start(StaySeconds);
        UserData.Instance.statistics.TotalLuckyBus++;
        Signals.Start.Send(KIND.BUS);
        SetChanceButtonEnable(false);
    }

    protected override void OnAnimEvent(string name)
    {
        if (name == "BusIn")
        {
            Park();
        }
        else if (name == FinishAnim)
        {
            ReportGone();
        }
    }

    private void BusIn() => DriveIn("EventItemBusIn");

    private void GoOut()
    {
        DriveOut("EventItemBusOut");
        // Sent for an untapped bus too, so an End may come without a Start.
        Signals.End.Send(KIND.BUS);
    }
}
