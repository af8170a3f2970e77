/*
 * Takes a prize from acceptance to credit. PrepareForCollectPrize checks the type and enters a
 * valid prize in PrizeLedger as owed, and one of the Collect methods then animates it. Cubes and
 * boosters go through FlyIn and are paid in one sum on arrival, while coins go through FlyCoins
 * and are paid as each one lands. Both credit through CollectAnimCallback, which also updates the
 * counter. Collection cards are passed on to cardCollector.
 */
using FX;
using GameData.MetaData.Prizes;
using HUD.Core;
using PetCollection;
using PlayerDataManagement;

namespace HUD;

/// <summary>
/// The one road of every prize: accepts and lists it, flies it into its counter and credits it. A record
/// is used up on the way, so callers hand over copies of design data.
/// </summary>
public sealed class PrizeCollector : Component
{
    public required CardCollector cardCollector;
    public required HUDManager hudManager;
    public required ITemplate<PrizeCollectEffect> coinPrizeCollectAnimationPrefab;
    public required UiGroup boosterCollectPoint;

    private MoneyIndicator Coins => hudManager.moneyIndicator;
    private MergeItemCountIndicator Cubes => hudManager.mergeItemCountIndicator;

    /// <summary>
    /// The counters are shown either way, but a type that cannot be given now returns before the
    /// ledger is touched, so nothing is owed for it. Callers should read isPrizeValid before going
    /// on to collect.
    /// </summary>
    public void PrepareForCollectPrize(PrizeData prizeData, out bool isPrizeValid)
    {
        Cubes.Show();
        Coins.Show();
        isPrizeValid = IsPrizeValid(prizeData.PrizeType);
        if (!isPrizeValid)
            return;

        PrizeLedger.DrawBooster(prizeData);
        PrizeLedger.Owe(prizeData);
    }

    public void CollectCoins(PrizeData prizeData, Vec3 creationPos, float startPosRandomizationScale, Action? callback) =>
        StartRoutine(FlyCoins(prizeData, creationPos, startPosRandomizationScale, callback));

    public void CollectCubes(PrizeData prizeData, SceneTransform cube, Action? callback) => FlyIn(prizeData, cube, 1f, callback);

    public void CollectBooster(PrizeData prizeData, SceneTransform booster, Action? callback)
    {
        ShowBoosterCollectPoint();
        FlyIn(prizeData, booster, 0.5f, callback);
    }

    public void CollectCollectionCards(int count, bool dimOut, Action? callback) => cardCollector.Prepare(count, dimOut, callback);

    public void CollectAnimCallback(PrizeData prizeData, int value)
    {
        // Paid first, because the counters below are filled from the player's saved totals.
        PrizeLedger.Pay(prizeData, value);
        switch (prizeData.PrizeType)
        {
            case PrizeType.Cube:
                Cubes.UpdateMergeItemCountText(PlayerDataManager.PlayerData.MergeLayerInventoryData.MergeItemCount);
                Cubes.AnimateValueChange();
                break;
            case PrizeType.Coin:
                Coins.UpdateMoneyText(PlayerDataManager.PlayerData.Money);
                Coins.AnimateMoneyChange();
                break;
            case PrizeType.CubeMagnetBooster or PrizeType.DoubleValueBooster:
                boosterCollectPoint.Transform.PunchScale(new Vec3(0.2f), 0.1f).WhenDone(() => HideBoosterCollectPoint(0.2f));
                break;
        }
    }

    public SceneTransform GetIndicatorTransform(PrizeType prizeType) => prizeType switch
    {
        PrizeType.Coin => Coins.coinIconPivot,
        PrizeType.Cube => Cubes.cubeIconPivot,
        PrizeType.CubeMagnetBooster or PrizeType.DoubleValueBooster => boosterCollectPoint.Transform,
        PrizeType.CollectionCard => cardCollector.GetCardUnboxingPoint(),
        _ => Coins.Transform,
    };

    public void ShowBoosterCollectPoint()
    {
        // Stops a hide still waiting or fading, which would otherwise switch off the point just
        // shown.
        Tweens.Kill(boosterCollectPoint);
        boosterCollectPoint.Object.Active = true;
        boosterCollectPoint.FadeTo(1f, 0.125f);
    }

    public void HideBoosterCollectPoint(float delay) =>
        boosterCollectPoint.FadeTo(0f, 0.35f).After(delay).WhenDone(() => boosterCollectPoint.Object.Active = false);

    /// <summary>Whether a prize of this type can be given now: cards only once the pets are open.</summary>
    public static bool IsPrizeValid(PrizeType prizeType) =>
        prizeType != PrizeType.CollectionCard || PetCollectionManager.IsPetCollectionUnlocked();

    /// <summary>How many coins one flying coin stands for.</summary>
    private static int GetPrizeCollectAnimValue(int value) => value switch
    {
        <= 750 => 25,
        <= 1000 => 50,
        <= 5000 => 100,
        _ => 250,
    };

    /// <summary>
    /// Splits the sum into flying coins and a remainder. A prize of 760 uses coins worth 50, so 15
    /// fly and pay 750, and the last 10 are paid after the 1 second wait. A prize of 20 sends no
    /// coin and is paid wholly as remainder.
    /// </summary>
    private IEnumerator<Wait> FlyCoins(PrizeData prize, Vec3 start, float scatter, Action? callback)
    {
        // The sum and the coin value are fixed before any payment, since the record is used up on
        // the way and a later read could give less.
        var total = prize.Value;
        var each = GetPrizeCollectAnimValue(total);
        var target = GetIndicatorTransform(prize.PrizeType);
        for (var i = 0; i < total / each; i++)
        {
            // The first coin leaves at once and the others follow one a frame, rather than all in
            // a single burst.
            if (i > 0)
                yield return Wait.NextFrame;
            coinPrizeCollectAnimationPrefab.Make(Transform)
                .PlayCoins(hudManager.UICamera, start, target, scatter, () => CollectAnimCallback(prize, each));
        }

        yield return Wait.Seconds(1f);
        PrizeLedger.Pay(prize, total % each);
        // The remainder has no coin to update the counter on landing, so the text is brought up to
        // the balance here.
        Coins.UpdateMoneyText(PlayerDataManager.PlayerData.Money, total, MoneyIndicatorMessageType.UIPanel);
        yield return Wait.Seconds(0.25f);
        callback?.Invoke();
    }

    private void FlyIn(PrizeData prize, SceneTransform token, float duration, Action? callback)
    {
        token.ScaleTo(Vec3.Zero, duration).Eased(Ease.InBack);
        // The target position is read once, so the token flies to where the counter stood at the
        // start. The prize is credited before the callback, so the caller already finds it paid.
        token.MoveTo(GetIndicatorTransform(prize.PrizeType).Position, duration).Eased(Ease.InBack).WhenDone(() =>
        {
            CollectAnimCallback(prize, prize.Value);
            callback?.Invoke();
        });
    }
}
