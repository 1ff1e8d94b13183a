namespace Munvel.Services;

/// <summary>
/// The active-user ping: while the game runs at normal speed it asks the visitor counter for a small picture every
/// period, so that the counter sees the device as active. The answer is not read.
/// </summary>
public sealed class ZelkDAU : Component
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The game's id at the visitor counter.</summary>
    public string id { get; init; } = "";

    /// <summary>The host of the visitor counter; while it is unset no ping leaves the machine.</summary>
    public string host { get; init; } = "";

    public float updateTime { get; init; } = 60;

    /// <summary>The countdown to the next ping.</summary>
    public float time { get; private set; }

    public static bool IsCheck() => true;

    public void SendPacket()
    {
        if (Web.Address(host, $"/cwidget/{id}/ffffff000000.png") is { } address)
        {
            // Nobody waits for the answer, so a counter that never answers must not hold a connection for ever.
            Web.Touch(address, Patience);
        }
    }

    // The game speed slows play, not the ping; only the engine's own time scale holds it.
    protected override void Update()
    {
        if (Time.Scale != 1)
        {
            return;
        }

        if (time < 0)
        {
            time = updateTime;
            SendPacket();
        }

        time -= Time.Delta;
    }
}
