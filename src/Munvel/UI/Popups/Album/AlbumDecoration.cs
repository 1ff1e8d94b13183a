using static Munvel.Data.AlbumBase.KIND;

namespace Munvel.UI;

/// <summary>What tells apart the pages that share a picture: a building, a combo count or an abducted staff member.</summary>
public sealed class AlbumDecoration
{
    private const float FigureScale = 2;

    public required Sprite spr_build { get; init; }

    public required Node combo { get; init; }

    public required Label comboValue { get; init; }

    public required Node space { get; init; }

    public required Sprite spr_ally { get; init; }

    /// <summary>Shows the page's picture and its decoration, at a share of their full size.</summary>
    public void Show(AlbumBase page, Texture picture, float scale)
    {
        picture.Picture = App.Assets.Texture("Album/" + page.bgName);
        Resize(picture, scale);

        spr_build.SetActive(page.kind is (>= BUILD1 and <= BUILD10) or (>= BUILD11 and <= BUILD16));
        combo.SetActive(page.kind is >= COMBO100 and <= COMBO1000);
        space.SetActive(page.kind is >= SPACE1 and <= SPACE15);
        if (spr_build.IsActive)
        {
            spr_build.SpriteName = page.detailName;
            Resize(spr_build, scale);
        }
        else if (combo.IsActive)
        {
            comboValue.Text = page.detailName;
        }
        else if (space.IsActive)
        {
            spr_ally.SpriteName = page.detailName;
            Resize(spr_ally, FigureScale * scale);
        }
    }

    private static void Resize(Texture picture, float scale)
    {
        picture.MakePixelPerfect();
        picture.Scale = new Vector2(scale);
    }
}
