using Libraries;

namespace Gameplay.Collectables;

/// <summary>One of a level's three stars.</summary>
public sealed class Star : Collectable
{
    private const float HalfTurnDuration = 2f;

    public required SceneTransform pivot;

    public void GetCollected()
    {
        PrefabLibrary.Instance.StarCollectEffectPrefab.Make(Transform.Position, Transform.Rotation);
        // Destruction waits for the end of the frame; until then the star must not be taken again.
        SetActive(false);
        Object.Destroy();
    }

    protected override void OnFirstFrame() =>
        pivot.TurnLocallyBy(Vec3.Up * 180f, HalfTurnDuration).Eased(Ease.Linear).Looped();
}
