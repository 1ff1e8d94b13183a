namespace Munvel.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void AFlightHomeKeepsToTheWorldUnderATurnedAndScaledParent()
    {
        var parent = Add(new Node { Position = new Vector2(40, -30), Rotation = 30, Scale = new Vector2(2, 0.5f) });
        var coin = parent.AddChild(new Node());
        coin.WorldPosition = new Vector2(-100, 200);
        coin.Tween().MoveWorld(new Vector2(100, 200), 1, Ease.Linear);

        // Across the world and level in it, though under this parent both local coordinates change.
        Host.Run(0.5);
        Assert.Equal(0, coin.WorldPosition.X, 2);
        Assert.Equal(200, coin.WorldPosition.Y, 2);

        Host.Run(0.6);
        Assert.Equal(100, coin.WorldPosition.X, 2);
        Assert.Equal(200, coin.WorldPosition.Y, 2);
    }
}
