namespace Munvel.UI;

public class PopupAlbumNews : APopup
{
    public enum EVENT
    {
        ALBUM_IN,
    }

    public void SetData(AlbumBase entry, bool isEvent) { }
}
