/*
 * Moves, scales and turns a node in place, mostly one axis at a time. The world X and Y setters
 * write back the whole world position with one part replaced, while the local ones set the node's
 * own coordinates. Depth is a separate value relative to the parent, so setting a world depth goes
 * through WorldZ.
 */
namespace Munvel.Core;

/// <summary>Changes one axis of a node and keeps the rest.</summary>
public static class VectorUtil
{
    public static void x(Node obj, float value) => obj.WorldPosition = obj.WorldPosition with { X = value };
    public static void y(Node obj, float value) => obj.WorldPosition = obj.WorldPosition with { Y = value };
    /// <summary>
    /// With parents' depths that add up to 3, a world depth of 5 is stored as 2.
    /// </summary>
    public static void z(Node obj, float value) => obj.Z = value - WorldZ(obj.Parent);

    public static void addx(Node obj, float value) => x(obj, obj.WorldPosition.X + value);
    public static void addy(Node obj, float value) => y(obj, obj.WorldPosition.Y + value);
    /// <summary>
    /// Needs no parent sum, as a local shift changes the world depth equally.
    /// </summary>
    public static void addz(Node obj, float value) => obj.Z += value;

    public static void localx(Node obj, float value) => obj.X = value;
    public static void localy(Node obj, float value) => obj.Y = value;
    public static void localz(Node obj, float value) => obj.Z = value;

    public static void addlocalx(Node obj, float value) => obj.X += value;
    public static void addlocaly(Node obj, float value) => obj.Y += value;
    public static void addlocalz(Node obj, float value) => obj.Z += value;

    public static void zeroX(Node obj) => x(obj, 0);
    public static void zeroY(Node obj) => y(obj, 0);
    public static void zeroZ(Node obj) => z(obj, 0);
    public static void zero(Node obj) => (obj.WorldPosition, obj.Z) = (Vector2.Zero, -WorldZ(obj.Parent));

    public static void localZeroX(Node obj) => obj.X = 0;
    public static void localZeroY(Node obj) => obj.Y = 0;
    public static void localZeroZ(Node obj) => obj.Z = 0;
    public static void localZero(Node obj) => (obj.Position, obj.Z) = (Vector2.Zero, 0);

    public static void scaleX(Node obj, float value) => obj.Scale = obj.Scale with { X = value };
    public static void scaleY(Node obj, float value) => obj.Scale = obj.Scale with { Y = value };
    public static void scaleZ(Node obj, float value) => obj.ScaleZ = value;
    public static Vector3 scale2D(float value) => new(value, value, 1);

    /// <summary>
    /// The remainder keeps the sum's sign: 350 plus 20 gives 10, but 10 minus 20 gives -10.
    /// </summary>
    public static void rotateAddZ(Node obj, float value) => obj.Rotation = (obj.Rotation + value) % 360;
    public static void rotatey(Node obj, float value) => obj.Flip = value;

    /// <summary>
    /// Sums the depths from this node up to the root, whose null parent ends the recursion with 0.
    /// </summary>
    private static float WorldZ(Node? node) => node is null ? 0 : node.Z + WorldZ(node.Parent);
}
