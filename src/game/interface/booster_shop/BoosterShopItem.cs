/*
 * Sells a fixed number of boosters of the kind that Prepare was last given, so Prepare must run
 * before a click is answered. A click on a rewarded offer only registers AddBoosters as the
 * video's reward callback. On a priced offer it compares the price with the coins at hand, then
 * either pays and delivers at once or pops up a message. Both ways end in AddBoosters, which
 * raises the saved stock and then tells BoosterManager.
 */
using Gameplay.Boosters;
using Gameplay.PlayerBase;
using Libraries;
using Managers;
using PlayerDataManagement;
using Utilities;

/// <summary>One offer of the booster shop: some boosters for coins, or for a video.</summary>
public sealed class BoosterShopItem : Component
{
    public const int cubeMagnetBoosterPrice = 15000;
    public const int doubleValueBoosterPrice = 15000;
    private const string x2BoosterPlacementID = "get_x2_booster";
    private const string cubeMagnetPlacementID = "get_cube_magnet_booster";

    public required UiImage boosterIcon;
    public required UiLabel header;
    public required UiLabel priceTag;
    public required UiLabel message;
    public required int count;
    public required bool rewarded;
    public required UiButton getButton;

    private BoosterType boosterType;
    /// <summary>
    /// Buys the whole pack: neither CanBuy nor Buy multiplies it by count. It stays 0 on a rewarded
    /// offer.
    /// </summary>
    private int price;

    private static int CoinsAtHand => Tally.Add(PlayerDataManager.PlayerData.Money, Player.CollectedMoneyInLevel);

    private bool IsForMagnet => boosterType == BoosterType.CubeMagnet;

    public void Prepare(BoosterType boosterType)
    {
        this.boosterType = boosterType;
        boosterIcon.Picture = ImageLibrary.Instance.GetBoosterImage(boosterType);
        if (rewarded)
        {
            header.Text = $"GET X{count}";
            ((RewardedVideoButton)getButton).Placement = IsForMagnet ? cubeMagnetPlacementID : x2BoosterPlacementID;
        }
        else
        {
            price = IsForMagnet ? cubeMagnetBoosterPrice : doubleValueBoosterPrice;
            header.Text = $"BUY X{count}";
            priceTag.Text = $"{price}";
        }

        // Prepare can run again while the last punch is still moving; without the stop and the
        // reset, the new punch would start from a swollen icon.
        Tweens.Kill(boosterIcon.Transform);
        boosterIcon.Transform.LocalScale = Vec3.One;
        boosterIcon.Transform.PunchScale(new Vec3(0.1f), 0.25f).Unscaled();
    }

    public void OnClick()
    {
        if (rewarded)
            RVManager.SetOnRewardCallback(AddBoosters);
        else if (CanBuy())
            Buy();
        else
            ShowNotEnoughMoneyMessage();
    }

    public bool CanBuy() => CoinsAtHand >= price;

    public void ShowNotEnoughMoneyMessage()
    {
        var note = message.Transform;
        note.LocalScale = Vec3.Zero;
        // Ends the tweens of an earlier click, whose delayed shrink would otherwise cut the new
        // message short.
        Tweens.Kill(note);
        note.ScaleTo(1f, 0.5f).Eased(Ease.OutBack).Unscaled();
        note.ScaleTo(0f, 0.25f).Eased(Ease.InBack).After(2f).Unscaled();
    }

    private void Buy()
    {
        Player.SpendCollectedMoney(price);
        AddBoosters();
        // CoinsAtHand is worked out anew here, after the spending, so it must not be read before
        // it.
        BoosterManager.Instance.ShowTransaction(CoinsAtHand, -price);
    }

    private void AddBoosters()
    {
        var stock = PlayerDataManager.PlayerData.BoosterData;
        if (IsForMagnet)
            stock.CubeMagnetBoosterCount += count;
        else
            stock.DoubleValueBoosterCount += count;
        BoosterManager.Instance.OnBoosterBuy(boosterType);
    }
}
