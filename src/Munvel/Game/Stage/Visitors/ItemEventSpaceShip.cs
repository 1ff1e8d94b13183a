/*
 * Carries the ship through a chain of tweens and one clip. Play picks a victim and starts the
 * approach, whose end abducts the victim and starts the beam clip; the clip's FinishAnim starts
 * the flight home, and its end makes the loss final in Remove. A tap at any point before that cuts
 * the chain in ClickItem. Each visit ends in just one of these two methods, and each brightens the
 * field that Play darkened.
 */
namespace Munvel.Game;

/// <summary>
/// The space ship, which beams up one of the staff unless it is tapped before it gets away. It flies in the same
/// frame of coordinates as the figures stand in, and the origin is its home.
/// </summary>
public sealed class ItemEventSpaceShip : ItemEvent
{
    private const float LegSeconds = 1;
    private const float HoverHeight = 100;

    private static readonly Rect Airspace = new(-200, -300, 400, 150);

    private Tween? flight;
    private CharAlly? selectAlly;

    /// <summary>The picture of the victim in the beam.</summary>
    public required Sprite spr_char { get; init; }

    public required Node spr_spotlight { get; init; }

    public override void Play()
    {
        StopAnim();
        // Must come before RandomSelect, which may end the visit at once through Remove and
        // brighten the field again.
        DarkenField(true);
        SetEnableButton(true);
        RandomSelect();
        spr_char.SetActive(false);
        spr_spotlight.SetActive(false);
    }

    protected override void ClickItem()
    {
        SetEnableButton(false);
        // Keeps the completion callback from running, which would otherwise abduct the victim or
        // report the ship gone after the catch.
        flight?.Kill();
        // Gives the victim back only if the beam has already taken them; on the approach there is
        // nothing to undo.
        if (selectAlly?.data is { isSpace: true })
        {
            selectAlly.OnSpace(false);
        }

        DarkenField(false);
        ReportCaught();
        // Follows the report, since the reward appears at the button's position.
        btn_item.Position = Vector2.Zero;
    }

    protected override void OnAnimEvent(string name)
    {
        if (name == FinishAnim)
        {
            PlayType2();
        }
    }

    private void RandomSelect()
    {
        // Staff who are already away are passed over; with nobody left the visit ends here.
        selectAlly = GamePosController.Instance.charController.PickStaff(ally => !ally.isSpace);
        if (selectAlly is null)
        {
            Remove();
            return;
        }

        spr_char.SpriteName = selectAlly.spr_char.SpriteName;
        // A victim at (40, -220) is approached at (40, -120).
        PlayType1(selectAlly.Node.Position + new Vector2(0, HoverHeight));
    }

    /// <summary>The approach, by way of two feints.</summary>
    private void PlayType1(Vector2 end)
    {
        Defines.PlaySFX("SpaceFly");
        flight = btn_item.Tween().OnComplete(OnComplete1);
        // Different easing across and up bends the first two legs; the last uses the same for both
        // and flies straight.
        Leg(flight, RandomWaypoint(), Ease.InSine, Ease.OutSine);
        Leg(flight, RandomWaypoint(), Ease.OutSine, Ease.InSine);
        Leg(flight, end, Ease.InSine, Ease.InSine);
    }

    private void OnComplete1()
    {
        PlayAnim();
        selectAlly?.OnSpace(true);
    }

    /// <summary>The flight home.</summary>
    private void PlayType2()
    {
        Defines.PlaySFX("SpaceFly");
        flight = btn_item.Tween().OnComplete(OnComplete2);
        Leg(flight, Vector2.Zero, Ease.InSine, Ease.OutSine);
    }

    private void OnComplete2()
    {
        // Until this moment a tap on the ship flying home still rescues the victim.
        SetEnableButton(false);
        Remove();
    }

    private void Remove()
    {
        if (selectAlly?.data is { isSpace: true } ally)
        {
            AllyListController.Signals.Space.Send(ally.ID, true);
            // Album kinds follow SPACE1 in the order of ally IDs, which start at 1: ID 3 gives
            // SPACE1 + 2.
            GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.SPACE1 + (ally.ID - 1));
        }

        btn_item.Position = Vector2.Zero;
        DarkenField(false);
        ReportGone();
    }

    private static Vector2 RandomWaypoint() =>
        new(Rng.Range(Airspace.Left, Airspace.Right), Rng.Range(Airspace.Bottom, Airspace.Top));

    private static void Leg(Tween tween, Vector2 to, Ease across, Ease up) =>
        tween.MoveX(to.X, LegSeconds, across).MoveY(to.Y, LegSeconds, up).Then();

    private void PlayAnim() => anim.Play();

    private void StopAnim() => anim.Rewind();

    private void SetEnableButton(bool isOn) => btn_item.IsTouchable = isOn;
}
