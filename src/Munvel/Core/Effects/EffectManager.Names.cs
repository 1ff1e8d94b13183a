/*
 * Lists the effects that the pool can show. Load puts a member's name into the resource path, so
 * PFX_SmokePuff is looked up as Effect/PFX_SmokePuff, and a rename must be matched there. Awake
 * plays each member once, so a new one also joins the warm-up.
 */
namespace Munvel.Core;

public sealed partial class EffectManager
{
    public enum NAME
    {
        M_2D_Firework_01,
        M_2D_Charge_01,
        M_2D_Guard_01,
        M_2D_Guard_02,
        M_2D_Hit_01,
        M_2D_Hit_03,
        M_2D_LightHit_01,
        M_2D_PickItem_01,
        M_2D_PickItem_02,
        M_2D_PickItem_03,
        M_2D_PickItem_04,
        M_2D_PickItem_05,
        M_2D_Recovery_01,
        M_2D_Savepoint_01,
        M_2D_Status_Curse_01,
        M_2D_Status_Curse_02,
        M_2D_WaterHit_01,
        M_2D_WaterMagic_01,
        M_2D_WaterMagic_02,
        M_2D_AirExplode_02,
        M_2D_Buff_03,
        PFX_SmokePuff,
        PFX_Magical_Ring,
        PFX_Magical_Ring_Loop,
        PFX_Hit_Paint_C,
        M_2D_Aim_01,
        PFX_Wave_Explosion,
        M_2D_Star_01,
        M_2D_DarkMagic_01,
        M_2D_Sing_01,
        M_2D_ItemDrop_01,
        FX_Fireworks_3,
        M_2D_BoostSpeed_01,
        M_2D_Status_Sleep_01,
    }
}
