using PetCollection.GameData;

namespace PetCollection.UI;

/// <summary>One pet's place in its set.</summary>
public sealed class PetItem : Component
{
    public required UiButton button;
    public required PetItemVisual visual;
    public required SceneObject newIndicator;

    private Action<PetItem>? buttonCallback;
    private Action<PetItem>? refusalCallback;
    private int visualIndex;

    public void PrepareUnlocked(PetDataObject pet, bool isNew, Action<PetItem> buttonCallback)
    {
        this.buttonCallback = buttonCallback;
        Prepare(pet, isOwned: true, isNew);
    }

    /// <summary>A pet not yet won, whose card answers a press with <paramref name="sayWhy"/>.</summary>
    public void PrepareLocked(PetDataObject pet, Action<PetItem>? sayWhy = null)
    {
        refusalCallback = sayWhy;
        Prepare(pet, isOwned: false, isNew: false);
    }

    public void OnButton() => buttonCallback?.Invoke(this);

    public void OnRefused() => refusalCallback?.Invoke(this);

    public void SetActive(bool active) => Object.Active = active;

    /// <summary>Lends the pet's card to the inspection view.</summary>
    public void Inspect(SceneTransform parent)
    {
        button.Interactable = false;
        visualIndex = visual.Transform.IndexInParent;
        visual.Transform.Reparent(parent);
        visual.inspectionAnimation.Animate(parent.Position);
        visual.raycastBlocker.Active = true;
    }

    public void CancelInspection(Action? callback)
    {
        button.Interactable = true;
        visual.inspectionAnimation.AnimateBack(Transform.Position, () =>
        {
            // The set may have been still springing open when the card left, so its old pose is not to be trusted.
            visual.Transform.Reparent(Transform);
            (visual.Transform.LocalPosition, visual.Transform.LocalScale) = (Vec3.Zero, Vec3.One);
            visual.Transform.IndexInParent = visualIndex;
            visual.raycastBlocker.Active = false;
            callback?.Invoke();
        });
    }

    private void Prepare(PetDataObject pet, bool isOwned, bool isNew)
    {
        button.Interactable = isOwned;
        visual.Prepare(pet, isOwned);
        newIndicator.Active = isNew;
    }
}
