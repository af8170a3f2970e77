/*
 * Animates a chest through its stages: PlayAppear, PlayOpen, PlayGenerateGift as prizes come out,
 * and PlayDisappear. The landing starts the glow, and the end of the landing turn starts the
 * repeated shaking, which PlayOpen cancels. The chest's own movement and shrinking act on gfx,
 * while the prize punches act on scaleParent, so the two scales do not disturb each other. SetGlow
 * can put the glow under another parent, but the chest still owns it and destroys it.
 */
using Utilities;

namespace UI;

/// <summary>A prize chest: it drops in, shakes until it is opened, throws out its prizes and sinks away.</summary>
public sealed class PrizeBoxAnimator : Component
{
    private const float appearAnimDuration = 0.75f;
    private const float idleAnimDuration = 1f;
    private const float idleAnimRotateShake = 7f;
    private const float openAnimDuration = 0.75f;
    private const float generatePrizeScalePunchDuration = 0.075f;
    private const float generatePrizeScalePunch = 0.125f;
    private const float disappearAnimDuration = 0.75f;
    private const float scaleRate = 150f;
    private const float OpenDrop = 275f;
    private const float ExitDrop = 1500f;
    private const float ExitDelay = 0.6f;

    public required SceneTransform gfx;
    public required SceneTransform scaleParent;
    public required SceneTransform topGfx;
    public required SceneTransform glowFXParent;
    public required ParticleSystemModifier[] glowFX;
    public required ParticleSystemModifier glowBlastFX;

    private readonly Vec3 appearAnimStartPos = new(0f, 1500f, -350f);
    private readonly Vec3 appearAnimStartRot = new(0f, -85f, -40f);
    private readonly Vec3 appearAnimLandingPos = new(0f, 0f, -350f);
    private readonly Vec3 appearAnimLandingRot = new(0f, -85f, 12.5f);
    private readonly Vec3 openAnimTopRotation = new(0f, 0f, -105f);
    private readonly Vec3 disappearAnimRot = new(0f, -85f, 25f);

    public void SetGlow(SceneTransform parent)
    {
        glowFXParent.Reparent(parent);
        // Resets the glow to the new parent's origin, so it does not keep the pose it had at the
        // chest.
        glowFXParent.PlaceLocally(Vec3.Zero, Quat.Identity);
    }

    public void PlayAppear(Action? callback)
    {
        gfx.PlaceLocally(appearAnimStartPos, Quat.FromDegrees(appearAnimStartRot));
        gfx.LocalScale = new Vec3(scaleRate);
        gfx.MoveLocallyTo(appearAnimLandingPos, appearAnimDuration).Eased(Ease.InSine).WhenDone(PlayGlowFX);
        // The turn starts 0.25 seconds late and so ends at 1 second, a quarter second after the
        // fall. The callback and the idle shaking wait for it.
        gfx.TurnLocallyTo(appearAnimLandingRot, appearAnimDuration).Eased(Ease.OutBack).After(0.25f)
            .WhenDone(callback)
            .WhenDone(PlayIdle);
    }

    public void PlayOpen()
    {
        // Without this the repeating shake would go on rocking the opened chest.
        CancelCall(Shake);
        glowBlastFX.Play(reset: false);
        StopParticles();
        topGfx.TurnLocallyTo(openAnimTopRotation, openAnimDuration).Eased(Ease.OutBack);
        gfx.MoveLocalYTo(gfx.Position.Y - OpenDrop, openAnimDuration / 2f);
        // Relative to the present size: a chest at the 150 set by PlayAppear shrinks to 112.5.
        gfx.ScaleTo(gfx.LocalScale * 0.75f, openAnimDuration / 2f);
    }

    public void PlayGenerateGift()
    {
        // A call may come before the previous 0.075 second punch has ended. That punch is dropped
        // and the scale restored, or the next would start from a swollen chest.
        Tweens.Kill(scaleParent);
        scaleParent.LocalScale = Vec3.One;
        scaleParent.PunchScale(new Vec3(generatePrizeScalePunch), generatePrizeScalePunchDuration, 0, 0f);
    }

    public void PlayDisappear(Action? callback)
    {
        // The lid shuts only as the chest drops away: shut any sooner, it stands closed beside its own prizes,
        // as if it had never opened.
        topGfx.TurnLocallyTo(Vec3.Zero, disappearAnimDuration).Eased(Ease.InExpo).After(ExitDelay);
        // Begins at 0.75 seconds, when the drop that starts at 0.6 is already under way. The drop
        // ends at 1.35 seconds and runs the callback.
        gfx.TurnLocallyTo(disappearAnimRot, 0.25f).After(disappearAnimDuration);
        gfx.MoveLocalYTo(gfx.Position.Y - ExitDrop, disappearAnimDuration).Eased(Ease.InOutBack).After(ExitDelay).WhenDone(callback);
        CallLater(StopParticles, 0.25f);
    }

    // The glow was handed to another parent, and would otherwise outlive its chest.
    protected override void OnDestroyed() => glowFXParent.Object.Destroy();

    private void PlayGlowFX()
    {
        glowFXParent.Object.Active = true;
        Array.ForEach(glowFX, glow => glow.Play(reset: false));
    }

    private void PlayIdle()
    {
        // Each shake lasts 1 second of the 2 second period, so the chest rests for a second
        // between shakes.
        CallRepeatedly(Shake, firstAfter: 1f, period: 2f);
        glowFXParent.TurnLocallyBy(Vec3.Forward * 180f, 25f).Eased(Ease.Linear).Looped();
    }

    private void Shake() => gfx.PunchRotation(Vec3.Right * idleAnimRotateShake, idleAnimDuration, vibrato: 5);

    private void StopParticles() => Array.ForEach(glowFX, glow => glow.Stop(1f));
}
