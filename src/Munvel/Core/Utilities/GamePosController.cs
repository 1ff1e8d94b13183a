namespace Munvel.Core;

/// <summary>The game scene's anchor points, from which things spawn and to which they fly.</summary>
public sealed class GamePosController : Component
{
    public static GamePosController Instance { get; private set; } = null!;

    public required Node posCenter { get; init; }

    public required Node botCenter { get; init; }

    public required CharController charController { get; init; }

    internal static void ResetStatics() => Instance = null!;

    protected override void Awake()
    {
        if (IsAlive(Instance))
        {
            Instance.Node.Destroy();
        }

        Instance = this;
    }
}
