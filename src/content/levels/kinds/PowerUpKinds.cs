/*
 * Makes a kind for each pickup from a function that reads its own plan data; Pickup adds what they
 * share, which is the hint flag, the height allowance and the placing.
 */
using Gameplay.LevelBase.ItemGenerationPlanning.Core.PowerUpItems;

namespace Content.Levels;

/// <summary>The seven pickups.</summary>
internal static class PowerUpKinds
{
    public static Kind[] All { get; } =
    [
        Pickup("magnet", entry => new MagnetPlanData { Duration = Seconds(entry) }),
        Pickup("shield", entry => new ShieldPlanData { Duration = Seconds(entry) }),
        Pickup("piggy", entry => new PiggyPlanData { CoinAmount = entry.Int("coins", 25) }),
        Pickup("merge_rain", entry => new MergeRainPlanData { CubeAmount = entry.Int("cubes", 15) }),
        Pickup("rainbow", entry => new RainbowPlanData { Duration = Seconds(entry) }),
        Pickup("ball", entry => new BallPlanData { Duration = Seconds(entry) }),
        Pickup("football", entry => new FootBallPlanData { Duration = Seconds(entry) }),
    ];

    /// <summary>
    /// Timed pickups share this default of 10 seconds.
    /// </summary>
    private static int Seconds(Entry entry) => entry.Int("seconds", 10);

    private static ThingKind Pickup(string name, Func<Entry, PowerUpPlanData> read) => new(name, (layout, entry, at) =>
    {
        // Data is read anew for each entry, so setting the hint flag below touches no other
        // pickup.
        var data = read(entry);
        data.hasTutorial = entry.Flag("hint");
        layout.Heights.AllowReaching(at + KindExtensions.HalfCube);
        layout.Place(name, at, place => place.Add(new PowerUpPlan { planData = data }));
    });
}
