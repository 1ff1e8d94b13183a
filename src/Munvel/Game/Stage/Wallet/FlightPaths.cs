namespace Munvel.Game;

/// <summary>The ways through the air that coins and rubies take. Each sets out from where the node is now.</summary>
internal static class FlightPaths
{
    /// <summary>Out to the right and half way back, then home.</summary>
    public static Tween SwingRight(Node node, Vector2 end)
    {
        var swing = new Vector2(Rng.Range(50f, 150f), Rng.Range(-100f, 50f));
        var (far, near) = (node.Position + swing, node.Position + swing / 2);
        return node.Tween()
            .MoveX(far.X, 0.4f, Ease.OutSine).MoveY(far.Y, 0.4f, Ease.InSine)
            .Then().MoveX(near.X, 0.2f, Ease.InSine).MoveY(near.Y, 0.2f, Ease.OutSine)
            .ThenHome(end, 0.3f);
    }

    /// <summary>Outwards in any direction, then home.</summary>
    public static Tween Scatter(Node node, Vector2 end) => node.Tween()
        .Move(node.Position + new Vector2(Either(100), Either(100)), 0.5f, Ease.OutSine)
        .ThenHome(end, 0.3f);

    /// <summary>Up with a little dip at the top, then home.</summary>
    public static Tween Jump(Node node, Vector2 end) => node.Tween()
        .MoveY(node.Y + 100, 0.3f, Ease.OutSine).MoveX(node.X + Either(30), 0.3f, Ease.InSine)
        .Then().MoveY(node.Y + 80, 0.1f, Ease.InSine)
        .ThenHome(end, 0.2f);

    public static Tween Dart(Node node, Vector2 end) => node.Tween().Path([end], 0.2f, Ease.InOutCirc);

    /// <summary>A small toss, then down to the world height of the floor.</summary>
    public static Tween Rain(Node node, float floor) => node.Tween()
        .MoveX(Either(200), 0.7f, Ease.InSine).MoveY(node.Y + 50, 0.2f, Ease.OutSine)
        .At(0.2f).To(Channel.WorldY, floor, 0.5f, Ease.InSine);

    /// <summary>Out to one side with a bob up and down, then home.</summary>
    public static Tween Bob(Node node, Vector2 end)
    {
        var bob = Either(100);
        return node.Tween()
            .MoveY(node.Y + bob, 0.4f, Ease.InSine).MoveX(node.X + Either(150), 0.4f, Ease.OutSine)
            .Then().MoveY(node.Y - bob / 2, 0.2f, Ease.OutSine)
            .ThenHome(end, 0.3f);
    }

    private static Tween ThenHome(this Tween tween, Vector2 end, float seconds) =>
        tween.Then().MoveWorld(end, seconds, Ease.InSine);

    private static float Either(float reach) => Rng.Range(-reach, reach);
}
