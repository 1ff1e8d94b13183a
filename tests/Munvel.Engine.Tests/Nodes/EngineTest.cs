namespace Munvel.Engine.Tests;

/// <summary>A bare engine on the headless host, and a log that the components of a test write to.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Host.Launch();

    protected HeadlessHost Host { get; } = new();

    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        App.Shutdown();
        GC.SuppressFinalize(this);
    }

    /// <summary>The log since the last look, and a clean page for the next.</summary>
    protected string[] Read()
    {
        string[] lines = [.. Log];
        Log.Clear();
        return lines;
    }

    protected Node Add(Node node) => App.Scenes.Root.AddChild(node);

    /// <summary>Writes each of its steps to the log under its name, and runs what a test hangs on them.</summary>
    protected sealed class Recorder(List<string> log, string name) : Component
    {
        public Action? OnStart { get; init; }

        public Action? OnUpdate { get; set; }

        public Action? OnLateUpdate { get; set; }

        public void Routine(IEnumerator<Wait> steps) => StartRoutine(steps);

        protected override void Awake() => log.Add($"{name} awake");

        protected override void OnEnable() => log.Add($"{name} enable");

        protected override void Start()
        {
            log.Add($"{name} start");
            OnStart?.Invoke();
        }

        protected override void Update()
        {
            log.Add($"{name} update");
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate()
        {
            log.Add($"{name} late");
            OnLateUpdate?.Invoke();
        }

        protected override void OnDisable() => log.Add($"{name} disable");

        protected override void OnDestroy() => log.Add($"{name} destroy");
    }
}
