using GameData.MetaData.Prizes;
using HUD;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>A view with a panel that lists what a chest holds, open until the next press anywhere.</summary>
public abstract class ChestContentsView : Component
{
    private const float infoAnimDuration = 0.5f;
    private const float FadeDuration = infoAnimDuration / 4f;

    public required UiGroup infoPanelGroup;
    public required SceneTransform infoPanel;
    public required SceneTransform shopItemContentsParent;
    public required ITemplate<ShopItemContent> shopItemContentPrefab;

    private bool showingInfoPanel;

    /// <summary>Lists what the chest gives now, which leaves out its cards until the pets are open.</summary>
    protected void ListContents(ChestData chest)
    {
        foreach (var prize in chest.PrizeData.Where(prize => PrizeCollector.IsPrizeValid(prize.PrizeType)))
            shopItemContentPrefab.Make(shopItemContentsParent).Prepare(prize);
    }

    protected void ShowInfoPanel(bool show)
    {
        showingInfoPanel = show;
        Tweens.Kill(infoPanelGroup);
        Tweens.Kill(infoPanel);
        infoPanelGroup.FadeTo(show ? 1f : 0f, FadeDuration);
        infoPanel.ScaleTo(show ? 1f : 0f, infoAnimDuration).Eased(show ? Ease.OutBack : Ease.InBack);
    }

    protected override void OnFrame()
    {
        if (showingInfoPanel && Pointer.WasPressed)
            ShowInfoPanel(false);
    }
}
