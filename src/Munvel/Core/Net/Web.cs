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
    // Time-outs are the callers' business, counted in frames, so the client itself waits as long as they let it.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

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

    public static CancellationTokenSource Post(Uri address, byte[] body, string contentType, Action<WebAnswer> answered)
    {
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        content.Headers.ContentLength = body.Length;
        return Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = content }, answered);
    }

    /// <summary>Starts the request. Cancelling it means that no answer is wanted: none is delivered.</summary>
    private static CancellationTokenSource Send(HttpRequestMessage request, Action<WebAnswer> answered)
    {
        var cancel = new CancellationTokenSource();
        var mailbox = App.Mailbox;
        _ = Task.Run(async () =>
        {
            WebAnswer answer = await Fetch(request, cancel.Token);
            if (!cancel.IsCancellationRequested)
            {
                mailbox.Post(() => answered(answer));
            }
        });
        return cancel;
    }

    private static async Task<WebAnswer> Fetch(HttpRequestMessage request, CancellationToken cancel)
    {
        try
        {
            using (request)
            using (var response = await Client.SendAsync(request, cancel))
            {
                byte[] body = await response.Content.ReadAsByteArrayAsync(cancel);
                return response.IsSuccessStatusCode
                    ? new WebAnswer(true, body, "")
                    : WebAnswer.Failed($"{(int)response.StatusCode} {response.ReasonPhrase}");
            }
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebAnswer.Failed(error.Message);
        }
    }
}
