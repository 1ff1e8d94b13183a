using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Munvel.Tests;

/// <summary>A bare engine beside a web server of the test's own on this machine.</summary>
public abstract class NetTest : IDisposable
{
    private const int RealWaitMilliseconds = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    protected NetTest()
    {
        Host.CacheFolder = Path.Combine(Folder, "cache");
        Host.Launch();
    }

    protected HeadlessHost Host { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("munvel-net-").FullName;

    public void Dispose()
    {
        App.Shutdown();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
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
