using System.Diagnostics;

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

    /// <summary>The longest that one frame stepped by <see cref="StepUntil"/> took in real time.</summary>
    protected TimeSpan LongestFrame { get; private set; }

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
            var frame = Stopwatch.StartNew();
            Host.Step();
            LongestFrame = frame.Elapsed > LongestFrame ? frame.Elapsed : LongestFrame;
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
