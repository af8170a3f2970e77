/*
 * Fills one pet card from its data: Prepare writes the upper-cased name and sets the picture, then
 * switches on either the picture or the lock, so a locked pet still shows its name.
 */
using PetCollection.GameData;

namespace PetCollection.UI;

/// <summary>A pet's card: its name, and its picture or a lock.</summary>
public sealed class PetItemVisual : Component
{
    public required UiLabel petNameText;
    public required UiImage petImage;
    public required SceneObject petImageObject;
    public required SceneObject lockImageObject;
    public required InspectionAnimation inspectionAnimation;
    public required SceneObject raycastBlocker;

    public void Prepare(PetDataObject pet, bool isOwned)
    {
        petNameText.Text = pet.DisplayName.ToUpperInvariant();
        petImage.Picture = pet.Image;
        (petImageObject.Active, lockImageObject.Active) = (isOwned, !isOwned);
    }
}
