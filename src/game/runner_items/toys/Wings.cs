/*
 * Passes equipping, flapping, folding and detaching on to each WingAnimation. Taps flap the wings
 * as soon as the toy is taken, even before OnAppeared starts the behaviour.
 */
using Gameplay.Toys.Animations;
using Utilities;

namespace Gameplay.Toys;

/// <summary>Let the cube glide far and fast, flapping at every tap.</summary>
public sealed class Wings() : UnfoldingToy(appearAnimDuration: 0.5f)
{
    public required WingAnimation[] wingAnimations;

    public void EndWingsBehaviour() => EndBehaviour();

    public void Flap()
    {
        foreach (var wing in wingAnimations)
            wing.AnimateFlap();
    }

    public void CloseWings(float delay)
    {
        // Folding would kill the tweens that carry loose wings away.
        if (!IsWorn)
            return;

        foreach (var wing in wingAnimations)
            wing.CloseWings(delay);
    }

    protected override void OnFrame()
    {
        if (IsWorn && Pointer.WasPressed && PointerUtility.IsWorldPressHeld())
            Flap();
    }

    protected override void Appear()
    {
        base.Appear();
        foreach (var wing in wingAnimations)
            wing.AnimateEquip();
    }

    protected override void OnAppeared() => StartBehaviour();

    /// <summary>
    /// Uses no Tumble: each wing's pivot flies off by itself.
    /// </summary>
    protected override void Detach()
    {
        foreach (var wing in wingAnimations)
            wing.AnimateDetach();
    }
}
