namespace Gameplay.LevelBase.WaypointTracking;

/// <summary>A place on the track at which something happens once, when the player has come as far.</summary>
public interface IWaypoint
{
    void OnReachedPosition();

    Vec3 GetPosition();
}

/// <summary>A waypoint that lies where its object is.</summary>
public abstract class Waypoint : Component, IWaypoint
{
    public abstract void OnReachedPosition();

    public virtual Vec3 GetPosition() => Transform.Position;
}

/// <summary>Marks where a level begins.</summary>
public sealed class LevelStartPoint : Waypoint
{
    public override void OnReachedPosition()
    {
    }
}

/// <summary>Moves a hint on by one step.</summary>
public sealed class TutorialProceedPoint : Waypoint
{
    public Action? onReachedPosition;

    public override void OnReachedPosition() => onReachedPosition?.Invoke();
}
