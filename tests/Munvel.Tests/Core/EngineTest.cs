namespace Munvel.Tests;

/// <summary>The engine alone, with an empty scene, for the parts that need no game around them.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(string? cacheFolder = null)
    {
        Host.CacheFolder = cacheFolder ?? Host.CacheFolder;
        Host.Launch();
    }

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Defines.timeScale = 1;
        App.Shutdown();
        GC.SuppressFinalize(this);
    }
}
