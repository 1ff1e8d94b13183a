namespace Munvel.Scenes;

/// <summary>The particle effects, each a node of <see cref="ParticleSystem"/>s.</summary>
public static class EffectTemplates
{
    /// <summary>The template at a resource path such as "Effect/PFX_SmokePuff".</summary>
    public static Template? Find(string path) => null;
}
