namespace Munvel.UI;

/// <summary>Runs one building's yield clock. It lives at the root of the scene, so it goes on while the tab is hidden.</summary>
public sealed class ListItemBuildTimer : Component
{
    private readonly Countdown countdown = new();

    public Build? data { get; set; }

    protected override void Update() =>
        data?.remainTime = data.remainTime > 0 ? MathF.Max(0, countdown.Step(data.remainTime)) : 0;
}
