/*
 * Ties a key to an id, so that collecting it raises the key count and a later Prepare with the
 * same id removes it.
 */
using Gameplay.LevelBase.CollectableManagement;
using Gameplay.Mechanics;
using Services;

namespace Gameplay.Collectables;

/// <summary>Opens one chest. Once taken it stays taken, however often the level is restarted.</summary>
public sealed class Key : Collectable, IAttractable
{
    private int id;

    /// <summary>
    /// Must run before GetCollected, which records the key under this id.
    /// </summary>
    public void Prepare(int id)
    {
        this.id = id;
        if (CollectableDataManager.IsKeyCollected(id))
            Destroy();
    }

    public void GetCollected()
    {
        SetActive(false);
        CollectableDataManager.SetKeyCollected(id);
    }

    public void ShowTutorial() => CollectableItemProvider.GetKeyTutorial().TryInitialize(Transform);

    /// <summary>
    /// Gives the object back to its provider and does not destroy it directly.
    /// </summary>
    public void Destroy() => CollectableItemProvider.ReturnCollectable(Object);

    public bool TryStartAttractingForce(SceneTransform attractionPoint, float force)
    {
        // Unlike a coin, the key is not moved to the Attracted layer here.
        if (IsRunning)
            Object.Add(new AttractionForce()).GetAttractedTo(attractionPoint, force);
        return IsRunning;
    }

    public void EndAttracting()
    {
    }
}
