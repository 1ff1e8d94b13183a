namespace Munvel.Game;

/// <summary>Tells a new player what to do, until the first few catches in a row show that they know.</summary>
public sealed class TapHint : Component
{
    private const int ComboOfOneWhoKnows = 3;

    public required Node hint { get; init; }

    public required TargetController belt { get; init; }

    protected override void Update() =>
        hint.SetActive(belt.isBeltMove && UserData.Instance.statistics.TopCombo < ComboOfOneWhoKnows);
}
