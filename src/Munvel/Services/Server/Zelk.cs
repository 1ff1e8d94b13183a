using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using SP;

namespace Munvel.Services;

/// <summary>
/// The game-server client. It takes the build's version and server address from the server list, and sends the
/// requests collected in <see cref="sendData"/> in batches, one at a time, as JSON over HTTP POST.
/// </summary>
public sealed class Zelk : Component
{
    private const string ContentType = "text/json";

    // Quotes inside the batch are escaped as \" rather than as code points, which reads plainly in a server log.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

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

    /// <summary>Receives the reply to every batch: the server's, a failure reply, or null for a reply that cannot be read.</summary>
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

    /// <summary>Queues what has been collected as a batch, and sends the first batch unless one is on its way.</summary>
    public void RequestData(bool isCheck = false)
    {
        if (sendData.Count > 0)
        {
            sendDataList.Add(Take(sendData));
        }

        if (sendDataList.Count == 0 || isSendData)
        {
            return;
        }

        isSendData = true;
        Request?.Invoke();
        Send(sendDataList[0].ToJsonString(Compact));
    }

    public void ClearData(bool all)
    {
        sendData.Clear();
        retryCount = 0;
        if (all)
        {
            sendDataList.Clear();
        }
    }

    /// <summary>Reads a reply; anything that is not one gives null.</summary>
    public static RESPONSE? ReceiveData(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<RESPONSE>(text);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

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

    private static JsonObject Take(JsonObject entries)
    {
        var batch = new JsonObject();
        foreach (var name in entries.Select(entry => entry.Key).ToList())
        {
            var value = entries[name];
            entries.Remove(name);
            batch[name] = value;
        }

        return batch;
    }

    private void UpdateCheckTimeOut()
    {
        if (!isSendData || isTimeOut)
        {
            return;
        }

        if (timeOutTimer >= timeOut)
        {
            isTimeOut = true;
            Fail();
        }
        else
        {
            timeOutTimer += Time.Delta;
        }
    }

    private void Send(string batch)
    {
        (timeOutTimer, isTimeOut) = (0, false);
        if (userId.Length == 0 && App.Host.Platform == Platform.WindowsEditor)
        {
            userId = testID;
        }

        var envelope = new JsonObject
        {
            ["userId"] = userId,
            ["osType"] = osType.ToString(),
            ["clientVersion"] = version.ToString(CultureInfo.InvariantCulture),
            ["sendData"] = batch,
        };
        if (Web.Address(serverUrl, "") is not { } address)
        {
            // Without an address the request fails as a request to nowhere would, without leaving the machine.
            App.Mailbox.Post(Fail);
            return;
        }

        var run = ++sending;
        www = Web.Post(address, Encoding.UTF8.GetBytes(envelope.ToJsonString(Compact)), ContentType, answer =>
        {
            if (run == sending && !IsDestroyed)
            {
                Finish(answer);
            }
        });
    }

    private void Finish(WebAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Fail();
            return;
        }

        (isSendData, www) = (false, null);
        sendDataList.RemoveAt(0);
        Response?.Invoke(ReceiveData(Encoding.UTF8.GetString(answer.Body)));
        if (sendDataList.Count > 0)
        {
            RequestData();
        }
    }

    /// <summary>A time-out or an error: the batch stays first in the queue and waits for the next <see cref="RequestData"/>.</summary>
    private void Fail()
    {
        if (!isSendData)
        {
            return;
        }

        sending++;
        www?.Cancel();
        (isSendData, www) = (false, null);
        Response?.Invoke(new RESPONSE { RESPONSE_COMMON = new RESPONSE_COMMON { result = (int)RESPONSE.RESULT.R0010 } });
    }
}
