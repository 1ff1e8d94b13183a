/*
 * Drives the Zelk client against a web server on this machine and checks what it sends, what it
 * hands to Response and what stays queued. Client places a Zelk whose callback adds each reply to
 * replies; a test then queues requests through the static REQUEST methods, calls RequestData and
 * steps frames until replies fills. A batch stays in sendDataList until it is answered, so that
 * list tells a finished batch from one that will be sent again. The last test reads the shipped
 * settings instead.
 */
using System.Reflection;
using System.Text.Json;
using SP;
using static Munvel.Tests.LocalServer;

namespace Munvel.Tests;

public sealed class NetServerTests : NetTest
{
    private const string GoodReply =
        """{"RESPONSE_COMMON":{"serverVersion":"1.7","result":0},"RESPONSE_TIME":{"time":1700000000}}""";

    private readonly List<(RESPONSE? Reply, int Thread)> replies = [];

    /// <summary>
    /// Sets up a client for the REAL server on Android. The ALPHA entry comes first with a version
    /// of 9, so a client that took the first entry would show the wrong version and address;
    /// passing another entry type leaves no entry that matches.
    /// </summary>
    private Zelk Client(string url, Platform platform = Platform.Android, Zelk.OSType entry = Zelk.OSType.Android)
    {
        Host.Platform = platform;
        var client = Place(new Zelk
        {
            server = Zelk.SERVER.REAL,
            osType = Zelk.OSType.Android,
            serverList =
            [
                new ServerInfo { server = Zelk.SERVER.ALPHA, osType = Zelk.OSType.Android, version = 9,
                    serverURL = "http://alpha" },
                new ServerInfo { server = Zelk.SERVER.REAL, osType = entry, version = 1.5f, serverURL = url, webURL = "web" },
            ],
        });
        client.Response = reply => replies.Add((reply, Environment.CurrentManagedThreadId));
        return client;
    }

