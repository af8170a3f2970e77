/*
 * Opens and closes the view and keeps one of its two tabs showing. Show always starts on the
 * skins, and both tab buttons go through SwitchTabs, which also recolours the buttons. The cube
 * counter is told false on opening and true on closing.
 */
using GameplayMeta.MergeAndBuildGameplay.UI;

namespace Customization.UI;

/// <summary>The view with a tab of skins and a tab of toppers.</summary>
public sealed class CustomizationPanel : Component
{
    public required SkinsTab skinsTab;
    public required ToppersTab toppersTab;
    public required UiImage skinsTabButtonImage;
    public required UiImage toppersTabButtonImage;
    public required Rgba32 selectedTabColor;
    public required Rgba32 unselectedTabColor;
    public required MergeAndBuildUIManager uiManager;

    public void Show()
    {
        Object.Active = true;
        OnSkinsTabButton();
        uiManager.ShowMergeItemCountIndicator(false);
    }

    /// <summary>
    /// Leaves the cube counter as it is; OnCloseButton is the way out that also brings the counter
    /// back.
    /// </summary>
    public void Hide() => Object.Active = false;

    public void OnSkinsTabButton() => SwitchTabs(skinsTab, toppersTab);

    public void OnToppersTabButton() => SwitchTabs(toppersTab, skinsTab);

    public void OnCloseButton()
    {
        Hide();
        uiManager.ShowMergeItemCountIndicator(true);
    }

    private void SwitchTabs(CustomizationTab shown, CustomizationTab hidden)
    {
        shown.Show();
        hidden.Hide();
        skinsTabButtonImage.Color = shown == skinsTab ? selectedTabColor : unselectedTabColor;
        toppersTabButtonImage.Color = shown == toppersTab ? selectedTabColor : unselectedTabColor;
    }
}
