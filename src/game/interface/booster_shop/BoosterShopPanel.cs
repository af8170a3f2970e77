using Gameplay.Boosters;

/// <summary>The pop-up that sells one kind of booster while the run is paused.</summary>
public sealed class BoosterShopPanel : Component
{
    private const float showAnimDuration = 0.25f;

    public required BoosterShopItem[] shopItems;
    public required SceneTransform gfx;

    private bool active;
    private Action? hideCallback;

    /// <summary>Opens the shop, or turns the open shop to another booster.</summary>
    public void ShowPanel(BoosterType boosterType, Action? hideCallback)
    {
        this.hideCallback = hideCallback;
        if (!active)
        {
            Object.Active = active = true;
            gfx.LocalScale = Vec3.Zero;
            gfx.ScaleTo(1f, showAnimDuration).Eased(Ease.OutBack).Unscaled();
            BoosterManager.Instance.OnShopOpen();
        }

        PrepareShopItems(boosterType);
    }

    public void PrepareShopItems(BoosterType boosterType)
    {
        foreach (var item in shopItems)
            item.Prepare(boosterType);
    }

    public void OnOfferSelected() => BoosterManager.Instance.UpdateBoosterValues();

    public void OnExitClick() => HidePanel();

    public void HidePanel()
    {
        BoosterManager.Instance.OnShopClose();
        Object.Active = active = false;
        hideCallback?.Invoke();
    }
}
