/*
 * Carries one drawn pet from the deck to its cell and on to collection. Prepare must come first,
 * as it sets the duplicate flag and, for a duplicate, enters its coins in the ledger. Appear then
 * flies the card in and turns it over. At collection the caller reads IsDuplicate to choose
 * between CollectAsNew and CollectAsDuplicate.
 */
using GameData.MetaData.Prizes;
using HUD;
using PetCollection.GameData;

namespace UI.Core;

/// <summary>One dealt card, which flips open to show its pet.</summary>
public sealed class CollectionCardPrize : Component
{
    private const int duplicateCardBonus = 500;
    private const float halfFlipDuration = 0.125f;
    private const float flipDelay = 0.35f;
    private const float FlightDuration = 0.5f;

    public required UiImage itemImage;
    public required UiLabel itemNameText;
    public required SceneObject newIndicator;
    public required UiGroup canvasGroup;
    public required SceneTransform back;
    public required SceneTransform front;
    public required ParticleEmitter fx;

    private readonly Vec3 flipRotation = new(0f, -90f, 0f);
    /// <summary>
    /// Held by the card, so the record owed in Prepare is the same one that CollectCoins later pays
    /// off.
    /// </summary>
    private readonly PrizeData duplicateCoins = new(PrizeType.Coin, duplicateCardBonus);
    /// <summary>
    /// The cell's X scale from Appear, kept to set how widely the coins scatter when a duplicate
    /// pays out.
    /// </summary>
    private float scale;

    public bool IsDuplicate { get; private set; }

    public void Prepare(PetDataObject petData, Vec3 initialPos, bool isDuplicate)
    {
        itemImage.Picture = petData.Image;
        itemNameText.Text = petData.DisplayName.ToUpperInvariant();
        newIndicator.Active = !isDuplicate;
        Transform.Position = initialPos;
        IsDuplicate = isDuplicate;

        // A new pet is saved by its draw; a duplicate's coins are owed from the same moment.
        if (isDuplicate)
            PrizeLedger.Owe(duplicateCoins);
    }

    public void Appear(Vec3 position, Vec3 scale, Action? callback)
    {
        this.scale = scale.X;
        Transform.LocalScale = Vec3.Zero;
        fx.Transform.LocalScale = scale;
        Transform.ScaleTo(scale, 0.75f).Eased(Ease.OutBack);
        // Both follow-ups run on landing, so the callback comes while the flip still has to play
        // out.
        Transform.MoveTo(position, FlightDuration).Eased(Ease.InSine).WhenDone(Flip).WhenDone(callback);
    }

    public void CollectAsNew(CardCollector cardCollector, Action? callback)
    {
        Transform.ScaleTo(Vec3.Zero, FlightDuration).Eased(Ease.InBack);
        Transform.MoveTo(cardCollector.GetCollectionIconPoint(), FlightDuration).Eased(Ease.InSine).WhenDone(callback);
    }

    public void CollectAsDuplicate(PrizeCollector prizeCollector, Action? callback)
    {
        prizeCollector.CollectCoins(duplicateCoins, Transform.Position, scale, callback);
        back.TurnLocallyTo(flipRotation, FlightDuration);
        canvasGroup.FadeTo(0f, FlightDuration);
    }

    private void Flip()
    {
        // The back turns edge on, ShowFront swaps the sides, and the front turns flat. The back is
        // done 0.475 seconds after landing (0.35 + 0.125), just when the front begins, and the
        // card lies open at 0.6.
        back.TurnLocallyTo(flipRotation, halfFlipDuration).Eased(Ease.InSine).After(flipDelay).WhenDone(ShowFront);
        front.TurnLocallyTo(Vec3.Zero, halfFlipDuration).Eased(Ease.OutSine).After(flipDelay + halfFlipDuration);
    }

    private void ShowFront()
    {
        (back.Object.Active, front.Object.Active) = (false, true);
        if (!IsDuplicate)
            fx.Play();
    }
}
