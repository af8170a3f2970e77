using Libraries;

namespace Services;

/// <summary>Makes and destroys one-off effects.</summary>
public static class FXProvider
{
    public static SceneObject GetAerialItemBalloonPopEffect() =>
        PrefabLibrary.Instance.AerialItemBalloonPopEffectPrefab.Make();

    // PENDING(CubeMagnetAttractEffect): GetCubeMagnetAttractEffect()

    public static void ReturnEffect(SceneObject effect) => effect.Destroy();

    public static void ReturnEffect(SceneObject effect, float delay) => effect.DestroyAfter(delay);
}
