using Gameplay.Toys.Animations;

namespace Gameplay.Toys;

/// <summary>Stays where it is and throws the cube straight up.</summary>
public sealed class Trampoline : Component, IToy
{
    public required float throwHeight;
    public required TrampolineAnimation trampolineAnimation;

    public float ThrowHeight => throwHeight;

    public float GetPositionX() => Transform.Position.X;

    public void AnimateJumpForce() => trampolineAnimation.Animate();
}
