/*
 * Maps resource paths to particle effect templates, and Find looks them up, giving null for an
 * unknown path. The table is built once, when the class is first used, and reads each emitter
 * array from the effect classes at that moment. Effect wraps such an array in a factory that makes
 * a new node with one particle system per emitter, plus a sound if one is named. The key comes
 * from the enum name, so renaming a member changes the path by which its effect is found. Listing
 * a name twice makes ToDictionary throw, and then no effect can be looked up.
 */
using static Munvel.Core.EffectManager;

namespace Munvel.Scenes;

/// <summary>The particle effects, each a node of <see cref="ParticleSystem"/>s.</summary>
public static class EffectTemplates
{
    // Only an effect whose callers are silent brings a sound of its own.
    private static readonly Dictionary<string, Template> ByPath = new[]
    {
        Effect(NAME.M_2D_Firework_01, RewardEffects.Firework, sound: "Firework"),
        Effect(NAME.M_2D_Charge_01, RewardEffects.Charge),
        Effect(NAME.M_2D_Guard_01, ImpactEffects.Block),
        Effect(NAME.M_2D_Guard_02, ImpactEffects.Barrier),
        Effect(NAME.M_2D_Hit_01, ImpactEffects.HeavyHit),
        Effect(NAME.M_2D_Hit_03, ImpactEffects.QuickHit, sound: "Hit"),
        Effect(NAME.M_2D_LightHit_01, RewardEffects.Shine),
        Effect(NAME.M_2D_PickItem_01, RewardEffects.StarPop),
        Effect(NAME.M_2D_PickItem_02, RewardEffects.Gilding),
        Effect(NAME.M_2D_PickItem_03, RewardEffects.Shrink),
        Effect(NAME.M_2D_PickItem_04, RewardEffects.GemPop),
        Effect(NAME.M_2D_PickItem_05, RewardEffects.Catch),
        Effect(NAME.M_2D_Recovery_01, StatusEffects.Recovery, sound: "Recovery"),
        Effect(NAME.M_2D_Savepoint_01, StatusEffects.BeaconLoop),
        Effect(NAME.M_2D_Status_Curse_01, StatusEffects.PoisonLoop),
        Effect(NAME.M_2D_Status_Curse_02, StatusEffects.Curse),
        Effect(NAME.M_2D_WaterHit_01, ImpactEffects.Splash),
        Effect(NAME.M_2D_WaterMagic_01, ImpactEffects.Dousing),
        Effect(NAME.M_2D_WaterMagic_02, ImpactEffects.Ripples),
        Effect(NAME.M_2D_AirExplode_02, ImpactEffects.Explosion, sound: "Explosion"),
        Effect(NAME.M_2D_Buff_03, StatusEffects.Empower),
        Effect(NAME.PFX_SmokePuff, ImpactEffects.Puff),
        Effect(NAME.PFX_Magical_Ring, StatusEffects.Ring),
        Effect(NAME.PFX_Magical_Ring_Loop, StatusEffects.RingLoop),
        Effect(NAME.PFX_Hit_Paint_C, ImpactEffects.Splat, sound: "Splat"),
        Effect(NAME.M_2D_Aim_01, ImpactEffects.Aim),
        Effect(NAME.PFX_Wave_Explosion, RewardEffects.Fanfare),
        Effect(NAME.M_2D_Star_01, RewardEffects.StarShower, sound: "Sparkle"),
        Effect(NAME.M_2D_DarkMagic_01, StatusEffects.Hex),
        Effect(NAME.M_2D_Sing_01, StatusEffects.SongLoop),
        Effect(NAME.M_2D_ItemDrop_01, RewardEffects.Drop, sound: "Puff"),
        Effect(NAME.FX_Fireworks_3, RewardEffects.FireworkVolley, sound: "Firework"),
        Effect(NAME.M_2D_BoostSpeed_01, RewardEffects.Boost),
        Effect(NAME.M_2D_Status_Sleep_01, StatusEffects.SleepLoop),
    }.ToDictionary(template => $"Effect/{template.Name}");

    /// <summary>The template at a resource path such as "Effect/PFX_SmokePuff".</summary>
    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>
    /// The emitters are evaluated by the caller, outside the lambda, so the nodes built from one
    /// template share the same emitter records. Only the node, its particle systems and its sound
    /// are made anew in each run of the lambda.
    /// </summary>
    private static Template Effect(NAME name, Emitter[] emitters, string? sound = null) => new(name.ToString(), () =>
    {
        var effect = new Node().With(emitters.Select(emitter => new ParticleSystem(emitter)));
        // Without a sound name the node gets no SoundPlay at all, and the caller is left to make
        // the noise.
        return sound is null ? effect : effect.Having(new SoundPlay { audioName = sound });
    });
}
