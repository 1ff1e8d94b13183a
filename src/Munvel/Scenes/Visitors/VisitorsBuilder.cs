/*
 * Sets up the pool of visitors with the EventController that uses it, then builds the lotto and
 * video popups. The figures' panel is only passed on to the controller.
 */
namespace Munvel.Scenes;

/// <summary>The pool of the seven visitors, and the two popups that they bring.</summary>
internal static class VisitorsBuilder
{
    /// <summary>The thief walks among the figures, in their panel.</summary>
    public static void Build(GameSceneParts parts, Node figurePanel)
    {
        // VisitorKit.OnCanvas subtracts this same origin, so the panel must stand here for those
        // visitors to move in canvas coordinates.
        var panel = parts.Stage.AddChild(new Panel("visitors", Layers.Visitors).At(FiguresBuilder.Origin));
        var pool = panel.Add(new PoolManager
        {
            isOnePrefab = false,
            prefabList =
            [
                Template(ItemEvent.KIND.NEWS_PAPER, Pickups.Newspaper),
                Template(ItemEvent.KIND.GIFT_BOX, Pickups.GiftBox),
                Template(ItemEvent.KIND.LOTTO, Pickups.Ticket),
                Template(ItemEvent.KIND.BUS, Vehicles.Bus),
                Template(ItemEvent.KIND.RICH, Vehicles.RichMan),
                Template(ItemEvent.KIND.THIEF, Villains.Thief),
                Template(ItemEvent.KIND.SPACE_SHIP, Villains.SpaceShip),
            ],
        });
        panel.Add(new EventController { pool = pool, CharacterPanel = figurePanel });
        LottoBoard.Build(parts);
        VideoOfferBoard.Build(parts);
    }

    /// <summary>
    /// The name comes from the controller's own GetTypeToString, so that both sides use the same
    /// key for a kind. The builder is passed as a method, not called here.
    /// </summary>
    private static Template Template(ItemEvent.KIND kind, Func<Node> build) => new(EventController.GetTypeToString(kind), build);
}
