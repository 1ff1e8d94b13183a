namespace Munvel.Game;

/// <summary>A pooled coin or ruby that carries an amount through the air.</summary>
public abstract class Flyer<TSelf> : Component where TSelf : Flyer<TSelf>
{
    /// <summary>Runs when the flight ends.</summary>
    public Action<TSelf>? ActionFinish { get; set; }

    /// <summary>What it carries: 0 for one that is only for show, less than 0 for a stolen coin.</summary>
    public int value { get; set; }

    /// <summary>Hands over what it carries, and flies on empty.</summary>
    public int Unload()
    {
        var carried = value;
        value = 0;
        return carried;
    }

    protected void OnComplete() => ActionFinish?.Invoke((TSelf)this);
}
