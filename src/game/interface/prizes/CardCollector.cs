/*
 * Runs one round of card dealing. Prepare lays out the cells, resets the deck and starts Deal,
 * which tries to draw a pet for each cell and then shows the collect button. The tap reaches
 * OnCollectClick, which starts CollectCards: new pets fly to the collection icon and duplicates
 * pay out through prizeCollector. Hide then destroys the cards and reports to the caller. The
 * round's cards live in generatedCards, so one round must end before the next is prepared.
 */
using PetCollection;
using PlayerDataManagement;
using UI;
using UI.Core;

namespace HUD;

/// <summary>Deals collection cards face up; at the player's tap new pets join the collection and duplicates pay coins.</summary>
public sealed class CardCollector : Component
{
    private const float CardInterval = 0.25f;
    private const float FadeDuration = 0.25f;

    public PrizeCollector prizeCollector = null!;
    public required SceneTransform cardUnboxingPoint;
    public required SceneTransform cardCollectPoint;
    public required SceneTransform cardsParent;
    public required SceneTransform deck;
    public required UiLabel cardCountInDeckText;
    public required SceneObject tapToCollectButton;
    public required SceneObject bgImage;
    public required UiGroup collectionIconPoint;
    public required UiGroup canvasGroup;
    public required CustomLayout customLayout;
    public required ITemplate<CollectionCardPrize> collectionCardPrize;

    private List<CollectionCardPrize> generatedCards = [];
    private Action? collectCallback;

    public void Prepare(int cardCount, bool dimOut, Action? collectCallback)
    {
        this.collectCallback = collectCallback;
        customLayout.Prepare(cardCount);
        bgImage.Active = dimOut;
        Object.Active = true;
        canvasGroup.Alpha = 1f;
        SetDeck(cardCount, punchScale: false);
        generatedCards = [];
        StartRoutine(Deal(cardCount));
    }

    public void OnCollectClick()
    {
        tapToCollectButton.Active = false;
        // The icon fades in only when at least one card is new, since no duplicate flies to it.
        // TrueForAll is true for an empty list, so a deal without cards leaves the icon hidden
        // too.
        if (!generatedCards.TrueForAll(card => card.IsDuplicate))
            ShowCardCollectionIcon();
        StartRoutine(CollectCards());
    }

    public SceneTransform GetCardUnboxingPoint() => cardUnboxingPoint;

    public Vec3 GetCollectionIconPoint() => cardCollectPoint.Position;

    public void ShowCardCollectionIcon() => collectionIconPoint.FadeTo(1f, FadeDuration);

    public void HideCardCollectionIcon() => collectionIconPoint.Alpha = 0f;

    private IEnumerator<Wait> Deal(int cardCount)
    {
        yield return Wait.Seconds(CardInterval);
        for (var i = 0; i < cardCount; i++)
        {
            TryDealTo(customLayout.GetCell(i));
            // Counts what is left: with 3 cards the label goes from x3 to x2, x1 and x0, and the
            // last step shrinks the deck away. It falls even when no pet could be drawn.
            SetDeck(cardCount - i - 1, punchScale: true);
            yield return Wait.Seconds(CardInterval);
        }

        tapToCollectButton.Active = true;
    }

    private void TryDealTo(SceneTransform cell)
    {
        try
        {
            var (pet, _) = PetCollectionManager.GetRandomPet(out var isDuplicate);
            var card = collectionCardPrize.Make(cardsParent);
            generatedCards.Add(card);
            // Runs before the save, because for a duplicate it enters the coins owed in the
            // ledger.
            card.Prepare(pet, cardUnboxingPoint.Position, isDuplicate);
            card.Appear(cell.Position, cell.LocalScale, callback: null);

            // The card is the player's from its draw, so that leaving while it waits for the tap keeps it.
            PlayerDataManager.Instance.SavePlayerData();
        }
        catch (InvalidOperationException)
        {
            // There is no pet to draw, which the draw has logged; the card is skipped.
        }
    }

    private void SetDeck(int count, bool punchScale)
    {
        cardCountInDeckText.Text = $"x{count}";
        Tweens.Kill(deck);
        // A killed punch can leave the deck at an odd size, and a finished round leaves it at
        // zero, so each update starts from full scale.
        deck.LocalScale = Vec3.One;
        if (count <= 0)
            deck.ScaleTo(Vec3.Zero, 0.25f).Eased(Ease.InBack);
        else if (punchScale)
            deck.PunchScale(new Vec3(0.15f), 0.15f);
    }

    private IEnumerator<Wait> CollectCards()
    {
        foreach (var card in generatedCards)
        {
            if (card.IsDuplicate)
                card.CollectAsDuplicate(prizeCollector, callback: null);
            else
                card.CollectAsNew(this, () => collectionIconPoint.Transform.PunchScale(new Vec3(0.2f), 0.1f));
            yield return Wait.Seconds(CardInterval);
        }

        // With the interval after the last card this leaves 1 second, enough for that card's 0.5
        // second flight to end before the fade and before Hide destroys it.
        yield return Wait.Seconds(0.75f);
        canvasGroup.FadeTo(0f, FadeDuration).WhenDone(Hide);
    }

    // Switched off before the callback, which may deal the next cards.
    private void Hide()
    {
        HideCardCollectionIcon();
        generatedCards.ForEach(card => card.Object.Destroy());
        Object.Active = false;
        collectCallback?.Invoke();
    }
}
