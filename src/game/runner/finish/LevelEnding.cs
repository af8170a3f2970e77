using Gameplay.LevelBase.EndLevel.Core;
using Libraries;

namespace Gameplay.LevelBase.EndLevel;

/// <summary>Puts the finish at the end of its level, and holds it for the player's parts.</summary>
public sealed class LevelEnding : Component
{
    public const LevelEndType LevelEndType = LevelEndType.StandPlatform;

    public required SceneTransform levelEndObjectParent;

    public static ILevelEnding? LevelEndInstance { get; private set; }

    public void OnLevelEndReached() => LevelEndInstance?.OnLevelEndReached();

    protected override void OnFirstFrame()
    {
        if (LevelEndInstance?.GetLevelEndType() == LevelEndType)
            return;
        LevelEndInstance?.Destroy();
        LevelEndInstance = PrefabLibrary.Instance.StandPlatformLevelEndingPrefab.Make(levelEndObjectParent);
    }

    protected override void OnDestroyed() => LevelEndInstance = null;
}
