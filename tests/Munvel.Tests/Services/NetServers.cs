using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Munvel.Tests;

/// <summary>An HTTP server on 127.0.0.1 that answers every request as the test says, and keeps what it was sent.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<Received, Reply> answer;
    private static readonly TimeSpan LongestEndless = TimeSpan.FromSeconds(20);

    private readonly CancellationTokenSource closing = new();
    private long sent;
    private int ended;

    public LocalServer(Func<Received, Reply> answer)
    {
        this.answer = answer;
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>What the server does: answer with a status and a body, or keep silent.</summary>
    public sealed record Reply(int Status, byte[] Body, bool Silent = false)
    {
        public static Reply Silence { get; } = new(0, [], Silent: true);

        /// <summary>Where a redirect sends the client.</summary>
        public string? Location { get; init; }

        /// <summary>The body is written again and again until the client hangs up, or for a while at most.</summary>
        public bool Endless { get; init; }

        /// <summary>A length said up front, whether true or not; none makes the body chunked.</summary>
        public long? DeclaredLength { get; init; }

        public static Reply Redirect(string location) => new(302, []) { Location = location };

        public static Reply Text(int status, string text) => new(status, Encoding.UTF8.GetBytes(text));
    }

    public sealed record Received(string Method, string Path, string? ContentType, long ContentLength, string Body);

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}";

    public ConcurrentQueue<Received> Requests { get; } = [];

    /// <summary>The bytes of bodies written so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>How many answers have been written whole, or broken off by the client.</summary>
    public int Ended => Volatile.Read(ref ended);

    public void Dispose()
    {
        closing.Cancel();
        listener.Close();
    }

    private async Task Serve()
    {
        while (!closing.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var request = context.Request;
            var received = new Received(
                request.HttpMethod, request.RawUrl ?? "", request.ContentType, request.ContentLength64,
                    await reader.ReadToEndAsync());
            Requests.Enqueue(received);
            var reply = answer(received);
            if (reply.Silent)
            {
                continue;
            }

            await Write(context.Response, reply);
            Interlocked.Increment(ref ended);
        }
    }

    private async Task Write(HttpListenerResponse response, Reply reply)
    {
        response.StatusCode = reply.Status;
        response.RedirectLocation = reply.Location;
        if (reply.DeclaredLength is { } length)
        {
            response.ContentLength64 = length;
        }
        else if (reply.Endless)
        {
            response.SendChunked = true;
        }

        var until = DateTime.UtcNow + LongestEndless;
        try
        {
            do
            {
                await response.OutputStream.WriteAsync(reply.Body, closing.Token);
                Interlocked.Add(ref sent, reply.Body.Length);
            }
            while (reply.Endless && DateTime.UtcNow < until);

            response.Close();
        }
        catch (Exception error)
            when (error is HttpListenerException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            response.Abort();
        }
    }
}

/// <summary>A server on a loopback address that answers whatever it is asked with bytes that are not HTTP at all.</summary>
public sealed class RubbishServer : IDisposable
{
    private readonly TcpListener listener;

    public RubbishServer(string address = "127.0.0.1")
    {
        listener = new TcpListener(IPAddress.Parse(address), 0);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public int Visits { get; private set; }

    public void Dispose() => listener.Stop();

    private async Task Serve()
    {
        while (true)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync();
                Visits++;
                var stream = client.GetStream();
                _ = await stream.ReadAsync(new byte[1024]);
                await stream.WriteAsync("\u0001\u0002 NOT HTTP \uFFFD\r\n\r\n"u8.ToArray());
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
            {
                return;
            }
        }
    }
}
