using Munvel.Scenes;

namespace Munvel.Tests;

public sealed class ArrangeTests
{
    public static TheoryData<int, int, float[]> Tables => new()
    {
        // One column runs straight down the middle.
        { 1, 3, [0, 10, 0, -62, 0, -134] },

        // An even count of columns leaves the middle line between two of them.
        { 2, 5, [-108, 10, 108, 10, -108, -62, 108, -62, -108, -134] },

        // An odd count puts one on the middle line; a short last row keeps to the columns above it.
        { 3, 4, [-216, 10, 0, 10, 216, 10, -216, -62] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void ATableFillsEachRowFromTheLeftAndTheRowsDownwardsAroundTheMiddle(int columns, int count, float[] expected)
    {
        var nodes = Enumerable.Range(0, count).Select(_ => new Node()).ToArray();
        var placed = Arrange.Table(columns, new Vector2(216, 72), 10, nodes);
        Assert.Same(nodes, placed);
        Assert.Equal(expected, nodes.SelectMany(node => new[] { node.X, node.Y }));
    }

    [Fact]
    public void ARowAndAColumnAreOneLineOfATable()
    {
        var row = Arrange.Row(5, 84, new Node(), new Node(), new Node());
        Assert.Equal([(-84f, 5f), (0, 5), (84, 5)], row.Select(node => (node.X, node.Y)));
        Assert.Equal([40f, -26], Arrange.Column(40, 66, new Node(), new Node()).Select(node => node.Y));
    }

    [Fact]
    public void AStackPutsEachNodeMidwayDownItsOwnBandAndAHiddenOneTakesNoRoom()
    {
        var (first, hidden, last) = (new Node(), new Node().Hidden(), new Node());
        Arrange.Band[] bands = [new(60, first), new(15), new(40, hidden), new(76, last)];

        Assert.Equal([first, hidden, last], Arrange.Stack(100, bands));
        Assert.Equal([70f, 100 - 60 - 15 - 38], [first.Y, last.Y]);
        Assert.Equal(151, Arrange.Height(bands));
    }
}
