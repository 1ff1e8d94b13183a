/*
 * Runs a table of cases, each naming a client, a kind of answer and whether the client should end
 * with a usable result. The test serves the answer from a local server and lets Ping, Photo or
 * Serve drive that client until it finishes. The same limits then hold for every case: no visit to
 * the second server, a bounded number of bytes sent and no long frame.
 */
using SP;
using static Munvel.Tests.LocalServer;

namespace Munvel.Tests;

/// <summary>
/// The configured host turned hostile. Whatever it answers, the ping, the photo cache and the server client reach no
/// other host, read no more than a bounded answer, and leave every frame short.
/// </summary>
public sealed class NetHostileTests : NetTest
{
    /// <summary>
    /// A second loopback address: both servers run on this machine, yet count as different hosts.
    /// </summary>
    private const string Elsewhere = "127.0.0.2";
    private const string Credentials = "king:crown";
    /// <summary>
    /// Reaching this time means that the clock ended the download and not the check that the case
    /// is about.
    /// </summary>
    private const float PhotoTimeLimit = 10;

    // Besides what the game reads, the kernel holds what was written to a connection before it was hung up.
    private const long SocketBuffers = 16 << 20;

    private static readonly TimeSpan ShortFrame = TimeSpan.FromMilliseconds(100);
    /// <summary>
    /// An endless body repeats these 65,536 bytes.
    /// </summary>
    private static readonly byte[] Chunk = new byte[64 << 10];

    public static TheoryData<string, string, bool> Cases => new()
    {
        { "ping", "a redirect elsewhere", false },
        { "photo", "a redirect elsewhere", false },
        { "server", "a redirect elsewhere", false },
        { "ping", "an endless body", false },
        { "photo", "an endless body", false },
        { "server", "an endless body", false },
        { "photo", "an endless body behind a huge length", false },
        { "server", "an endless body behind a huge length", false },
        { "photo", "a picture of 30,000 pixels a side", false },
        { "photo", "a large picture that the game could show", true },
        { "photo", "an address with credentials", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHostileHostGetsNoFurtherThanItself(string service, string hostility, bool answered)
    {
        using var elsewhere = new RubbishServer(Elsewhere);
        // The credentials case falls to the last arm, because what is unusual there is the address
        // asked for and the answer is a plain small picture.
        var reply = hostility switch
        {
            "a redirect elsewhere" => Reply.Redirect($"{elsewhere.Address}/photo.png"),
            "an endless body" => new Reply(200, Chunk) { Endless = true },
            "an endless body behind a huge length" => new Reply(200, Chunk) { Endless = true, DeclaredLength = 1L << 30 },
            "a picture of 30,000 pixels a side" => new Reply(200, NetPictures.Huge.Value),
            "a large picture that the game could show" => new Reply(200, NetPictures.Sweep(PhotoDecoder.LargestSide / 2)),
            _ => new Reply(200, NetPhotoTests.Png(20)),
        };
        using var server = new LocalServer(_ => reply);

        Assert.Equal(answered, service switch
        {
            "ping" => Ping(server),
            "photo" => Photo(server, hostility == "an address with credentials"),
            _ => Serve(server),
        });
        // More frames run before the limits are read, so that a late request or further reading
        // would still be counted.
        StepAWhile();
        Assert.Equal(0, elsewhere.Visits);
        Assert.InRange(server.Sent, 0, Web.LargestAnswer + SocketBuffers);
        Assert.InRange(LongestFrame, TimeSpan.Zero, ShortFrame);
    }

    /// <summary>The ping reads nothing of its answer, so its connection is hung up as soon as the answer begins.</summary>
    private bool Ping(LocalServer server)
    {
        // Game time stands still, so the ping has to be sent and hung up without it.
        Time.Scale = 0;
        Place(new ZelkDAU { id = "kingdom", host = server.Address }).SendPacket();
        StepUntil(() => server.Ended > 0);
        // A ping yields no result to use, which matches the false in its cases.
        return false;
    }

    private bool Photo(LocalServer server, bool withCredentials)
    {
        var photos = PhotoManager.Instance;
        // The cache name is built from host, port and path, with @@ for the slash, and must be the
        // same with or without credentials in the address.
        var kept = $"127.0.0.1:{server.Port}@@photo.png";
        var url = withCredentials ? $"http://{Credentials}@127.0.0.1:{server.Port}/photo.png" : $"{server.Address}/photo.png";
        photos.host = "127.0.0.1";
        photos.LoadPhoto(url);

        StepUntil(() => !photos.isLoad);
        Assert.True(Time.Now < PhotoTimeLimit, "the download ran into its time limit");
        Assert.DoesNotContain(Directory.GetFiles(PhotoManager.GetPath()),
            file => file.Contains("crown", StringComparison.Ordinal));
        // No name in the cache means that the picture was refused.
        if (photos.LocalNames.Count == 0)
        {
            return false;
        }

        Assert.Equal([kept], photos.LocalNames);
        return photos.GetTexture(url) is not null;
    }

    private bool Serve(LocalServer server)
    {
        var replies = new List<RESPONSE?>();
        var entry =
            new ServerInfo { server = Zelk.SERVER.REAL, osType = Zelk.OSType.Android, version = 1, serverURL = server.Address };
        var client = Place(new Zelk { server = Zelk.SERVER.REAL, osType = Zelk.OSType.Android, serverList = [entry] });
        client.Response = replies.Add;
        // The request is made before RequestData is called, so that there is something to send.
        REQUEST.RequestTime();
        client.RequestData();

        StepUntil(() => replies.Count > 0);
        Assert.True(Time.Now < client.timeOut, "the batch ran into its time-out");
        // Only R0010 gives false. A null reply or one without its common part compares as unequal,
        // counts as answered and so fails these cases.
        return Assert.Single(replies)?.RESPONSE_COMMON?.result != (int)RESPONSE.RESULT.R0010;
    }
}
