namespace Gameplay.PlayerBase.Interactions;

/// <summary>Something worn on one of the body's holders, which moves over when the body is swapped.</summary>
public interface IEquipable : IMortal
{
    SceneTransform Transform { get; }

    void Release() => Transform.Reparent(null);

    void Bind(SceneTransform parent) => Transform.SeatOn(parent);
}

/// <summary>The one way in which toys, power-ups and toppers are put on.</summary>
public static class Wearing
{
    public static void SeatOn(this SceneTransform worn, SceneTransform holder)
    {
        worn.Reparent(holder);
        worn.PlaceLocally(Vec3.Zero, Quat.Identity);
    }
}
