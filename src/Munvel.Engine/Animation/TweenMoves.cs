namespace Munvel.Engine;

/// <summary>The moves that tweens are made of.</summary>
public static class TweenMoves
{
    private const int FewestJolts = 3;

    public static Tween Tween(this Node node) => App.Animator.Add(new Tween(node));

    public static void KillTweens(this Node node) => App.Animator.KillTweensOf(node);

    public static Tween MoveX(this Tween tween, float x, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(Channel.X, x, seconds, ease);

    public static Tween MoveY(this Tween tween, float y, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(Channel.Y, y, seconds, ease);

    public static Tween Move(this Tween tween, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        tween.MoveX(position.X, seconds, ease).MoveY(position.Y, seconds, ease);

    public static Tween MoveWorld(this Tween tween, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(Channel.WorldX, position.X, seconds, ease).To(Channel.WorldY, position.Y, seconds, ease);

    /// <summary>Moves along a smooth curve from where the node is now through the world points.</summary>
    public static Tween Path(this Tween tween, ReadOnlySpan<Vector2> waypoints, float seconds, Ease ease = Ease.OutQuad)
    {
        Vector2[] points = [tween.Node.WorldPosition, .. waypoints];
        var progress = new Channel(_ => 0, (node, share) => node.WorldPosition = CatmullRom(points, share));
        return tween.To(progress, 1, seconds, ease);
    }

    /// <summary>Swells the node by <paramref name="punch"/> and lets it settle back.</summary>
    public static Tween PunchScale(this Tween tween, float punch, float seconds)
    {
        var rest = tween.Node.Scale.X;
        return tween.To(Channel.Scale, rest + punch, seconds / 3).Then().To(Channel.Scale, rest, seconds * 2 / 3);
    }

    /// <summary>
    /// Jolts the node to and fro, ever more gently, and ends where it began. <paramref name="vibrato"/> is the jolts in a
    /// second, <paramref name="randomness"/> the degrees by which one may stray from straight back.
    /// </summary>
    public static Tween Shake(this Tween tween, Vector2 strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var rest = tween.Node.Position;
        var jolts = Math.Max(FewestJolts, (int)(vibrato * seconds));
        var degrees = Rng.Range(0f, 360f);
        for (var left = jolts - 1; left >= 0; left--)
        {
            degrees += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            tween.Move(rest + new Vector2(cos, sin) * strength * left / (jolts - 1), seconds / jolts).Then();
        }

        return tween;
    }

    private static Vector2 CatmullRom(Vector2[] points, float share)
    {
        var last = points.Length - 1;
        var leg = Math.Clamp((int)(share * last), 0, last - 1);
        var t = share * last - leg;
        var (a, b, c, d) = (points[Math.Max(leg - 1, 0)], points[leg], points[leg + 1], points[Math.Min(leg + 2, last)]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
