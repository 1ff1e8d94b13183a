namespace Munvel.Scenes;

/// <summary>The frame of the game scene, into which each builder puts its own share.</summary>
internal sealed class GameSceneParts
{
    public GameSceneParts()
    {
        Root.With(Stage.With(ShakeRoot), Home, Hud.With(BottomAnchor), Overlays);
        var center = Hud.AddChild(new Node("center").At(StageArea.Center));
        var bottom = Hud.AddChild(new Node("bottom").At(0, Screen.Bounds.Bottom - 20));
        Positions = Hud.AddChild(new Node("positions")).Add(new GamePosController { posCenter = center, botCenter = bottom });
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

    public GamePosController Positions { get; }

    /// <summary>The panel of the figures, set by their builder; the thief walks in it.</summary>
    public Node FigurePanel { get; set; } = null!;

    public Dictionary<GameManager.POPUP_LIST, APopup> Popups { get; } = [];

    /// <summary>Puts a popup into the scene. Depths inside it stay below 100.</summary>
    public void AddPopup(GameManager.POPUP_LIST id, Node root, APopup popup) => Popups[id] = Overlays.AddChild(root).Add(popup);
}
