using GameData.MetaData.Prizes;
using Libraries;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>One row in the list of what a chest holds.</summary>
public sealed class ShopItemContent : Component
{
    public required UiImage icon;
    public required UiLabel valueText;

    public void Prepare(PrizeData prize)
    {
        icon.Picture = ImageLibrary.Instance.GetPrizeImage(prize.PrizeType);
        valueText.Text = $"x{prize.Value}";
    }
}
