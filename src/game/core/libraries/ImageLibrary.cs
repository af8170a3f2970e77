/*
 * Holds the pictures that the scene supplies and picks one by prize or booster type. The two
 * boosters have separate pictures for each use, so a booster won as a prize can look different
 * from the booster itself.
 */
using GameData.MetaData.Prizes;
using Gameplay.Boosters;
using SceneSingletons;

namespace Libraries;

/// <summary>The pictures of prizes and boosters.</summary>
public sealed class ImageLibrary : NonPersistentSceneSingleton<ImageLibrary>
{
    public required Picture CoinImage { get; init; }
    public required Picture CubeImage { get; init; }
    public required Picture CubeMagnetImage { get; init; }
    public required Picture DoubleValueImage { get; init; }
    public required Picture CollectionCardImage { get; init; }
    public required Picture CubeMagnetBoosterImage { get; init; }
    public required Picture DoubleValueBoosterImage { get; init; }

    /// <summary>
    /// RandomBooster has no picture of its own and falls through to the cube, as does any unlisted
    /// value.
    /// </summary>
    public Picture GetPrizeImage(PrizeType prizeType) => prizeType switch
    {
        PrizeType.Coin => CoinImage,
        PrizeType.CubeMagnetBooster => CubeMagnetImage,
        PrizeType.DoubleValueBooster => DoubleValueImage,
        PrizeType.CollectionCard => CollectionCardImage,
        _ => CubeImage,
    };

    public Picture GetBoosterImage(BoosterType boosterType) =>
        boosterType == BoosterType.DoubleValue ? DoubleValueBoosterImage : CubeMagnetBoosterImage;
}
