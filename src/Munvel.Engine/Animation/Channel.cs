/*
 * Pairs a getter with a setter for one number of a node, so that tweens and clips can drive any of
 * them alike. A tween's step reads its channel once, as it begins, and then writes; a clip's track
 * only writes. A channel keeps no node, so these shared instances serve every node.
 */
namespace Munvel.Engine;

/// <summary>One number of a node that a tween or a clip can drive.</summary>
public sealed class Channel(Func<Node, float> read, Action<Node, float> write)
{
    public static readonly Channel X = new(node => node.X, (node, x) => node.X = x);
    public static readonly Channel Y = new(node => node.Y, (node, y) => node.Y = y);
    /// <summary>
    /// Reads x alone but writes both axes, so a node scaled (2, 1) sets out from 2 and becomes even
    /// at the first write.
    /// </summary>
    public static readonly Channel Scale = new(node => node.Scale.X, (node, scale) => node.Scale = new Vector2(scale));
    public static readonly Channel ScaleX = new(node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x });
    public static readonly Channel ScaleY = new(node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y });
    public static readonly Channel Rotation = new(node => node.Rotation, (node, degrees) => node.Rotation = degrees);
    public static readonly Channel Flip = new(node => node.Flip, (node, degrees) => node.Flip = degrees);
    public static readonly Channel Alpha = new(node => node.Alpha, (node, alpha) => node.Alpha = alpha);

    /// <summary>For widgets only.</summary>
    public static readonly Channel Width = new(node => ((Widget)node).Width, (node, width) => ((Widget)node).Width = width);

    /// <summary>
    /// The number passed to SetWorldAxis picks the axis: 0 for x, 1 for y.
    /// </summary>
    public static readonly Channel WorldX = new(node => node.WorldPosition.X, (node, x) => node.SetWorldAxis(0, x));

    public static readonly Channel WorldY = new(node => node.WorldPosition.Y, (node, y) => node.SetWorldAxis(1, y));

    internal float Read(Node node) => read(node);

    internal void Write(Node node, float value) => write(node, value);
}
