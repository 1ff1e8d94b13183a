/*
 * Checks a list that shows thousands of items on a handful of reused rows. Make builds a panel in
 * a headless host and has its Init callback record in shown which item each row was bound to. The
 * tests then scroll, jump or remove, and AssertConsistent compares the rows' indexes, bindings,
 * names and links with one another. Frames must run after a movement before the rows are read.
 */
namespace Munvel.Tests;

/// <summary>A grid of many items on a screenful of rows, scrolled by drag, wheel and jump.</summary>
public sealed class RecyclingListTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// The item index each row was last bound to, keyed by the row's node. A rebound row overwrites
    /// its entry, so a stale binding shows up as a mismatch.
    /// </summary>
    private readonly Dictionary<Node, int> shown = [];

    public RecyclingListTests() => host.Launch();

    public void Dispose() => App.Shutdown();

    [Fact]
    public void AScreenfulOfRowsAndOneLineMoreAreMadeAndBound()
    {
        var list = Make(UIDraggablePanel2.EArrangement.Vertical, lineCount: 2, items: 100);
        // The view is 250 long and a cell 100, so three lines can show at least in part. One line
        // more makes four, and two items a line give 8 rows.
        Assert.Equal(Enumerable.Range(0, 8), list.Items.Select(item => item.Index));
        Assert.Equal(Enumerable.Range(0, 8), list.Items.Select(item => shown[item.Target!]));

        var few = Make(UIDraggablePanel2.EArrangement.Vertical, lineCount: 2, items: 5);
        host.Run(1);
        few.MoveRelative(new Vector2(0, 300));
        // Five items need fewer rows than the eight that fit, so moving the list must not push the
        // indexes past the last item.
        Assert.Equal(Enumerable.Range(0, 5), few.Items.Select(item => item.Index));
    }

    [Theory]
    [InlineData(UIDraggablePanel2.EArrangement.Vertical)]
    [InlineData(UIDraggablePanel2.EArrangement.Horizontal)]
    public void TenThousandItemsScrollToTheirEndAndBackOnTheSameRows(UIDraggablePanel2.EArrangement arrangement)
    {
        var list = Make(arrangement, lineCount: 2, items: 10_000);
        // Kept to compare at the end: the same nodes must still serve the list, with none made or
        // dropped on the way.
        var rows = list.Items.Select(item => item.Target).ToHashSet();
        // Later items come in on a drag towards positive y in a vertical list, but towards
        // negative x in a horizontal one.
        var forward = arrangement == UIDraggablePanel2.EArrangement.Vertical ? new Vector2(0, 240) : new Vector2(-240, 0);

        // A few drags and wheel turns from the start, each item shown where the row stands.
        for (var i = 0; i < 5; i++)
        {
            host.Drag(list.WorldBounds.Center, list.WorldBounds.Center + forward);
            host.Run(0.5);
        }

        AssertConsistent(list);
        // Without this the consistency checks would also pass on a list that never moved.
        Assert.True(list.Items[0].Index > 0);
        App.Input.PointerMoved(list.WorldBounds.Center);
        App.Input.WheelTurned(-3);
        host.Run(1);
        AssertConsistent(list);

        list.SetDragAmount(1, 1);
        host.Run(1);
        Assert.Equal(9_999, list.Items.Max(item => item.Index));
        AssertConsistent(list);

        list.SetDragAmount(0, 0);
        host.Run(1);
        Assert.Equal(0, list.Items[0].Index);
        AssertConsistent(list);
        Assert.True(rows.SetEquals(list.Items.Select(item => item.Target)));
    }

    [Fact]
    public void ARemovedRowClosesTheGap()
    {
        var list = Make(UIDraggablePanel2.EArrangement.Vertical, lineCount: 2, items: 100);
        // The caller lowers the count itself and then removes the row at index 2. The rows behind
        // it move up a number, so the eight read 0 to 7 again.
        list.ItemCount = 99;
        list.RemoveItem(list.Items[2]);

        Assert.Equal(Enumerable.Range(0, 8), list.Items.Select(item => item.Index));
        AssertConsistent(list);
    }

    private UIDraggablePanel2 Make(UIDraggablePanel2.EArrangement arrangement, int lineCount, int items)
    {
        // The 250 side lies along the scroll direction and the 200 side across it, where two lines
        // of 100 fit. Both arrangements therefore make the same number of rows.
        var isVertical = arrangement == UIDraggablePanel2.EArrangement.Vertical;
        var row = new Template("row", () => new Box(Color.White) { Size = new(90, 90) }.Having(new cUIScrollListBase()));
        var list = new UIDraggablePanel2
        {
            Arrangement = arrangement,
            CellWidth = 100,
            CellHeight = 100,
            LineCount = lineCount,
            TemplatePrefab = row,
        }.Sized(isVertical ? 200 : 250, isVertical ? 250 : 200);
        App.Scenes.Root.AddChild(new Panel("list", 0)).AddChild(list);
        list.Init(items, (item, index) => shown[item.Target!] = index);
        host.Step();
        return list;
    }

    // Every row shows its own item, at that item's cell, and the rows follow one another without a gap.
    private void AssertConsistent(UIDraggablePanel2 list)
    {
        var indexes = list.Items.Select(item => item.Index).ToList();
        // The expected run starts at whatever the first row shows, so the check holds at any
        // scroll position. It needs at least one row.
        Assert.Equal(Enumerable.Range(indexes[0], indexes.Count), indexes);
        Assert.All(list.Items, item => Assert.Equal(item.Index, shown[item.Target!]));
        Assert.All(list.Items, item => Assert.Equal($"item index:{item.Index}", item.Target!.Name));
        Assert.True(list.Items.Zip(list.Items.Skip(1))
            .All(pair => pair.First.Next == pair.Second && pair.Second.Prev == pair.First));
    }
}
