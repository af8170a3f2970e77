/*
 * Attaches a touched toy to its holder on the current body and gives it the movement calls to make
 * when its behaviour starts and ends. A trampoline is not worn and only throws the player. When
 * the body changes, ExtractToys has to release the worn toys before the old body goes, and Prepare
 * binds them to the new one. Prepare must also come before the first toy, since the holders are
 * read from playerShape.
 */
using Gameplay.PlayerBase.PlayerShapes.Core;
using Gameplay.Toys;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Puts toys on the cube, ties them to the movement rules that they switch, and carries them to each new body.</summary>
public sealed class ToyInteractionHandler : Component
{
    private const float trampolineUseCooldownTime = 0.1f;

    public required PlayerMovement playerMovement;
    public required PlayerWheelsSensor wheelsSensor;

    private IPlayerShape playerShape = null!;
    /// <summary>
    /// Each of these fields holds the latest toy of its kind and is not cleared when the toy ends,
    /// so IsWorn has to be asked before a toy is carried over.
    /// </summary>
    private Propeller? propeller;
    private Jetpack? jetpack;
    private Spring? spring;
    private Wings? wings;
    private Wheels? wheels;
    /// <summary>
    /// The lowest float lets the first bounce pass the cooldown test at any game time.
    /// </summary>
    private float trampolineLastUseTime = float.MinValue;

    // A toy that has ended is still alive while it tumbles away, and must not be fetched back.
    private IEnumerable<(IEquipable Toy, SceneTransform Holder)> WornToys => new (WornToy? Toy, SceneTransform Holder)[]
    {
        (propeller, playerShape.PropellerHolder),
        (jetpack, playerShape.JetpackHolder),
        (spring, playerShape.SpringHolder),
        (wings, playerShape.WingsHolder),
        (wheels, playerShape.WheelsHolder),
    }.Where(slot => slot.Toy is { IsWorn: true }).Select(slot => ((IEquipable)slot.Toy!, slot.Holder));

    public void Prepare(IPlayerShape shape)
    {
        playerShape = shape;
        RebindToys();
    }

    public void ExtractToys()
    {
        foreach (var (toy, _) in WornToys)
            toy.Release();
    }

    public void HandleToyTrigger(IToy toy)
    {
        var movement = playerMovement;
        switch (toy)
        {
            case Trampoline trampoline:
                Bounce(trampoline);
                break;
            case Propeller taken:
                (propeller = taken).Interact(
                    playerShape.PropellerHolder, () => movement.StartPropellerBehaviour(taken.YLimit), movement.EndPropellerBehaviour);
                break;
            case Jetpack taken:
                (jetpack = taken).Interact(playerShape.JetpackHolder, movement.StartJetpackBehaviour, movement.EndJetpackBehaviour);
                break;
            case Spring taken:
                (spring = taken).Interact(
                    playerShape.SpringHolder,
                    movement.StartSpringBehaviour,
                    movement.EndSpringBehaviour,
                    movement.SetSpringJumpVelocityMultiplier,
                    [playerShape.ColliderTransform]);
                break;
            case Wings taken:
                (wings = taken).Interact(playerShape.WingsHolder, movement.StartWingsBehaviour, movement.EndWingsBehaviour);
                break;
            case Wheels taken:
                // Comes before Interact, so movement has been told about the wheels before
                // StartDriving can be called.
                movement.EnableWheelsDeactivated();
                (wheels = taken).Interact(playerShape.WheelsHolder, StartDriving, EndDriving);
                break;
        }
    }

    public void TryCloseWings(float delay) => wings?.CloseWings(delay);

    public void OnDangerHit() => TryCloseWings(0f);

    public void UpdateWheels((Vec3 Position, Quat Rotation)[] wheelData) => wheels?.UpdateWheels(wheelData);

    public void PlayWheelsJumpAnimation() => wheels?.PlayJumpAnimation();

    private void RebindToys()
    {
        foreach (var (toy, holder) in WornToys)
            toy.Bind(holder);
    }

    private void Bounce(Trampoline trampoline)
    {
        // Several contacts with a trampoline in quick succession count as one. After a bounce at
        // 10.00 s, a contact at 10.05 s is dropped and one at 10.15 s bounces again. The time is
        // shared by all trampolines.
        if (GameTime.Now <= trampolineLastUseTime + trampolineUseCooldownTime)
            return;

        trampolineLastUseTime = GameTime.Now;
        playerMovement.JumpByTrampoline(trampoline.ThrowHeight, trampoline.GetPositionX());
        trampoline.AnimateJumpForce();
    }

    private void StartDriving()
    {
        playerMovement.StartWheelsBehaviour();
        // The sensor runs only while driving. Turning it off in EndDriving makes its OnDisabled
        // leave the accelerator that it was on.
        wheelsSensor.Enabled = true;
    }

    private void EndDriving()
    {
        playerMovement.EndWheelsBehaviour();
        wheelsSensor.Enabled = false;
    }
}
