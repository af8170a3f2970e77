/*
 * Plays once without being told: the first frame starts a slide down by 65 units and a fade of the
 * same length, and the object is destroyed when the fade ends.
 */
namespace MergeItemBag.UI;

/// <summary>A note that sinks from the full bag and fades away.</summary>
public sealed class NoSpaceMessage : Component
{
    private const float animationDuration = 0.6f;
    private const float moveUnits = -65f;
    private const Ease moveEase = Ease.OutSine;
    private const Ease fadeEase = Ease.InSine;

    public required UiRect messageTransform;
    public required UiLabel messageText;

    protected override void OnFirstFrame()
    {
        // Read only now, after the maker has placed the note.
        var end = messageTransform.AnchoredPosition + new Vec2(0f, moveUnits);
        messageTransform.SlideTo(end, animationDuration).Eased(moveEase);
        messageText.FadeTo(0f, animationDuration).Eased(fadeEase).WhenDone(Object.Destroy);
    }
}
