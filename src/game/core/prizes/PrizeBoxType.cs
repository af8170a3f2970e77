/*
 * Tells chests apart by look; ChestData carries one of these.
 */
namespace Gameplay.UI.Core;

public enum PrizeBoxType
{
    PetCollection = 0,
    AreaCompletion = 1,
    Star = 2,
    ShopStandart = 3,
    ShopRare = 4,
    ShopBundle = 5,
    ShopAdMega = 6,
}
