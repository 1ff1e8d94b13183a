namespace SP;

/// <summary>The server's reply. Each part is missing when the server left it out.</summary>
public sealed class RESPONSE
{
    public enum RESULT
    {
        R0000,
        R0010,
        R0100,
        R0110,
    }

    public RESPONSE_COMMON? RESPONSE_COMMON { get; set; }

    public RESPONSE_TIME? RESPONSE_TIME { get; set; }

    public RESPONSE_VERSION? RESPONSE_VERSION { get; set; }
}

public sealed class RESPONSE_COMMON
{
    public string? serverVersion { get; set; }

    /// <summary>An <see cref="RESPONSE.RESULT"/>.</summary>
    public int result { get; set; }
}

public sealed class RESPONSE_TIME
{
    public int time { get; set; }
}

public sealed class RESPONSE_VERSION
{
    public string? serverVersion { get; set; }
}
