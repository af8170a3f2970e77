/*
 * Drives a jetpack's flame and trails, while the lifting is left to the behaviour callbacks.
 * OnAppeared starts the behaviour and sets isUsing, which lets OnFrame react to the pointer.
 * Ending the behaviour leads through WornToy to Detach, which puts the flame out and lets the toy
 * tumble away.
 */
using Utilities;

namespace Gameplay.Toys;

/// <summary>Lifts the cube for as long as the pointer is held.</summary>
public sealed class Jetpack() : UnfoldingToy(appearAnimDuration: 0.5f)
{
    private const float detachAnimDuration = 15f;
    private const float jetpackUsingAnimationDuration = 0.2f;
    private const float jetpackUsingAnimationExhaustScale = 1.25f;
    private const float jetpackTrailsEmmision = 75f;

    public required SceneTransform exhaust;
    public required ParticleEmitter[] trailEffects;
    public Vec3 detachPosOffset = new(3f, -12.5f, 20f);

    private bool isUsing;

    public void EndJetpackBehaviour() => EndBehaviour();

    protected override void OnFirstFrame() => ShowTrails(false);

    // The flame burns for the presses that the cube's motor thrusts for, and goes out at any release.
    protected override void OnFrame()
    {
        if (!isUsing)
            return;
        if (Pointer.WasPressed && PointerUtility.IsWorldPressHeld())
            ShowTrails(true);
        else if (Pointer.WasReleased)
            ShowTrails(false);
    }

    protected override void OnAppeared() => StartJetpackBehaviour();

    protected override void Detach()
    {
        // Cleared so that OnFrame cannot light the flame again on the falling toy.
        isUsing = false;
        ShowTrails(false);
        Tumble(detachPosOffset, detachAnimDuration, Vec3.Right * 720f, 1f);
    }

    private void StartJetpackBehaviour()
    {
        StartBehaviour();
        // IsWorn is already false if the toy ended while it was unfolding, and then the flame must
        // stay off.
        isUsing = IsWorn;
        // OnFrame skipped a press made during the unfolding, so a pointer already held is caught
        // here.
        if (isUsing && PointerUtility.IsWorldPressHeld())
            ShowTrails(true);
    }

    private void ShowTrails(bool show)
    {
        foreach (var trail in trailEffects)
            trail.RatePerSecond = show ? jetpackTrailsEmmision : 0f;
        exhaust.ScaleTo(show ? jetpackUsingAnimationExhaustScale : 1f, jetpackUsingAnimationDuration).Eased(Ease.InSine);
    }
}
