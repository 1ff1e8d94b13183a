using System.Text.Json.Serialization;

namespace Munvel.Services;

/// <summary>One entry of the server list: which build it serves, its version number and its addresses.</summary>
public sealed record ServerInfo
{
    [JsonInclude, JsonConverter(typeof(EnumByName<Zelk.SERVER>))]
    public Zelk.SERVER server;

    [JsonInclude, JsonConverter(typeof(EnumByName<Zelk.OSType>))]
    public Zelk.OSType osType;

    [JsonInclude]
    public float version;

    [JsonInclude]
    public string serverURL = "";

    [JsonInclude]
    public string webURL = "";
}
