/*
 * Animates the arrows of an accelerator strip and exposes Power for other code to apply. A routine
 * started on the first frame scrolls the texture at animationSpeed, the state that the other
 * methods change. Entering tints the arrows, velocity reports can raise the speed, and leaving
 * eases colour and speed back to idle.
 */
namespace Gameplay.LevelBase.Surfaces;

/// <summary>A strip of scrolling arrows that pushes the cube along, and lights up while it does.</summary>
public class AcceleratorSurface : Surface
{
    private const int texturedMaterialIndex = 1;
    private const float activeAnimationSpeed = 0.5f;
    private const float idleAnimationSpeed = 0.15f;
    private const float transitionDuration = 0.25f;

    // The cube's speed at which the arrows scroll at their active speed.
    private const float ReferenceSpeed = 7f;

    private static readonly Rgba32 idleColor = new(220, 220, 220);
    private static readonly Rgba32 activeColor = new(139, 255, 73);

    public required SceneTransform pivot;
    public required MeshView meshRenderer;
    public required bool reverseDirection;
    public required float power;
    /// <summary>
    /// Length of strip covered by one repeat of the texture; it is a divisor, so it must not be
    /// zero.
    /// </summary>
    public float textureLength = 1f;

    private float animationSpeed;

    public float Power => power;

    private RenderMaterial Arrows => meshRenderer.OwnMaterial(texturedMaterialIndex);

    public void OnPlayerEnter() => TintArrows(activeColor);

    public void OnPlayerExit() => AnimateToIdle();

    /// <summary>
    /// Only the part of the velocity along the strip counts. A speed of 14 at 60 degrees to it
    /// gives 14 * 0.5 = 7, hence a scroll speed of 7 * 0.5 / 7 = 0.5.
    /// </summary>
    public void AdjustAnimationSpeedByPlayerVelocity(Vec3 surfaceDirection, Vec3 velocity)
    {
        var speedAlong = velocity.Length() * MathF.Cos(velocity.DegreesTo(surfaceDirection) * Scalar.RadiansPerDegree);
        // The maximum keeps the fastest value reached, so slowing down or moving backwards doesn't
        // slow the arrows; AnimateToIdle does that.
        animationSpeed = MathF.Max(animationSpeed, speedAlong * activeAnimationSpeed / ReferenceSpeed);
    }

    protected override void OnFirstFrame()
    {
        AnimateToIdle();
        // Repeats the texture by length, so arrows aren't stretched: a z scale of 3 with
        // textureLength 1 gives 3 repeats, or -3 when reversed, which mirrors them.
        // AcceleratorRamp must therefore set the pivot's scale before calling this method.
        Arrows.TextureTiling = new Vec2((reverseDirection ? -1f : 1f) * pivot.LocalScale.Z / textureLength, 1f);
        StartRoutine(ScrollArrows());
    }

    private IEnumerator<Wait> ScrollArrows()
    {
        while (true)
        {
            yield return Wait.NextStep;
            // Scaling by the step length keeps the scroll speed independent of the step rate.
            Arrows.TextureOffset -= new Vec2(GameTime.StepLength * animationSpeed, 0f);
        }
    }

    private void AnimateToIdle()
    {
        TintArrows(idleColor);
        // Starts from the current speed, so the change is smooth: from 0 on the first frame, or
        // from the peak when the player leaves.
        Tweens.Number(this, animationSpeed, idleAnimationSpeed, transitionDuration, speed => animationSpeed = speed);
    }

    private void TintArrows(Rgba color)
    {
        // Stops a tint still under way, so that a quick enter and exit don't leave two tweens
        // pulling at the same colour.
        Tweens.Kill(Arrows);
        Arrows.TintTo(color, transitionDuration);
    }
}
