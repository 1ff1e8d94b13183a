namespace Munvel.Engine;

/// <summary>A layer of the screen. A panel of greater order draws in front, wherever it stands in the tree.</summary>
public class Panel(string name, int order) : Node(name)
{
    // Leaves room for depths from -2048 to 2047 between two panels.
    private const int QueuesPerPanel = 4096;

    public int StartingRenderQueue => order * QueuesPerPanel;

    internal override int QueueUnder(int parentQueue) => StartingRenderQueue + Depth;
}
