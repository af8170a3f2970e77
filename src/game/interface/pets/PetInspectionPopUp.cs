/*
 * Hands the card to the inspection parent on opening, and hides itself only once the card has
 * returned.
 */
namespace PetCollection.UI;

/// <summary>Shows one pet's card enlarged.</summary>
public sealed class PetInspectionPopUp : Component
{
    public required SceneTransform inspectionParent;
    public required UiButton closeButton;

    private PetItem petItem = null!;
    private Action? hideCallback;

    public void ShowPopUp(PetItem petItem, Action? hideCallback)
    {
        (this.petItem, this.hideCallback) = (petItem, hideCallback);
        Object.Active = true;
        petItem.Inspect(inspectionParent);
    }

    public void OnClosePopUpButton()
    {
        // Blocks a second press while the card travels back; the callback must enable it again, or
        // the next inspection could not be closed.
        closeButton.Interactable = false;
        petItem.CancelInspection(() =>
        {
            closeButton.Interactable = true;
            Object.Active = false;
            hideCallback?.Invoke();
        });
    }
}
