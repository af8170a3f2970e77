namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>The menu's way to the shop.</summary>
public sealed class ShopButton : Component
{
    public required MergeAndBuildUIManager mergeAndBuildUIManager;

    public void OnClick() => mergeAndBuildUIManager.ShowShopPopUp(null);
}
