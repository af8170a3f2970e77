/*
 * Shows one prize and sends it to its counter. Prepare stores the record and writes its amount,
 * and Appear and OnGiftBoxDisappear move it into place. Collect then chooses the way out by type:
 * coins and cards are handed to PrizeCollector, cubes and boosters fly in and are credited on
 * arrival, and other types are only struck from the ledger.
 */
using GameData.MetaData.Prizes;
using HUD;
using Libraries;

namespace Gameplay.UI.Core;

/// <summary>One prize on show in the pop-up.</summary>
public sealed class PrizeFromBox : Component
{
    private const float MoveDuration = 0.35f;
    private const float CollectDuration = 0.5f;

    public required UiImage icon;
    public required UiLabel cornerValueText;
    public required UiLabel bottomValueText;
    public required UiGroup canvasGroup;
    public required ParticleEmitter[] fx;

    private PrizeData prizeData = null!;

    public void Prepare(PrizeData prize)
    {
        prizeData = prize;
        icon.Picture = ImageLibrary.Instance.GetPrizeImage(prize.PrizeType);
        // Coins show their amount below the icon whatever it is. Cards show theirs in the corner
        // even when it is 1, and other types only from 2 up, so a single cube gets no label.
        if (prize.PrizeType == PrizeType.Coin)
            bottomValueText.Text = $"x{prize.Value}";
        else if (prize.PrizeType == PrizeType.CollectionCard || prize.Value >= 2)
            cornerValueText.Text = $"x{prize.Value}";
    }

    public void Appear(Vec3 from, Vec3 to, Vec3 scale)
    {
        (Transform.LocalScale, Transform.Position) = (Vec3.Zero, from);
        foreach (var effect in fx)
            effect.Transform.LocalScale = scale;
        Transform.ScaleTo(scale, 1f).Eased(Ease.OutBack);
        MoveTo(to);
    }

    public void OnGiftBoxDisappear(Vec3 point) => MoveTo(point);

    /// <summary>
    /// Replaces the stored record, so a later Collect works with the prize given here and not the
    /// one first shown.
    /// </summary>
    public void OnDoublePrize(PrizeData prize)
    {
        Prepare(prize);
        Transform.PunchScale(new Vec3(0.1f), 0.5f);
    }

    public void Collect(PrizeCollector prizeCollector, Action callback)
    {
        var target = prizeCollector.GetIndicatorTransform(prizeData.PrizeType);
        switch (prizeData.PrizeType)
        {
            case PrizeType.Coin:
                // The flying coins credit the prize themselves, so this icon only fades out. The
                // callback runs once the whole coin routine has finished.
                prizeCollector.CollectCoins(prizeData, Transform.Position, 1f, callback);
                canvasGroup.FadeTo(0f, CollectDuration);
                OnCollect();
                break;
            case PrizeType.Cube or PrizeType.CubeMagnetBooster or PrizeType.DoubleValueBooster:
                MoveInto(target.Position, () => Credit(prizeCollector, callback));
                break;
            case PrizeType.CollectionCard:
                MimicTransform(target, () => HandToDealer(prizeCollector, callback));
                break;
            default:
                SetPrizeAsCollected();
                callback();
                break;
        }
    }

    public PrizeType GetPrizeType() => prizeData.PrizeType;

    public void SetPrizeAsCollected() => PrizeLedger.Strike(prizeData);

    private void Credit(PrizeCollector prizeCollector, Action callback)
    {
        prizeCollector.CollectAnimCallback(prizeData, prizeData.Value);
        OnCollect();
        callback();
    }

    private void HandToDealer(PrizeCollector prizeCollector, Action callback)
    {
        // The count is read before the record is struck below. The callback goes along to the
        // dealer, which runs it only after the cards have been collected and cleared away.
        prizeCollector.CollectCollectionCards(prizeData.Value, dimOut: false, callback);
        prizeCollector.HideBoosterCollectPoint(0f);
        SetPrizeAsCollected();
        OnCollect();
        canvasGroup.Alpha = 0f;
    }

    private void MoveTo(Vec3 point, Action? callback = null) =>
        Transform.MoveTo(point, MoveDuration).Eased(Ease.InOutSine).WhenDone(callback);

    private void MoveInto(Vec3 point, Action callback)
    {
        Transform.ScaleTo(Vec3.Zero, CollectDuration).Eased(Ease.InBack);
        Transform.MoveTo(point, CollectDuration).Eased(Ease.InSine).WhenDone(callback);
    }

    /// <summary>
    /// Takes on the model's size as well as its place. The callback follows the 0.35 second move,
    /// not the 0.5 second scaling.
    /// </summary>
    private void MimicTransform(SceneTransform model, Action callback)
    {
        Transform.ScaleTo(model.LocalScale, CollectDuration).Eased(Ease.InSine);
        MoveTo(model.Position, callback);
    }

    /// <summary>
    /// A rate of zero stops new particles, while those already out can finish.
    /// </summary>
    private void OnCollect() => Array.ForEach(fx, effect => effect.RatePerSecond = 0f);
}
