using System.Net.Http.Headers;

namespace Munvel.Core;

/// <summary>What came back from a web request: the body of a success, or why there is none.</summary>
public sealed record WebAnswer(bool IsSuccess, byte[] Body, string Error)
{
    public static WebAnswer Failed(string error) => new(false, [], error);
}

/// <summary>
/// The game's one way onto the network. A request runs in the background; its answer is handed to the main thread at the
/// beginning of a frame, so a frame never waits for the network.
/// </summary>
public static class Web
{
    /// <summary>
    /// The most of an answer that is read; a longer one fails its request. Replies and pictures are far smaller.
    /// </summary>
    public const int LargestAnswer = 4 << 20;

    private const int ReadChunk = 64 << 10;
    private const string TooLong = "The answer is longer than any the game takes.";

    // Time-outs are the callers' business, counted in frames, so the client itself waits as long as they let it.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        // A request reaches the host it was sent to or none: a redirect is an answer like any other, and fails the request.
        // Following one only within the same host would serve none of the game's three addresses, which never move.
        AllowAutoRedirect = false,

        // An answer left unread closes its connection, rather than being read on in the background to keep it open.
        MaxResponseDrainSize = 0,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// The address made of a configured host (a name, or a whole address) and a path; null while the host is unset or
    /// is no web address.
    /// </summary>
    public static Uri? Address(string host, string path)
    {
        if (string.IsNullOrWhiteSpace(host))
        {
            return null;
        }

        string root = host.Contains("://", StringComparison.Ordinal) ? host : "http://" + host;
        string text = path.Length == 0 ? root : root.TrimEnd('/') + path;
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
    }

    public static CancellationTokenSource Get(Uri address, Action<WebAnswer> answered) =>
        Send(new HttpRequestMessage(HttpMethod.Get, address), answered);

    /// <summary>
    /// Asks for an address for the asking's sake: nothing of the answer is read past its headers, and nobody hears of it.
    /// A server that keeps silent is given up after the patience.
    /// </summary>
    public static void Touch(Uri address, TimeSpan patience) =>
        Send(new HttpRequestMessage(HttpMethod.Get, address), answered: null).CancelAfter(patience);

    public static CancellationTokenSource Post(Uri address, byte[] body, string contentType, Action<WebAnswer> answered)
    {
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        content.Headers.ContentLength = body.Length;
        return Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = content }, answered);
    }

    /// <summary>Starts the request. Cancelling it means that no answer is wanted: none is delivered.</summary>
    private static CancellationTokenSource Send(HttpRequestMessage request, Action<WebAnswer>? answered)
    {
        var cancel = new CancellationTokenSource();
        var mailbox = App.Mailbox;
        _ = Task.Run(async () =>
        {
            WebAnswer answer = await Fetch(request, readBody: answered is not null, cancel.Token);
            if (answered is not null && !cancel.IsCancellationRequested)
            {
                mailbox.Post(() => answered(answer));
            }
        });
        return cancel;
    }

    private static async Task<WebAnswer> Fetch(HttpRequestMessage request, bool readBody, CancellationToken cancel)
    {
        try
        {
            using (request)
            using (var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel))
            {
                if (!response.IsSuccessStatusCode)
                {
                    return WebAnswer.Failed($"{(int)response.StatusCode} {response.ReasonPhrase}");
                }

                return readBody ? await ReadBounded(response.Content, cancel) : new WebAnswer(true, [], "");
            }
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebAnswer.Failed(error.Message);
        }
    }

    /// <summary>
    /// The body, read as it comes and given up once it passes the largest answer: a length that is said up front is
    /// believed only as far as that, and a body without one is counted as it arrives.
    /// </summary>
    private static async Task<WebAnswer> ReadBounded(HttpContent content, CancellationToken cancel)
    {
        long declared = content.Headers.ContentLength ?? 0;
        if (declared > LargestAnswer)
        {
            return WebAnswer.Failed(TooLong);
        }

        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream((int)declared);
        var chunk = new byte[ReadChunk];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            if (body.Length + read > LargestAnswer)
            {
                return WebAnswer.Failed(TooLong);
            }

            body.Write(chunk, 0, read);
        }

        return new WebAnswer(true, body.ToArray(), "");
    }
}
