namespace Munvel.UI;

// Which items the rows show as the content moves, and the closing of a gap.
public sealed partial class UIDraggablePanel2
{
    /// <summary>Rebinds the rows to the items that the view has scrolled to.</summary>
    public void UpdateCurrentPosition()
    {
        // Scrolling back towards the first items raises the offset's y in a vertical list, but lowers its x in a
        // horizontal one; taken the same way, a horizontal list could never bring its last items into view.
        var offset = mFirstPosition - Content.Position;
        var towardsStart = IsVertical ? offset.Y > mPrevPosition.Y : offset.X < mPrevPosition.X;
        if (towardsStart)
        {
            var head = IsVertical
                ? Clamp(maxCol * (int)MathF.Truncate(-offset.Y / CellHeight), ItemCount - maxCol)
                : Clamp(maxRow * (int)MathF.Truncate(offset.X / CellWidth), ItemCount - maxRow);
            if (Head is { } first && first.Index != head && ItemCount - mList.Count >= head)
            {
                TailToHead();
                SetIndexHeadtoTail(head);
                UpdatePosition();
            }
        }
        else
        {
            var (line, reach) = IsVertical
                ? (maxCol, (Bounds.Height - offset.Y) / CellHeight)
                : (maxRow, (offset.X + Bounds.Width) / CellWidth);
            var tail = Clamp((line * (int)MathF.Ceiling(reach)) - 1, ItemCount - 1);
            if (Tail is { } last && last.Index != tail && tail >= mList.Count)
            {
                HeadToTail();
                SetIndexTailtoHead(tail);
                UpdatePosition();
            }
        }

        mPrevPosition = offset;
    }

    /// <summary>Takes a row out and closes the gap. The caller keeps <see cref="ItemCount"/> up to date.</summary>
    public void RemoveItem(UIListItem item)
    {
        var at = mList.IndexOf(item);
        if (at < 0)
        {
            return;
        }

        var wasTail = item == Tail;
        for (var i = at + 1; i < mList.Count; i++)
        {
            Bind(mList[i], mList[i].Index - 1);
        }

        mList.RemoveAt(at);
        if (ItemCount < mMinShowCount)
        {
            item.Target?.Destroy();
        }
        else if (!wasTail && Tail is { } tail && tail.Index < ItemCount - 1)
        {
            Reuse(item, tail.Index + 1, atHead: false);
        }
        else if (Head is { Index: > 0 } head)
        {
            Reuse(item, head.Index - 1, atHead: true);
            SpringTo(Content.Position + ConstrainOffset, UpdateCurrentPosition);
        }
        else
        {
            // Nothing lies before the head or after the tail: the row has no item to show.
            item.Target?.Destroy();
        }

        Relink();
        UpdatePosition();
    }

    private static int Clamp(int index, int highest) => Math.Max(0, Math.Min(index, highest));

    private void Reuse(UIListItem item, int index, bool atHead)
    {
        mList.Insert(atHead ? 0 : mList.Count, item);
        Bind(item, index);
    }

    private void TailToHead()
    {
        for (var moved = 0; moved < LineSize && mList.Count > 1; moved++)
        {
            var last = mList[^1];
            mList.RemoveAt(mList.Count - 1);
            mList.Insert(0, last);
        }

        Relink();
    }

    private void HeadToTail()
    {
        for (var moved = 0; moved < LineSize && mList.Count > 1; moved++)
        {
            var first = mList[0];
            mList.RemoveAt(0);
            mList.Add(first);
        }

        Relink();
    }

    private void SetIndexHeadtoTail(int head)
    {
        for (var i = 0; i < mList.Count; i++)
        {
            Bind(mList[i], head + i);
        }
    }

    private void SetIndexTailtoHead(int tail)
    {
        for (var i = mList.Count - 1; i >= 0; i--)
        {
            Bind(mList[i], tail - (mList.Count - 1 - i));
        }
    }
}
