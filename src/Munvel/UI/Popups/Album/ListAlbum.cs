/*
 * Fills one album cell from an owned record: SetData finds the page with the same ID and has the
 * decoration draw it at 0.3 of full size, and a click sends that page's kind to be opened.
 */
namespace Munvel.UI;

/// <summary>One cell of the album: a small copy of a page, which a click opens.</summary>
public sealed class ListAlbum : Component
{
    public const float PictureScale = 0.3f;

    public required Button btn_Detail { get; init; }

    public required Texture tex_bg { get; init; }

    public required Label lb_no { get; init; }

    public required AlbumDecoration decoration { get; init; }

    public Album? data { get; private set; }

    public AlbumBase? baseData { get; private set; }

    public void SetData(Album data)
    {
        this.data = data;
        baseData = UserData.Instance.albumBaseList.Find(page => page.ID == data.ID);
        // Without a matching page the cell keeps its earlier text and picture, and a click does
        // nothing.
        if (baseData is not null)
        {
            lb_no.Text = Defines.Format("No. {0}", baseData.index);
            decoration.Show(baseData, tex_bg, PictureScale);
        }
    }

    public void ClickAlbumDetail()
    {
        if (baseData is not null)
        {
            GameManager.Signals.AlbumNewsOpen.Send(baseData.kind, false);
        }
    }

    protected override void Awake() => btn_Detail.Clicked = ClickAlbumDetail;
}
