namespace Gameplay.Collectables;

/// <summary>Something that a magnet can pull.</summary>
public interface IAttractable
{
    /// <returns>False when the object is not active.</returns>
    bool TryStartAttractingForce(SceneTransform attractionPoint, float force);

    void EndAttracting();
}
