/*
 * Lists one set's pets with their progress and opens the inspection of an owned one. ShowPopUp
 * starts the opening animation, reads the collected pets once, and uses that same result for both
 * the items and the progress bar. A press on an item comes back through the callbacks given in
 * ShowPets, and leads to the inspection pop-up or to the notice.
 */
using PetCollection.GameData;
using UI;

namespace PetCollection.UI;

/// <summary>Shows the pets of one set, owned or not.</summary>
public sealed class PetSetPopUp : ScalingPopUp
{
    public required UiLabel setNameText;
    public required SceneObject progressionBar;
    public required SceneObject completedIndicator;
    public required UiLabel progressionText;
    public required UiImage progressionBarFillImage;
    public required SceneTransform petItemsParent;
    public required SceneObject blocker;

    /// <summary>Hidden with the backdrop while a pet is inspected, whose own backdrop is the way out.</summary>
    public required SceneObject closeButton;
    public required PetInspectionPopUp inspectionPopUp;
    public required ITemplate<PetItem> petItemPrefab;

    /// <summary>Tells how pets are won, when one not yet won is pressed.</summary>
    public required Notice notice;

    /// <summary>
    /// Grows to the largest set shown so far and is reused: after a set of 9, a set of 6 leaves the
    /// last 3 items switched off.
    /// </summary>
    private readonly List<PetItem> petItems = [];

    public void ShowPopUp(PetSetDataObject set, Action? hideCallback)
    {
        Open(hideCallback);
        setNameText.Text = set.DisplayName.ToUpperInvariant();
        var owned = PetCollectionManager.GetCollectedPetDataByIDsAndSetIDs();
        ShowPets(set.Pets, owned.GetValueOrDefault(set.ID) ?? []);

        var (collected, total) = PetCollectionUtility.GetProgression(set, owned);
        (progressionBar.Active, completedIndicator.Active) = (collected < total, collected == total);
        progressionText.Text = $"{collected}/{total}";
        progressionBarFillImage.Fill = (float)collected / total;
    }

    public void OnClosePopUpButton() => Close();

    private void ShowPets(IReadOnlyList<PetDataObject> pets, Dictionary<string, bool> viewedByPet)
    {
        while (petItems.Count < pets.Count)
            petItems.Add(petItemPrefab.Make(petItemsParent));
        foreach (var (index, item) in petItems.Index())
            item.SetActive(index < pets.Count);

        foreach (var (item, pet) in petItems.Zip(pets))
        {
            // A pet is owned when its ID is a key here. The value only tells whether it has been
            // viewed, so an owned pet with false gets the new mark.
            if (viewedByPet.TryGetValue(pet.ID, out var isViewed))
                item.PrepareUnlocked(pet, !isViewed, OpenInspection);
            else
                item.PrepareLocked(pet, SayHowPetsAreWon);
        }
    }

    private void SayHowPetsAreWon(PetItem item) =>
        notice.Say("Open chests and spin the wheel to win pets!", item.Transform.Position);

    private void OpenInspection(PetItem item)
    {
        // A press during the closing animation is dropped, so no inspection opens from a pop-up
        // that is about to switch off.
        if (IsClosing)
            return;

        blocker.Active = closeButton.Active = false;
        inspectionPopUp.ShowPopUp(item, () => blocker.Active = closeButton.Active = true);
    }
}
