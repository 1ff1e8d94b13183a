using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Munvel.Tests;

/// <summary>A bare engine beside a web server of the test's own on this machine.</summary>
public abstract class NetTest : EngineTest
{
    private const int RealWaitMilliseconds = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    protected NetTest()
        : this(Directory.CreateTempSubdirectory("munvel-net-").FullName)
    {
    }

    private NetTest(string folder)
        : base(Path.Combine(folder, "cache")) => Folder = folder;

    protected string Folder { get; }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected static T Place<T>(T component) where T : Component
    {
        App.Scenes.Root.AddChild(new Node(typeof(T).Name)).Add(component);
        return component;
    }

    /// <summary>Steps frames, letting real time pass between them, until the answer from the network is in.</summary>
    protected void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The network did not answer in time.");
            Host.Step();
            Thread.Sleep(RealWaitMilliseconds);
        }
    }

    /// <summary>Steps frames for a while of real time, to show that something does not happen.</summary>
    protected void StepAWhile(int frames = 25)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(0);
            Thread.Sleep(RealWaitMilliseconds * 4);
        }
    }
}

/// <summary>An HTTP server on 127.0.0.1 that answers every request as the test says, and keeps what it was sent.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<Received, Reply> answer;
    private readonly CancellationTokenSource closing = new();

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

        public static Reply Text(int status, string text) => new(status, Encoding.UTF8.GetBytes(text));
    }

    public sealed record Received(string Method, string Path, string? ContentType, long ContentLength, string Body);

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}";

    public ConcurrentQueue<Received> Requests { get; } = [];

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
                request.HttpMethod, request.RawUrl ?? "", request.ContentType, request.ContentLength64, await reader.ReadToEndAsync());
            Requests.Enqueue(received);
            var reply = answer(received);
            if (reply.Silent)
            {
                continue;
            }

            context.Response.StatusCode = reply.Status;
            await context.Response.OutputStream.WriteAsync(reply.Body);
            context.Response.Close();
        }
    }
}

/// <summary>A server on 127.0.0.1 that answers whatever it is asked with bytes that are not HTTP at all.</summary>
public sealed class RubbishServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public RubbishServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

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
