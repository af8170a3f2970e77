namespace Gameplay.PlayerBase;

/// <summary>The pirouette that hides the swap between the character and the cube.</summary>
public sealed class PimboSwitchAnimation : Component
{
    private const float turnAngles = 360f;

    public required SceneTransform shapeParent;
    public required float turnDuration;

    public void AnimateSwitch(Action? halftimeCallback)
    {
        shapeParent.TurnLocallyBy(new Vec3(0f, turnAngles, 0f), turnDuration);
        if (halftimeCallback is not null)
            CallLater(halftimeCallback, turnDuration * 0.5f);
    }
}
