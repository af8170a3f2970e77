/*
 * Moves and scales the card together, over the same time in both directions.
 */
namespace PetCollection.UI;

/// <summary>Brings a pet's card up close, and takes it back.</summary>
public sealed class InspectionAnimation : Component
{
    private const float animDuration = 0.25f;
    private const float scaleFactor = 2f;

    public void Animate(Vec3 position) => Glide(position, scaleFactor);

    public void AnimateBack(Vec3 position, Action? callback) => Glide(position, 1f).WhenDone(callback);

    private Tween Glide(Vec3 position, float scale)
    {
        Tweens.Kill(Transform);
        Transform.ScaleTo(scale, animDuration).Eased(Ease.InOutSine);
        // Only the move is returned; as the scaling lasts equally long, its end marks the end of
        // both.
        return Transform.MoveTo(position, animDuration).Eased(Ease.InOutSine);
    }
}
