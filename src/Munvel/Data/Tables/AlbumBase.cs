namespace Munvel.Data;

/// <summary>One newspaper page of the album.</summary>
public sealed class AlbumBase(int ID, int index, string bgName, string detailName, string titleKey)
{
    public int ID = ID;

    /// <summary>The number printed on the page, which also orders the album.</summary>
    public int index = index;

    public string bgName = bgName;

    /// <summary>What decorates the page: a sprite name, a combo count or nothing.</summary>
    public string detailName = detailName;

    public string titleKey = titleKey;
    public KIND kind = (KIND)ID;

    public enum KIND
    {
        BOSS1 = 1, BOSS2, BOSS3, BOSS4, BOSS5,
        BUILD1, BUILD2, BUILD3, BUILD4, BUILD5, BUILD6, BUILD7, BUILD8, BUILD9, BUILD10,
        CAT5, RICH, THIEF, CAT10, COMBO100, COMBO500, COMBO1000,
        SPACE1, SPACE2, SPACE3, SPACE4, SPACE5, SPACE6, SPACE7, SPACE8, SPACE9, SPACE10,
        SPACE11, SPACE12, SPACE13, SPACE14, SPACE15,
        BUILD11, BUILD12, BUILD13, BUILD14, BUILD15, BUILD16,
        COSTUME10,
    }
}
