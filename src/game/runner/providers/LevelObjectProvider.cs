/*
 * Makes aerial item balloons from their PrefabLibrary template and destroys them through the
 * balloon's Object.
 */
using Gameplay.LevelObjects;
using Libraries;

namespace Services;

/// <summary>Makes and destroys balloons.</summary>
public static class LevelObjectProvider
{
    public static AerialItemBalloon GetAerialItemBalloon() => PrefabLibrary.Instance.AerialItemBalloonPrefab.Make();

    public static void ReturnAerialItemBalloon(AerialItemBalloon balloon) => balloon.Object.Destroy();
}
