/*
 * Fills the strip with rings around the current level, counting levels from zero. Prepare picks
 * the first level so that up to three slots precede the current one, then adds rings from left to
 * right, with a bonus ring before the level it belongs to.
 */
using GameData.GameFlow;
using Gameplay.LevelManagement;
using Services;

namespace Gameplay.UI.GameProgression;

/// <summary>The strip of seven rings that shows the levels just played, the current one and those ahead.</summary>
public sealed class GameProgressionBar : Component
{
    private const int displayingLevelCount = 7;
    private const int shiftStartLevel = 3;

    public required SceneTransform levelRingsParent;

    public static bool HasBonusLevel(int lvl) => BonusLevelData.IsLevelHasBonusLevelBefore(lvl);

    public static bool IsBonusLevel() => LevelManager.IsCurrentLevelBonusLevel();

    public static bool IsHardLevel(int lvl) => HardLevelData.IsHardLevel(lvl);

    public void Prepare(int currentLevel)
    {
        var unshiftedFirst = currentLevel - Math.Min(currentLevel, shiftStartLevel);
        // With current level 10 and a played bonus before 9, the start moves from 7 to 8: the
        // slots hold 8, bonus, 9, 10, so the current level stays fourth.
        var level = unshiftedFirst + BonusRingsBetween(unshiftedFirst, currentLevel);
        for (var slot = 0; slot < displayingLevelCount; slot++, level++)
        {
            // The bonus before the unshifted first level is outside the counted range, so drawing
            // it would push the current ring one slot too far.
            var skipsBonusRing = slot == 0 && HasBonusLevel(unshiftedFirst);
            if (HasBonusLevel(level) && !skipsBonusRing)
            {
                UIAssetProvider.GetBonusLevelRing(levelRingsParent).Prepare(IsBonusLevel(), level > currentLevel);
                // The bonus ring used the last slot, so its level is left out.
                if (++slot == displayingLevelCount)
                    return;
            }

            AddLevelRing(level, currentLevel);
        }
    }

    // A played bonus level takes a slot, so each moves the window on by one.
    private static int BonusRingsBetween(int first, int currentLevel) =>
        IsBonusLevel() ? 0 : Enumerable.Range(first + 1, currentLevel - first).Count(HasBonusLevel);

    private void AddLevelRing(int level, int currentLevel)
    {
        if (IsHardLevel(level))
            UIAssetProvider.GetHardLevelRing(levelRingsParent).Prepare(level, currentLevel);
        else
            UIAssetProvider.GetLevelRing(levelRingsParent).Prepare(level, currentLevel);
    }
}