    [Fact]
    public void ABatchGoesOutAsOneEnvelopeAndTheReplyComesBackOnTheMainThread()
    {
        using var server = new LocalServer(_ => Reply.Text(200, GoodReply));
        var client = Client(server.Address);
        // The second time request adds nothing: requests of one kind share a key in the batch, so
        // three calls give two members.
        REQUEST.RequestTime();
        REQUEST.RequestTime();
        REQUEST.RequestVersion();
        client.RequestData();
        Assert.True(client.isSendData);

        StepUntil(() => replies.Count > 0);
        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "text/json"), (sent.Method, sent.ContentType));
        // The length is in bytes and must be declared, since a chunked body would be received as
        // -1.
        Assert.Equal(System.Text.Encoding.UTF8.GetByteCount(sent.Body), sent.ContentLength);
        Assert.Equal(
            """{"userId":"","osType":"Android","clientVersion":"1.5","send"""
                + """Data":"{\"REQUEST_TIME\":{},\"REQUEST_VERSION\":{}}"}""",
            sent.Body);

        var (reply, thread) = Assert.Single(replies);
        // Frames are stepped on the test's own thread, so the callback must have run inside a step
        // and not on a network thread.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(("1.7", 0, 1700000000),
            (reply!.RESPONSE_COMMON!.serverVersion, reply.RESPONSE_COMMON.result, reply.RESPONSE_TIME!.time));
        Assert.Null(reply.RESPONSE_VERSION);
        Assert.False(client.isSendData);
        Assert.Empty(client.sendDataList);
        Assert.Equal((1.5f, "web"), (Zelk.clientVersion, Defines.webURL));
    }

    [Fact]
    public void ABatchAskedForInFlightWaitsForTheReplyToTheFirst()
    {
        var release = new ManualResetEventSlim();
        using var server = new LocalServer(_ =>
        {
            release.Wait();
            return Reply.Text(200, GoodReply);
        });
        var client = Client(server.Address);
        REQUEST.RequestTime();
        client.RequestData();
        REQUEST.RequestVersion();
        client.RequestData();
        StepAWhile();
        Assert.Single(server.Requests);
        Assert.Equal(2, client.sendDataList.Count);

        release.Set();
        StepUntil(() => replies.Count == 2);
        Assert.Equal(["{\"REQUEST_TIME\":{}}", "{\"REQUEST_VERSION\":{}}"], server.Requests.Select(SentBatch));
    }

    public static TheoryData<string, int> Failures => new()
    {
        { "error status", 500 },
        { "silence", 0 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedBatchGivesAFailureReplyAndGoesFirstNextTime(string what, int status)
    {
        var failing = true;
        using var server =
            new LocalServer(_ => !failing ? Reply.Text(200, GoodReply) : status == 0 ? Reply.Silence : new Reply(status, []));
        var client = Client(server.Address);
        REQUEST.RequestTime();
        client.RequestData();
        var started = Time.Now;

        StepUntil(() => replies.Count > 0);
        // Only silence has to wait out timeOut, measured by Time.Now; an error status may fail
        // sooner.
        Assert.True(what != "silence" || Time.Now - started >= client.timeOut, what);
        Assert.Equal((int)RESPONSE.RESULT.R0010, replies[0].Reply!.RESPONSE_COMMON!.result);
        Assert.False(client.isSendData);
        Assert.Single(client.sendDataList);

        failing = false;
        REQUEST.RequestVersion();
        client.RequestData();
        StepUntil(() => replies.Count == 3);
        // Skip(1) passes over the failed attempt. The kept batch goes out again before the new one
        // and is not merged with it, which makes three replies: one failure and two good.
        Assert.Equal(["{\"REQUEST_TIME\":{}}", "{\"REQUEST_VERSION\":{}}"], server.Requests.Skip(1).Select(SentBatch));
        Assert.Single(replies, each => each.Reply?.RESPONSE_COMMON?.result == (int)RESPONSE.RESULT.R0010);
    }

    [Fact]
    public void ARubbishReplyIsPassedOnAsNone()
    {
        using var server = new LocalServer(_ => Reply.Text(200, "<html>Gone fishing</html>"));
        var client = Client(server.Address);
        REQUEST.RequestTime();
        client.RequestData();

        StepUntil(() => replies.Count > 0);
        // A 200 status counts as answered even when the body cannot be parsed, so the batch leaves
        // the queue and is not sent again.
        Assert.Null(Assert.Single(replies).Reply);
        Assert.Empty(client.sendDataList);
    }

    [Fact]
    public void AnAnswerThatIsNotHttpIsAFailure()
    {
        using var server = new RubbishServer();
        var client = Client(server.Address);
        REQUEST.RequestTime();
        client.RequestData();

        StepUntil(() => replies.Count > 0);
        Assert.Equal((int)RESPONSE.RESULT.R0010, Assert.Single(replies).Reply!.RESPONSE_COMMON!.result);
        // No HTTP status could be read here, so unlike an unreadable body this keeps the batch for
        // another try.
        Assert.Single(client.sendDataList);
    }

    /// <summary>
    /// The osType sent follows the running platform, not the entry: an iPhone that uses the Android
    /// entry still sends IOS.
    /// </summary>
    [Theory]
    [InlineData(Platform.IPhone, Zelk.OSType.Android, "IOS", "")]
    [InlineData(Platform.WindowsEditor, Zelk.OSType.Android, "Android", "test")]
    public void TheEnvelopeNamesThePlatformThatRuns(Platform platform, Zelk.OSType entry, string sentAs, string userId)
    {
        using var server = new LocalServer(_ => Reply.Text(200, GoodReply));
        var client = Client(server.Address, platform, entry);
        REQUEST.RequestTime();
        client.RequestData();

        StepUntil(() => replies.Count > 0);
        using var envelope = JsonDocument.Parse(Assert.Single(server.Requests).Body);
        Assert.Equal((sentAs, userId),
            (envelope.RootElement.GetProperty("osType").GetString(), envelope.RootElement.GetProperty("userId").GetString()));
    }

    [Fact]
    public void WithoutItsEntryOrAddressTheClientStaysAtHome()
    {
        // No entry is both REAL and Android here, so the version stays 0.
        var client = Client("", entry: Zelk.OSType.PC);
        Assert.Equal((0f, ""), (Zelk.clientVersion, client.serverUrl));

        // A fresh launch comes before the second client, whose entry does match: the version is
        // read, yet the request ends as a failure.
        App.Shutdown();
        Host.Launch();
        client = Client("");
        Assert.Equal(1.5f, Zelk.clientVersion);
        REQUEST.RequestTime();
        client.RequestData();
        StepUntil(() => replies.Count > 0);
        Assert.Equal((int)RESPONSE.RESULT.R0010, replies[0].Reply!.RESPONSE_COMMON!.result);
    }

    [Fact]
    public void TheShippedSettingsNameNoHost()
    {
        var shipped = Settings.Load(App.Assets.Folder);
        Assert.All(shipped.serverList, entry => Assert.Equal("", entry.serverURL + entry.webURL));
        Assert.Equal("", shipped.pingHost + shipped.photoHost);
        Assert.Contains(shipped.serverList,
            entry => entry is { server: Zelk.SERVER.REAL, osType: Zelk.OSType.Android, version: > 0 });

        // Every setting stands in the file, so that a build is configured in one place and nothing hides in code.
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(App.Assets.Folder, "settings.json")));
        var written = file.RootElement.EnumerateObject().Select(member => member.Name);
        // Both lists are sorted, so the order in the file is free, but a property missing from it
        // or a name without a property fails.
        Assert.Equal(typeof(Settings).GetProperties(BindingFlags.Instance | BindingFlags.Public).Select(setting => setting.Name)
            .Order(), written.Order());
    }

    private static string SentBatch(Received request)
    {
        using var envelope = JsonDocument.Parse(request.Body);
        // sendData is a JSON text inside the envelope's JSON; GetString undoes the outer escaping.
        return envelope.RootElement.GetProperty("sendData").GetString()!;
    }
}
