/*
 * Makes a new effect from the matching PrefabLibrary template on each call and leaves placing it
 * to the caller, who also ends it through ReturnEffect.
 */
using Gameplay.PowerUps.Core;
using Libraries;

namespace Services;

/// <summary>Makes and destroys one-off effects.</summary>
public static class FXProvider
{
    public static SceneObject GetAerialItemBalloonPopEffect() =>
        PrefabLibrary.Instance.AerialItemBalloonPopEffectPrefab.Make();

    public static SceneObject GetSurfaceBreakEffect() => PrefabLibrary.Instance.SurfaceBreakEffectPrefab.Make();

    public static SceneObject GetCollectableSurfaceBreakEffect() =>
        PrefabLibrary.Instance.CollectableSurfaceBreakEffectPrefab.Make();

    /// <summary>
    /// Typed as the emitter because BambooBreakableSurface stretches its Volume before passing on
    /// its Object.
    /// </summary>
    public static ParticleEmitter GetBambooSurfaceBreakEffect() =>
        PrefabLibrary.Instance.BambooSurfaceBreakEffectPrefab.Make();

    public static CubeMagnetAttractEffect GetCubeMagnetAttractEffect() =>
        PrefabLibrary.Instance.CubeMagnetAttractEffect.Make();

    public static void ReturnEffect(SceneObject effect) => effect.Destroy();

    /// <summary>
    /// BreakableSurface uses this overload so that a break effect can play for 3 seconds first.
    /// </summary>
    public static void ReturnEffect(SceneObject effect, float delay) => effect.DestroyAfter(delay);
}
