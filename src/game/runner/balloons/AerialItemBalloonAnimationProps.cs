namespace Gameplay.LevelObjects;

/// <summary>How far and how fast a balloon bobs and sways; a distance of 0 switches that motion off.</summary>
public sealed record AerialItemBalloonAnimationProps
{
    public float ascendUnits = 1.5f;
    public float ascendDuration = 2f;
    public float idleDuration = 0.5f;
    public float swerveUnits = 0.2f;
    public float swerveDuration = 1f;
}
