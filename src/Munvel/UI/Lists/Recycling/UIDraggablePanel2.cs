namespace Munvel.UI;

/// <summary>
/// A scrolling grid of any number of items, drawn with only as many rows as fill the view and one line more. Rows that
/// scroll out are moved to the other end of the chain and bound to new items through the callback.
/// </summary>
public sealed partial class UIDraggablePanel2 : ScrollView
{
    private readonly List<UIListItem> mList = [];

    private Node? mFirstTemplate;
    private Node? mLastTemplate;
    private Vector2 mFirstPosition;
    private Vector2 mPrevPosition;
    private int mMinShowCount;
    private ChangeIndexDelegate? mCallback;
    private Rect bounds;

    public enum EArrangement { Vertical, Horizontal }

    /// <summary>Fills a row for the item at an index.</summary>
    public delegate void ChangeIndexDelegate(UIListItem item, int index);

    public EArrangement Arrangement
    {
        get => IsHorizontal ? EArrangement.Horizontal : EArrangement.Vertical;
        init => IsHorizontal = value == EArrangement.Horizontal;
    }

    public required float CellWidth { get; init; }

    public required float CellHeight { get; init; }

    /// <summary>The cells of a line, across the way the list scrolls.</summary>
    public required int LineCount { get; init; }

    /// <summary>The row template, which carries a <see cref="cUIScrollListBase"/>.</summary>
    public required Template TemplatePrefab { get; init; }

    public int ItemCount { get; set; }

    /// <summary>The live rows, from the head of the chain.</summary>
    public IReadOnlyList<UIListItem> Items => mList;

    public override Rect ContentBounds => bounds;

    private bool IsVertical => Arrangement == EArrangement.Vertical;

    private int maxCol => IsVertical ? LineCount : (int)MathF.Ceiling(Bounds.Width / CellWidth);

    private int maxRow => IsVertical ? (int)MathF.Ceiling(Bounds.Height / CellHeight) : LineCount;

    /// <summary>The rows a line moves at a time when the list recycles.</summary>
    private int LineSize => IsVertical ? maxCol : maxRow;

    private UIListItem? Head => mList.Count > 0 ? mList[0] : null;

    private UIListItem? Tail => mList.Count > 0 ? mList[^1] : null;

    /// <summary>The first cell's position: the top left of the view.</summary>
    private Vector2 Origin =>
        new(Bounds.Center.X - ((Bounds.Width - CellWidth) / 2), Bounds.Center.Y + ((Bounds.Height - CellHeight) / 2));

    public void Init(int count, ChangeIndexDelegate callback)
    {
        mCallback = callback;
        ItemCount = count;
        if (mFirstTemplate is null)
        {
            mFirstPosition = mPrevPosition = Content.Position;
        }

        SetTemplate(count);
        RemoveAll();
        mMinShowCount = IsVertical ? maxCol * (maxRow + 1) : (maxCol + 1) * maxRow;
        for (var i = 0; i < Math.Min(count, mMinShowCount); i++)
        {
            var item = new UIListItem { Target = TemplatePrefab.Instantiate(Content) };
            mList.Add(item);
            Bind(item, i);
        }

        Relink();
        UpdatePosition();
    }

    /// <summary>Recycling lists grow through <see cref="Init"/>; adding one item alone does nothing.</summary>
    public void AddItem(int index)
    {
    }

    public void RemoveAll()
    {
        mList.ForEach(item => item.Target?.Destroy());
        mList.Clear();
    }

    public override void SetDragAmount(float x, float y)
    {
        base.SetDragAmount(x, y);
        UpdateCurrentPosition();
    }

    public override void MoveRelative(Vector2 offset)
    {
        base.MoveRelative(offset);
        UpdateCurrentPosition();
    }

    /// <summary>Places every live row at the cell of its item.</summary>
    public void UpdatePosition()
    {
        foreach (var item in mList)
        {
            if (item.Target is { } row)
            {
                row.Position = Cell(item.Index);
                row.Name = Defines.Format("item index:{0}", item.Index);
            }
        }
    }

    private static Rect? BoundsOf(Node node, in Matrix3x2 toContent)
    {
        // Hidden widgets count: the two markers are never shown.
        Rect? box = (node as Widget)?.Bounds.Transformed(toContent);
        foreach (var child in node.Children)
        {
            if (BoundsOf(child, child.LocalMatrix * toContent) is { } part)
            {
                box = box?.Union(part) ?? part;
            }
        }

        return box;
    }

    private Vector2 Cell(int index)
    {
        var origin = Origin;
        return IsVertical
            ? new(origin.X + (CellWidth * (index % maxCol)), origin.Y - (CellHeight * (index / maxCol)))
            : new(origin.X + (CellWidth * (index / maxRow)), origin.Y - (CellHeight * (index % maxRow)));
    }

    /// <summary>
    /// Marks the first and the last cell, whose rows make the content's bounds, and springs the list inside them.
    /// </summary>
    private void SetTemplate(int count)
    {
        mFirstTemplate ??= TemplatePrefab.Instantiate(Content).Named("first rect").Hidden();
        mLastTemplate ??= TemplatePrefab.Instantiate(Content).Named("last rect").Hidden();
        var origin = Origin;
        var lastLine = Math.Max(count - 1, 0) / LineCount;
        mFirstTemplate.Position = origin;
        mLastTemplate.Position = IsVertical
            ? new(origin.X + (CellWidth * (LineCount - 1)), origin.Y - (CellHeight * lastLine))
            : new(origin.X + (CellWidth * lastLine), origin.Y - (CellHeight * (LineCount - 1)));

        bounds = BoundsOf(mFirstTemplate, mFirstTemplate.LocalMatrix) is { } first
            && BoundsOf(mLastTemplate, mLastTemplate.LocalMatrix) is { } last
            ? first.Union(last)
            : default;
        SpringTo(Content.Position + ConstrainOffset, UpdateCurrentPosition);
    }

    private void Bind(UIListItem item, int index)
    {
        item.SetIndex(index);
        mCallback?.Invoke(item, index);
    }

    private void Relink()
    {
        for (var i = 0; i < mList.Count; i++)
        {
            mList[i].Prev = i > 0 ? mList[i - 1] : null;
            mList[i].Next = i < mList.Count - 1 ? mList[i + 1] : null;
        }
    }
}
