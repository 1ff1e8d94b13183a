namespace Munvel.Data;

/// <summary>One gain of coins and when it came, in real seconds since start-up.</summary>
public readonly record struct CoinHistory(double time, long coin);
