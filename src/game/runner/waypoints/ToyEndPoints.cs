using Gameplay.Toys;

namespace Gameplay.LevelBase.WaypointTracking;

/// <summary>Ends the stretch of track on which a jetpack is worn.</summary>
public sealed class JetpackEndPoint : Waypoint
{
    public required Jetpack? jetpack;

    public override void OnReachedPosition() => jetpack?.EndJetpackBehaviour();
}

/// <summary>Ends the stretch of track on which a propeller is worn.</summary>
public sealed class PropellerEndPoint : Waypoint
{
    public required Propeller? propeller;

    public override void OnReachedPosition() => propeller?.EndPropellerBehaviour();
}

/// <summary>Ends the stretch of track on which a spring is worn.</summary>
public sealed class SpringEndPoint : Waypoint
{
    public required Spring? spring;

    public override void OnReachedPosition() => spring?.EndSpringBehaviour();
}

/// <summary>Ends the stretch of track on which wheels are worn.</summary>
public sealed class WheelsEndPoint : Waypoint
{
    public required Wheels? wheels;

    public override void OnReachedPosition() => wheels?.EndWheelsBehaviour();
}

/// <summary>Ends the stretch of track on which wings are worn.</summary>
public sealed class WingsEndPoint : Waypoint
{
    public required Wings? wings;

    public override void OnReachedPosition() => wings?.EndWingsBehaviour();
}
