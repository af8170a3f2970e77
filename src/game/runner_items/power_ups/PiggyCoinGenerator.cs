/*
 * Moves to where the bank broke, turns the break sound's object on or off by the sound setting,
 * and makes the coins one by one in a routine. The same routine later hands the whole object back
 * to PowerUpProvider.
 */
using Gameplay.PowerUps.Core;
using Managers;
using Services;

namespace Gameplay.PowerUps;

/// <summary>Spills a broken piggy bank's coins.</summary>
public sealed class PiggyCoinGenerator : Component
{
    private const float coinGenerationInterval = 0.01f;
    private const float destroyDelayTime = 5f;

    public required ITemplate<PiggyCoin> piggyCoinPrefab;
    public required SceneObject piggyBreakSoundFx;

    public void Prepare(int coinAmount, Vec3 pos, SceneTransform attractionPoint)
    {
        Transform.Position = pos;
        piggyBreakSoundFx.Active = SettingsManager.IsSoundOn();
        StartRoutine(Spill(coinAmount, attractionPoint));
    }

    private IEnumerator<Wait> Spill(int coinAmount, SceneTransform attractionPoint)
    {
        for (var i = 0; i < coinAmount; i++)
        {
            piggyCoinPrefab.Make().Animate(attractionPoint, Transform);
            yield return Wait.Seconds(coinGenerationInterval);
        }

        // Counted from after the last coin; with zero coins only this wait runs.
        yield return Wait.Seconds(destroyDelayTime);
        PowerUpProvider.ReturnPowerUp(Object);
    }
}
