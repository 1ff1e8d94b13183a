using System.Text.Json.Nodes;
using SP;

namespace Munvel.Services;

/// <summary>
/// The game-server client. It takes the build's version and server address from the server list, and sends the
/// requests collected in <see cref="sendData"/> in batches, one at a time, as JSON over HTTP POST.
/// </summary>
public sealed partial class Zelk : Component
{
    private static Zelk? instance;

    private CancellationTokenSource? www;
    private int sending;

    public enum SERVER
    {
        ALPHA,
        REAL,
    }

    public enum OSType
    {
        PC,
        Android,
        IOS,
    }

    /// <summary>The first client that woke, while it lives.</summary>
    public static Zelk? Instance => IsAlive(instance) ? instance : null;

    /// <summary>The application's version number; 0 when no server entry matches the build.</summary>
    public static float clientVersion => Instance?.version ?? 0;

    /// <summary>
    /// Receives the reply to every batch: the server's, a failure reply, or null for a reply that cannot be read.
    /// </summary>
    public Action<RESPONSE?>? Response { get; set; }

    /// <summary>Told when a batch starts out.</summary>
    public Action? Request { get; set; }

    public bool isSendData { get; private set; }

    public float serverVersion { get; set; }

    public int serverTime { get; set; }

    /// <summary>The entries collected for the next batch, in the order in which they came.</summary>
    public JsonObject sendData { get; } = [];

    /// <summary>The batches waiting; the first is the one on its way.</summary>
    public List<JsonObject> sendDataList { get; } = [];

    public float timeOut { get; set; } = 5;

    public string testID { get; set; } = "test";

    public string serverUrl { get; private set; } = "";

    public string userId { get; set; } = "";

    public float timeOutTimer { get; private set; }

    public bool isTimeOut { get; private set; }

    public int retryCount { get; private set; }

    public SERVER server { get; init; }

    /// <summary>Which platform's entry to take; after waking, the platform told to the server.</summary>
    public OSType osType { get; set; } = OSType.Android;

    public Defines.BUILD_LEVEL buildLevel { get; init; }

    public IReadOnlyList<ServerInfo> serverList { get; init; } = [];

    private float version { get; set; }

    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        instance = Instance ?? this;
        Defines.buildLevel = buildLevel;
        if (serverList.FirstOrDefault(entry => entry.server == server && entry.osType == osType) is not { } entry)
        {
            return;
        }

        var platform = App.Host.Platform switch
        {
            Platform.Android => OSType.Android,
            Platform.IPhone => OSType.IOS,
            _ => entry.osType,
        };
        Defines.serverURL = entry.serverURL;
        Defines.webURL = entry.webURL;
        (version, serverUrl, osType) = (entry.version, entry.serverURL, platform);
        sendData.Clear();
        sendDataList.Clear();
    }

    protected override void Update() => UpdateCheckTimeOut();

    protected override void OnDestroy() => www?.Cancel();
}
