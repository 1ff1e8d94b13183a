namespace Munvel.Core;

/// <summary>Puts the particles below its node one step in front of their panel.</summary>
public sealed class RenderQ : Component
{
    public int renderQueue { get; private set; } = 3000;

    protected override void Start()
    {
        renderQueue = (Node.Closest<Panel>()?.StartingRenderQueue ?? 0) + 1;
        foreach (var system in Node.FindAll<ParticleSystem>())
        {
            system.QueueOverride = renderQueue;
        }
    }
}
