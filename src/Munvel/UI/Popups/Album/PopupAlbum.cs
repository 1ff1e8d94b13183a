/*
 * Lists the owned records, one cell per ID, and shows goBlank when there are none. UpdateRows
 * passes each record to UpdateList, which skips a record whose page is unknown.
 */
namespace Munvel.UI;

/// <summary>The album: the newspaper pages earned so far, in the order of their numbers.</summary>
public sealed class PopupAlbum : ListPopup<ListAlbum>
{
    public required Node goBlank { get; init; }

    public required Label lb_collect_count { get; init; }

    public void UpdateList(Album data)
    {
        if (UserData.Instance.albumBaseList.Find(page => page.ID == data.ID) is { } page)
        {
            var cell = Row(each => each.data?.ID == data.ID);
            // Padding makes page 7 "album007", so names sorted as text follow the page numbers up
            // to 999.
            cell.Node.Name = Defines.Format("album{0:D3}", page.index);
            cell.SetData(data);
        }
    }

    protected override void UpdateRows()
    {
        var owned = UserData.Instance.albumList;
        goBlank.SetActive(owned.Count == 0);
        owned.ForEach(UpdateList);
        // The total is the number of AlbumBase.KIND values, so a new kind raises it.
        lb_collect_count.Text = Defines.Format("{0} / {1}", owned.Count, Enum.GetValues<AlbumBase.KIND>().Length);
    }
}
