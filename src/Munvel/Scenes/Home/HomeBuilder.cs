namespace Munvel.Scenes;

/// <summary>The home view: the estate with its sixteen lots and its name plate.</summary>
internal static class HomeBuilder
{
    private const float BuildingScale = 0.85f;
    private const float GroundY = -46;

    /// <summary>
    /// The smallest size at which the outlined name still reads well. A longer name, kept from a build that took any
    /// length, is shown by its start and an ellipsis rather than in letters too small to read.
    /// </summary>
    private const float ReadableNameSize = 14;

    /// <summary>The middle of each building, from the middle of the map, in the order of the buildings' IDs.</summary>
    private static readonly Vector2[] Lots =
    [
        new(-104, -87), new(-216, 119), new(-108, -191), new(216, 105),
        new(104, -87), new(-116, 115), new(-114, 13), new(216, 5),
        new(210, -97), new(0, -83), new(204, 197), new(114, 13),
        new(-216, 17), new(-210, -85), new(108, -191), new(114, 115),
    ];

    public static void Build(GameSceneParts parts)
    {
        var map = new Panel("home map", Layers.Home).At(StageArea.Center).With(new Sprite("home_map"));
        var lots = Lots.Select((place, index) => AddLot(map, place, floats: index + 1 == BuildID.SkyClock)).ToList();
        parts.Home.AddChild(map.With(NamePlate().At(0, 216)).Having(new BuildController { buildList = lots }));
    }

    private static BuildObject AddLot(Node map, Vector2 place, bool floats)
    {
        var marker = map.AddChild(new Sprite(floats ? "home_lot_sky" : "home_lot").At(place.X, place.Y - 16));

        // The body's origin is on the ground, so that the building squashes towards it.
        var lot = map.AddChild(new Node("lot").At(place).Hidden()).With(
            new Node("holder").As(out var holder).Scaled(BuildingScale).With(
                new Node("body").As(out var body).At(0, GroundY).With(new Sprite().As(out var building).At(0, -GroundY)),
                new TouchArea().As(out var tap).With(CoinMarker().As(out var coin).At(32, 28))));
        if (floats)
        {
            holder.Playing(new Clip("Float", 3) { Loops = true }.Y(holder, (0, 0), (1.5f, -7), (3, 0)));
        }

        return lot.Add(new BuildObject
        {
            spr_build = building,
            anim = lot.Add(new ClipPlayer(BuildIn(body), BuildTouch(body))),
            animEvent = lot.Add(new AnimationEventListener()),
            btn_build = tap,
            go_coin = coin,
            go_ready = marker,
        });
    }

    private static Node CoinMarker() =>
        new Node("coin") { Depth = 2 }.Scaled(1 / BuildingScale).Hidden().With(new Sprite("icon_coin_bubble").Pulsing(1.15f));

    private static Clip BuildIn(Node body) => new Clip("BuildIn", 0.5f)
        .Y(body, (0, GroundY + 110), (0.28f, GroundY, Ease.InQuad))
        .Alpha(body, (0, 0), (0.12f, 1))
        .ScaleX(body, (0, 0.85f), (0.28f, 0.85f), (0.36f, 1.22f), (0.5f, 1, Ease.OutBack))
        .ScaleY(body, (0, 1.15f), (0.28f, 1.15f), (0.36f, 0.75f), (0.5f, 1, Ease.OutBack))
        .Event(0.5f, "FinishAnim");

    private static Clip BuildTouch(Node body) => new Clip("BuildTouch", 0.25f)
        .Y(body, (0, GroundY))
        .Alpha(body, (0, 1))
        .ScaleX(body, (0, 1.14f), (0.12f, 0.94f), (0.25f, 1))
        .ScaleY(body, (0, 0.84f), (0.12f, 1.1f), (0.25f, 1))
        .Event(0.25f, "FinishAnim");

    private static Node NamePlate()
    {
        var name = Kit.Outlined(20, 196, 32).At(-14, 1);
        name.SmallestFontSize = ReadableNameSize;
        var input = new TextInput(name) { MaxLength = UserData.HomeNameLength }.Named("home name").Sized(260, 46);
        return new Node("name plate")
            .With(Kit.Sprite("ui_plate", 260, 46), Kit.Sprite("icon_pencil", 26, 26).At(103, 1), input)
            .Having(new MenuBuild { lb_homeName = name, input = input });
    }
}
