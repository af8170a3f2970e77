/*
 * Spins its blades and starts the behaviour once unfolded; on detaching it hides the trails and
 * tumbles away. The height limit is only stored and offered here, so the code that moves the cube
 * has to apply it.
 */
using Gameplay.Toys.Animations;

namespace Gameplay.Toys;

/// <summary>Lets the cube drift slowly through the air, and never below a height.</summary>
public sealed class Propeller() : UnfoldingToy(appearAnimDuration: 0.5f)
{
    private const float detachAnimDuration = 15f;
    private const float DetachSpinDuration = 5f;

    public required float yLimit;
    public required PropellerAnimation propellerAnimation;
    public required SceneObject trailsParentObject;
    public Vec3 detachPosOffset = new(-1f, 12.5f, 20f);
    public Vec3 detachRotOffset = new(0f, 270f, 270f);

    public float YLimit => yLimit;

    public void EndPropellerBehaviour() => EndBehaviour();

    protected override void OnAppeared() => StartPropellerBehaviour();

    protected override void Detach()
    {
        trailsParentObject.Active = false;
        Tumble(detachPosOffset, detachAnimDuration, detachRotOffset, DetachSpinDuration);
    }

    private void StartPropellerBehaviour()
    {
        // Only the behaviour depends on IsWorn; the blades start turning either way.
        propellerAnimation.Animate();
        StartBehaviour();
    }
}
