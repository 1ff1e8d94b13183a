namespace Munvel.UI;

/// <summary>A link in the chain of rows of a recycling list.</summary>
public class ListItemBase
{
    public ListItemBase? Prev { get; set; }

    public ListItemBase? Next { get; set; }
}

/// <summary>One live row of a recycling list and the item index that it shows.</summary>
public sealed class UIListItem : ListItemBase
{
    public int Index { get; private set; } = -1;

    public Node? Target { get; init; }

    public void SetIndex(int index)
    {
        if (index == Index)
        {
            return;
        }

        Index = index;
        if (Target?.Get<cUIScrollListBase>() is { } binding)
        {
            binding.ListItem = this;
        }
    }
}

/// <summary>Carried by a recycling list's row template: the binding that the row shows now.</summary>
public sealed class cUIScrollListBase : Component
{
    public UIListItem? ListItem { get; set; }
}
