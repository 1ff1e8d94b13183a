namespace Munvel.Scenes;

/// <summary>The frame of the game scene, into which each builder puts its own share.</summary>
internal sealed class GameSceneParts
{
    private readonly Node bottom;
    private readonly Node positions;

    public GameSceneParts()
    {
        Root.With(Stage.With(ShakeRoot), Home, Hud.With(BottomAnchor), Overlays);
        Center = Hud.AddChild(new Node("center").At(StageArea.Center));
        bottom = Hud.AddChild(new Node("bottom").At(0, Screen.Bounds.Bottom - 20));
        positions = Hud.AddChild(new Node("positions"));
    }

    public Node Root { get; } = new("SceneGame");

    /// <summary>The stage view, hidden while the home view shows.</summary>
    public Node Stage { get; } = new("stage");

    /// <summary>What shakes when a bomb goes off: backdrop, figures and belt.</summary>
    public Node ShakeRoot { get; } = new("shaken");

    /// <summary>The home view. It is active while the scene starts, and hidden before the first frame is drawn.</summary>
    public Node Home { get; } = new("home");

    /// <summary>What shows in both views: bars, lists, wallet, clocks.</summary>
    public Node Hud { get; } = new("hud");

    /// <summary>Holds the lists and the tab bar, and rises above a banner. It rests at the origin.</summary>
    public Anchor BottomAnchor { get; } = new("bottom anchor", Vector2.Zero);

    public Node Overlays { get; } = new("overlays");

    /// <summary>The middle of the stage, from which prizes fly.</summary>
    public Node Center { get; }

    public Dictionary<GameManager.POPUP_LIST, APopup> Popups { get; } = [];

    /// <summary>Gives the scene its anchor points; the space ship picks its passenger from these figures.</summary>
    public void AddPositions(CharController figures) =>
        positions.Add(new GamePosController { posCenter = Center, botCenter = bottom, charController = figures });

    /// <summary>Puts a popup into the scene. Depths inside it stay below 100.</summary>
    public void AddPopup(GameManager.POPUP_LIST id, Node root, APopup popup) => Popups[id] = Overlays.AddChild(root).Add(popup);
}
