namespace Munvel.Core;

/// <summary>A spawn point: a world position, and the least and greatest offset across and up.</summary>
public sealed record RandomPos(Vector2 pos, Vector2 offsetX = default, Vector2 offsetY = default)
{
    public Vector2 GetPos() => Defines.GetOffset(pos, Rng.Range(offsetX.X, offsetX.Y), Rng.Range(offsetY.X, offsetY.Y));
}
