namespace Munvel.Core;

/// <summary>Keeps an effect drawn just in front of, or just behind, a part of the screen.</summary>
public sealed class RenderQueueModifier : Component
{
    private Widget[] _renderers = [];
    private int? _lastQueue;

    public enum renderType
    {
        front,
        back,
    }

    public Node? target { get; set; }

    public renderType type { get; set; }

    protected override void Start() => _renderers = [.. Node.FindAll<Widget>()];

    protected override void LateUpdate()
    {
        var queue = target?.RenderQueue + (type == renderType.front ? 1 : -1);
        if (queue is null || queue == _lastQueue)
        {
            return;
        }

        _lastQueue = queue;
        foreach (var renderer in _renderers)
        {
            renderer.QueueOverride = queue;
        }
    }
}
