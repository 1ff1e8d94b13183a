/*
 * Builds the two visitors that drive in, park and drive off. Each vehicle is a node that holds a
 * button, made of body and wheels, and a tap prompt. One player on the root holds two clips:
 * Arrive brings the vehicle to x = 0 and reports the halt by an event of its own, and Depart takes
 * it away and ends with FinishAnim. Both start from Rolling, which turns the wheels by the
 * distance covered.
 */
namespace Munvel.Scenes;

/// <summary>The lucky bus and the rich man's car, which park right behind the belt.</summary>
internal static class Vehicles
{
    /// <summary>
    /// The height at which the tyres touch the ground. Bus: 44 + 67 - 47 - 20 = 44; car: 44 + 84 -
    /// 64 - 20 = 44. Whoever moves a wheel or changes its radius must adapt the 67 or the 84.
    /// </summary>
    private const float Road = 44;
    /// <summary>
    /// The sign gives the side and also the tilt of the body: the bus comes from -420, dipping by
    /// -3 degrees, and leaves to 420, tilting by 3. The car does the reverse.
    /// </summary>
    private const float OffStage = 420;
    private const float DriveSeconds = 0.7f;
    private const float WheelRadius = 20;

    public static Node Bus()
    {
        // The wheels are children of the button and not of the body, so they stay on the road
        // while the body bobs and tilts.
        Node[] wheels = [Wheel(-68, -47), Wheel(68, -47)];
        var button = new Button().Sized(280, 150).With(new Sprite("event_bus").Bobbing(2, 0.3f).As(out var body)).With(wheels);
        var bus = new Node("bus").At(0, Road + 67).With(button, VisitorKit.TapPrompt().At(0, 10).As(out var prompt));
        var root = VisitorKit.OnCanvas(bus);
        return root.Having(new ItemEventBus
        {
            anim = root.Add(new ClipPlayer(
                Arrive("EventItemBusIn", bus, body, wheels, -OffStage).Sound(0.3f, "BusHorn").Event(DriveSeconds, "BusIn"),
                Depart("EventItemBusOut", bus, body, wheels, OffStage).Sound(0.1f, "Whoosh"))),
            animEvent = root.Add(new AnimationEventListener()),
            btn_item = button,
            go_text = prompt,
        });
    }

    public static Node RichMan()
    {
        Node[] wheels = [Wheel(-74, -64), Wheel(74, -64)];
        // A bare node around both pictures, so that the clips can tilt man and car as one while he
        // sways and the car bobs on their own.
        var body = new Node("body").With(
            new Sprite("event_rich_man").Pivoted(Pivot.Bottom).At(30, -36).Swaying(3, 0.9f),
            new Sprite("event_rich_car").At(0, -35).Bobbing(1.5f, 0.3f));
        var button = new Button().Sized(280, 170).With(body).With(wheels);
        // The touch area hangs on the car and moves with it; being as wide as the screen, it spans
        // the whole width once the car is parked at x = 0. The purse is an empty node that only
        // marks a place.
        var car = new Node("car").At(0, Road + 84).With(
            button,
            new Node("purse").At(0, 20).As(out var purse),
            new TouchArea().Sized(Screen.Width, 420).As(out var coinButton),
            VisitorKit.TapPrompt().At(-50, 30).As(out var prompt));
        var root = VisitorKit.OnCanvas(car);
        return root.Having(new ItemEventRich
        {
            anim = root.Add(new ClipPlayer(
                Arrive("EventRichIn", car, body, wheels, OffStage).Event(DriveSeconds, "ButtonON"),
                Depart("EventRichOut", car, body, wheels, -OffStage))),
            animEvent = root.Add(new AnimationEventListener()),
            btn_item = button,
            go_text = prompt,
            btn_coinPos = purse,
            btn_buttonPos = coinButton,
        });
    }

    private static Sprite Wheel(float x, float y) => new Sprite("event_wheel").At(x, y);

    /// <summary>Brakes to a halt in the middle, dipping its nose.</summary>
    private static Clip Arrive(string name, Node vehicle, Node body, Node[] wheels, float from) => Rolling(name, vehicle, wheels)
        .X(vehicle, (0, from), (DriveSeconds, 0, Ease.OutCubic))
        .Rotation(body, (0, 0), (0.45f, 3 * MathF.Sign(from)), (DriveSeconds, 0));

    /// <summary>Rears up and speeds off.</summary>
    private static Clip Depart(string name, Node vehicle, Node body, Node[] wheels, float to) => Rolling(name, vehicle, wheels)
        .X(vehicle, (0, 0), (DriveSeconds, to, Ease.InBack))
        .Rotation(body, (0, 0), (0.4f, 3 * MathF.Sign(to)))
        .Event(DriveSeconds, ItemEvent.FinishAnim);

    /// <summary>
    /// The angle comes from the position and not from the time, so the wheels follow every easing,
    /// even the short pull backwards with which InBack starts. An arc as long as the radius is one
    /// radian: 20 to the right turns a wheel by about -57.3 degrees, and at the halt the angle is
    /// 0.
    /// </summary>
    private static Clip Rolling(string name, Node vehicle, Node[] wheels) => new Clip(name, DriveSeconds).Drive(_ =>
    {
        foreach (var wheel in wheels)
        {
            wheel.Rotation = float.RadiansToDegrees(-vehicle.X / WheelRadius);
        }
    });
}
