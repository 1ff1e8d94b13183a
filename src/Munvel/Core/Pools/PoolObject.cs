namespace Munvel.Core;

/// <summary>What a pool knows of one of its instances.</summary>
public sealed class PoolObject : Component
{
    /// <summary>True while the instance is handed out.</summary>
    public bool isActive { get; set; }

    public Vector2 scale { get; init; }

    /// <summary>The pool that made it, so that a pool knows its own without searching its list.</summary>
    public PoolManager? owner { get; init; }
}
