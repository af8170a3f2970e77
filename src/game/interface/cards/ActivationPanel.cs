/*
 * Plays the sequence that follows the winning of a card. Activate fills in the texts and picture,
 * then flies the caller's icon onto the panel's own card and swaps the two. The routine Present
 * then holds the card on view, shrinks it into the collection icon at the edge and calls Hide. The
 * caller's callback is kept in onHide from Activate until Hide, about 3.7 seconds later.
 */
using Collection;

namespace UI;

/// <summary>Presents a newly won card, and then flies it into the collection.</summary>
public sealed class ActivationPanel : Component
{
    private const float stayDuration = 2.25f;
    private const float animDuration = 0.35f;
    private const float buttonPunchAnimDuration = 0.2f;
    private const float ArrivalDuration = 0.5f;
    private const float TextFadeDuration = 0.2f;
    private const float HideDelay = 0.5f;
    private const float ParticlesPerSecond = 10f;

    public required UiGroup canvasGroup;
    public required UiLabel collectionInfo;
    public required UiLabel collectionInfoHeader;
    public required UiImage collectionImage;

    /// <summary>Waits beyond the right edge, and is slid into view by its pivot.</summary>
    public required UiRect collectionsIcon;
    public required SceneTransform collectionsIconRefPoint;
    public required SceneObject particlesParent;
    public required ParticleEmitter[] particles;
    public required CollectionManager collectionManager;

    private Action? onHide;

    private UiRect Card => collectionImage.Object.Rect;

    public void Activate(int lvlNumber, SceneTransform collectionIcon, Action? hideCallback)
    {
        FetchActivatedContentData(lvlNumber);
        onHide = hideCallback;
        Object.Active = true;

        // The icon must share the card's parent before it moves, because the target is the card's
        // local position.
        collectionIcon.Reparent(Card.Parent);
        collectionIcon.MoveLocallyTo(Card.LocalPosition, ArrivalDuration).Eased(Ease.OutSine);
        collectionIcon.Object.Rect.ResizeTo(Card.SizeBeyondAnchors, ArrivalDuration).Eased(Ease.OutBack);
        // The three tweens last equally long, so the end of this one stands for the end of the
        // flight.
        collectionIcon.ScaleTo(1f, ArrivalDuration).Eased(Ease.OutBack).WhenDone(() =>
        {
            PutAway(collectionIcon);
            Card.Object.Active = true;
            StartRoutine(Present());
        });
    }

    /// <summary>
    /// When no card belongs to the level, the picture and both texts stay as they were.
    /// </summary>
    public void FetchActivatedContentData(int lvlNumber)
    {
        if (collectionManager.GetActivatedCollectionData(lvlNumber) is not { } card)
            return;

        collectionImage.Picture = card.CollectionImage;
        collectionInfoHeader.Text = card.ActivationInfo.ToUpperInvariant();
        collectionInfo.Text = card.ItemNameSimple.ToUpperInvariant();
    }

    public void Hide()
    {
        // Runs before the fade, so the caller goes on while the panel is still visible for another
        // quarter of a second.
        onHide?.Invoke();
        canvasGroup.FadeTo(0f, 0.25f).WhenDone(() => Object.Active = false);
    }

    private static void PutAway(SceneTransform picture)
    {
        picture.Object.Active = false;
        Tweens.Kill(picture);
    }

    private IEnumerator<Wait> Present()
    {
        particlesParent.Active = true;
        yield return Wait.Seconds(stayDuration);

        collectionInfo.FadeTo(0f, TextFadeDuration);
        collectionInfoHeader.FadeTo(0f, TextFadeDuration);
        foreach (var emitter in particles)
            Tweens.Number(emitter, ParticlesPerSecond, 0f, TextFadeDuration, rate => emitter.RatePerSecond = rate);

        // Takes 0.28 of the flight's 0.35 seconds, so the card has its final size before it lands.
        Card.ScaleTo(0.15f, animDuration * 0.8f);
        Card.MoveTo(collectionsIconRefPoint.Position, animDuration).Eased(Ease.Linear);
        // The icon is out after half the flight, in time to receive the card.
        collectionsIcon.PivotXTo(0.965f, animDuration / 2f);
        yield return Wait.Seconds(animDuration);

        collectionsIcon.PunchScale(new Vec3(0.2f), buttonPunchAnimDuration);
        PutAway(Card);
        yield return Wait.Seconds(HideDelay);

        collectionsIcon.PivotXTo(0f, animDuration / 3f).Eased(Ease.InOutBack);
        yield return Wait.Seconds(animDuration / 3f);
        Hide();
    }
}
