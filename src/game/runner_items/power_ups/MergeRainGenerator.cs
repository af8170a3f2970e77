/*
 * Moves itself to the given place, drops cubes one at a time in a routine, and then hands its
 * object back to PowerUpProvider.
 */
using Gameplay.LevelBase.ItemGeneration;
using Services;

namespace Gameplay.PowerUps;

/// <summary>Drops rows of cubes from above the place where the rain was taken.</summary>
public sealed class MergeRainGenerator : Component
{
    private const int deviationMin = 0;
    private const int deviationMax = 0;
    private const int maxLineLength = 6;
    private const float minWaitTimeBetweenDrops = 0.03f;
    private const float maxWaitTimeBetweenDrops = 0.1f;
    private const float CloudHeight = 8f;

    private static readonly Vec2 Spacing = new(1.5f, 2f);

    public void StartMergeRain(int cubeAmount, ItemGenerationManager itemGenerationManager, Vec3 position)
    {
        // Rain measures its start from this position, so it has to be set first.
        Transform.Position = position;
        StartRoutine(Rain(cubeAmount, itemGenerationManager));
    }

    private IEnumerator<Wait> Rain(int cubeAmount, ItemGenerationManager itemGenerationManager)
    {
        var startPos = Transform.Position + Vec3.Up * CloudHeight;
        for (var i = 0; i < cubeAmount; i++)
        {
            var wait = Chance.Rules.Between(minWaitTimeBetweenDrops, maxWaitTimeBetweenDrops);
            var rotation = Quat.About(Vec3.Forward, Chance.Rules.Below(180));
            // Six cubes fill a row before the next begins above it. Cube 7 gives row 1, column 1,
            // which is 1.5 across and 2 up from the start.
            var (row, column) = Math.DivRem(i, maxLineLength);
            var position = startPos + (new Vec2(column, row) * Spacing).AtZ();
            itemGenerationManager.GenerateMergeRainMergeItem(position, rotation, deviationMin, deviationMax);
            yield return Wait.Seconds(wait);
        }

        // Reached after the last wait, or straight away when the amount is zero or less.
        PowerUpProvider.ReturnPowerUp(Object);
    }
}
