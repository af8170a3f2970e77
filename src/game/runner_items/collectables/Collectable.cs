namespace Gameplay.Collectables;

/// <summary>Something that is put on the track for the player to take.</summary>
public abstract class Collectable : Component
{
    public void SetActive(bool active) => Object.Active = active;

    public void SetPositionAndRotation(Vec3 position, Quat rotation) => Transform.Place(position, rotation);
}
