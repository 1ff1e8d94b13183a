/*
 * Builds the three visitors that arrive through the air and wait to be tapped. Each method makes
 * its picture and gives it to Pickup, which wraps it in a button and returns the root along with
 * an arrival clip that holds the common ending. The method then adds its own flight path to that
 * clip, and only after that puts the clip's player, an event listener and the item's component on
 * the root.
 */
namespace Munvel.Scenes;

/// <summary>The newspaper, the gift box and the lotto ticket. They wait in the air, clear of the crowd.</summary>
internal static class Pickups
{
    /// <summary>
    /// The common end of the flights: the rays light up from 1.3 to 1.6, the prompt appears at 1.4
    /// and FinishAnim is sent at 1.6. A path must have come to rest by then.
    /// </summary>
    private const float Arrival = 1.6f;

    public static Node Newspaper()
    {
        // The paper sways by its own rotation, while the clip turns its parent, the tumble node,
        // so the two movements add up instead of overwriting each other. The parent exists only
        // once Pickup has run. The 720 degrees are two full turns, which leave the paper upright.
        var root = Pickup(new Sprite("event_newspaper").Swaying(7, 1.4f).As(out var paper), out var button, out var blowIn);
        blowIn.X(button, (0, 340), (1, -170, Ease.OutSine), (Arrival, -120))
            .Y(button, (0, 190), (0.5f, 300), (1.1f, 225), (Arrival, 262))
            .Rotation(paper.Parent!, (0, 0), (Arrival, 720, Ease.OutCubic))
            .Sound(0.15f, "Whoosh");
        return root.Having(new ItemEventNewPaper { anim = Player(root, blowIn), animEvent = Relay(root), btn_item = button });
    }

    public static Node GiftBox()
    {
        // The node stands 70 above the button's middle and the box 70 below the node, so the box
        // hangs at the middle and swings from a point above it like a pendulum.
        var parcel = new Node("parcel").At(0, 70).Swaying(9, 1.6f).With(
            new Sprite("event_parachute").At(0, -16), new Sprite("event_giftbox").At(0, -70));
        var root = Pickup(parcel, out var button, out var drop);
        drop.X(button, (0, 60), (0.8f, 130), (Arrival, 110)).Y(button, (0, 450), (Arrival, 250, Ease.OutSine));
        return root.Having(new ItemEventGiftBox { anim = Player(root, drop), animEvent = Relay(root), btn_item = button });
    }

    public static Node Ticket()
    {
        var root = Pickup(new Sprite("event_lotto").Swaying(10, 1.1f).As(out var ticket), out var button, out var flutter);
        // Flip and rotation are back at rest at 1.4, when the ticket is at its lowest, 250, and
        // "Hit" is sent; in the last 0.2 s it rebounds to 262.
        flutter.X(button, (0, -150), (0.5f, 20), (1, -110), (1.4f, -20))
            .Y(button, (0, 430), (0.5f, 345), (1, 295), (1.4f, 250), (Arrival, 262))
            .Flip(ticket.Parent!, (0, 0), (1.4f, 720, Ease.OutSine))
            .Rotation(ticket.Parent!, (0, -30), (0.5f, 30), (1, -25), (1.4f, 0))
            .Event(1.4f, "Hit");
        return root.Having(new ItemEventLotto { anim = Player(root, flutter), animEvent = Relay(root), btn_item = button });
    }

    /// <summary>Wraps a picture in a button; the arrival ends by lighting it up and pointing at it.</summary>
    private static Node Pickup(Node picture, out Button button, out Clip arrival)
    {
        // The tumble node lets a flight turn the picture while the rays, the prompt and the button
        // itself stay upright.
        button = new Button().Sized(130, 140).With(
            Kit.Sprite("ui_rays", 170, 170).Spinning(8).As(out var rays),
            new Node("tumble").With(picture),
            VisitorKit.TapPrompt().At(26, -8).As(out var prompt));
        arrival = new Clip("Arrival", Arrival)
            .Alpha(rays, (Arrival - 0.3f, 0), (Arrival, 1))
            .Shown(prompt, Arrival - 0.2f)
            .Event(Arrival, ItemEvent.FinishAnim);
        return VisitorKit.OnCanvas(button);
    }

    private static ClipPlayer Player(Node root, Clip clip) => root.Add(new ClipPlayer(clip));

    private static AnimationEventListener Relay(Node root) => root.Add(new AnimationEventListener());
}
