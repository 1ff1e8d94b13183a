namespace Munvel.UI;

/// <summary>What a list is laid out in: the template of a row, the grid that holds the rows, and the window onto them.</summary>
public sealed record ListView(Template listPrefab, Grid grid, ScrollView scrollView);

/// <summary>The list behind one tab of the bottom bar. It sits on that tab's panel.</summary>
public abstract class ListController : Component
{
    /// <summary>Brings every row up to date. The tab bar calls it whenever the tab opens.</summary>
    public abstract void Refresh();
}

/// <summary>A list that builds its rows once, when it starts.</summary>
public abstract class ListController<TRow>(ListView view) : ListController where TRow : ListItem
{
    private bool isBuilt;

    public List<TRow> itemList { get; } = [];

    protected static UserData Player => UserData.Instance;

    /// <summary>Whether the list is back at its top each time it is shown.</summary>
    protected virtual bool RewindsWhenShown => true;

    public override void Refresh() => itemList.ForEach(row => row.Refresh());

    public void UpdateList()
    {
        view.grid.Reposition();
        StartRoutine(ResetPosition());
    }

    /// <summary>Makes the rows, binds them to the player's records and registers the list's listeners.</summary>
    protected abstract void Build();

    protected TRow AddRow()
    {
        var row = view.listPrefab.Instantiate<TRow>(view.grid);
        itemList.Add(row);
        return row;
    }

    protected sealed override void Start()
    {
        Build();
        isBuilt = true;
        UpdateList();
    }

    protected override void OnEnable()
    {
        if (isBuilt && RewindsWhenShown)
        {
            // At once as well, or the old position would show for a frame.
            view.scrollView.ResetPosition();
            UpdateList();
        }
    }

    private IEnumerator<Wait> ResetPosition()
    {
        yield return Wait.Frame;
        view.scrollView.ResetPosition();
    }
}
