/*
 * Presents one chest as a card that its owner fills with Prepare and SetPrice, then switches
 * between two looks with SetInteractable. Prepare has to come before SetContentsInfoPanel, which
 * lists the chest stored last.
 */
using GameData.MetaData.Prizes;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>The card of one chest in the shop.</summary>
public sealed class ShopItem : ChestContentsView
{
    public required UiLabel priceText;
    public required UiGroup buttonCanvasGroup;
    public required IReadOnlyList<SceneObject> disabledContents;
    public required IReadOnlyList<SceneObject> enabledContents;

    private ChestData chestData = null!;

    public void Prepare(ChestData chestData)
    {
        this.chestData = chestData;
        SetContentsInfoPanel();
    }

    public void SetContentsInfoPanel() => ListContents(chestData);

    public void SetPrice(int price) => priceText.Text = $"{price}";

    /// <summary>
    /// The two lists are opposites: false shows disabledContents and hides enabledContents, true
    /// does the reverse.
    /// </summary>
    public void SetInteractable(bool interactable)
    {
        buttonCanvasGroup.Interactable = interactable;
        foreach (var content in disabledContents)
            content.Active = !interactable;
        foreach (var content in enabledContents)
            content.Active = interactable;
    }

    public void OnClickInfoButton() => ShowInfoPanel(true);
}
