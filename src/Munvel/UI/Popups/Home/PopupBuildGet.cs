/*
 * Fills the card for one building: the ID picks both the sprite, padded to three digits (7 gives
 * img_building007), and the unpadded name key (Name_Build7), so both must exist for it.
 */
namespace Munvel.UI;

/// <summary>A card that presents a newly drawn building.</summary>
public sealed class PopupBuildGet : ClosablePopup
{
    public required Label lb_build_name { get; init; }

    public required Sprite icon_build { get; init; }

    public void SetBuild(int ID)
    {
        Defines.PlaySFX("NewBuild");
        EffectManager.Instance.Play(EffectManager.NAME.PFX_Wave_Explosion, Node.WorldPosition, icon_build);
        icon_build.SpriteName = Defines.Format("img_building{0:D3}", ID);
        icon_build.MakePixelPerfect();
        Defines.LocalizeLabel(lb_build_name, Defines.Format("Name_Build{0}", ID));
    }
}
