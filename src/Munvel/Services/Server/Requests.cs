using System.Text.Json.Nodes;
using Munvel.Services;

namespace SP;

/// <summary>Puts requests into the batch that the server client collects, each replacing one of the same name.</summary>
public static class REQUEST
{
    public static void RequestTime() => Put("REQUEST_TIME", []);

    public static void RequestVersion() => Put("REQUEST_VERSION", []);

    private static void Put(string name, JsonObject request)
    {
        if (Zelk.Instance is { } client)
        {
            client.sendData[name] = request;
        }
    }
}
