/*
 * Places a power-up at its start pose, moves it onto a holder and keeps it there until its timer
 * runs out. Prepare drives all of it and calls the subclass hook Begin before the flight. When the
 * time is up, the bar closes first, then the caller's callback runs, and End comes last because it
 * gives the object back.
 */
using Gameplay.Items;
using Gameplay.PlayerBase.Interactions;
using Services;
using UI;

namespace Gameplay.PowerUps;

/// <summary>A power-up that flies onto its holder on the cube and stays while its bar runs down.</summary>
public abstract class WornPowerUp(float defaultSize) : Component, IEquipable, ITimeBasedItem
{
    private const float AppearDuration = 0.5f;

    public Vec3 size = new(defaultSize);
    public Vec3 localPosition = Vec3.Zero;
    public Quat rotation = Quat.Identity;

    public void Prepare(
        float duration, Vec3 startPosition, Vec3 startScale, Quat startRotation, SceneTransform holder, Action? onDurationEnd = null)
    {
        Transform.Place(startPosition, startRotation);
        Transform.LocalScale = startScale;
        Begin();

        // Done before the tweens, whose targets localPosition and rotation are relative to the
        // holder.
        Transform.Reparent(holder);
        Transform.ScaleTo(size, AppearDuration);
        Transform.MoveLocallyTo(localPosition, AppearDuration);
        Transform.TurnLocallyTo(rotation, AppearDuration / 2f);

        PowerUpTimer.StartTimer(this, duration);
        StartRoutine(((ITimeBasedItem)this).TimerRoutine(duration, () =>
        {
            PowerUpTimer.EndTimer(this);
            onDurationEnd?.Invoke();
            End();
        }));
    }

    protected virtual void Begin()
    {
    }

    protected virtual void End() => PowerUpProvider.ReturnPowerUp(Object);
}

/// <summary>Shows that the cube cannot be hurt.</summary>
public sealed class Shield() : WornPowerUp(defaultSize: 1.75f);
