namespace Munvel.UI;

/// <summary>A popup that scrolls through rows, which are made when first needed and refreshed at every showing.</summary>
public abstract class ListPopup<TRow> : ClosablePopup where TRow : Component
{
    private readonly List<TRow> itemList = [];

    public required Template listPrefab { get; init; }

    public required Grid grid { get; init; }

    public required ScrollView scrollView { get; init; }

    public void UpdatePosition()
    {
        grid.Reposition();
        scrollView.ResetPosition();
    }

    protected sealed override void OnEnable()
    {
        UpdateRows();
        UpdatePosition();
    }

    protected abstract void UpdateRows();

    /// <summary>The row that matches, or else a new one.</summary>
    protected TRow Row(Predicate<TRow> matches)
    {
        if (itemList.Find(matches) is not { } row)
        {
            row = listPrefab.Instantiate<TRow>(grid);
            itemList.Add(row);
        }

        return row;
    }
}
