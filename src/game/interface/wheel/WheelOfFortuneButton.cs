/*
 * Opens the wheel from the menu and takes itself away when no spin is left. On the first frame it
 * either disappears at once or starts a repeated twirl of its picture; later, CheckAvalibility,
 * handed to the wheel's pop-up as a callback, shrinks it.
 */
using GameplayMeta.MergeAndBuildGameplay.UI;
using PetCollection;
using PlayerDataManagement;

namespace UI.WheelOfFortune;

/// <summary>The menu's way to the wheel, there only while it has spins to give.</summary>
public sealed class WheelOfFortuneButton : Component
{
    private const float hideAnimDuration = 0.25f;
    private const float HideDelay = 0.75f;

    public required MergeAndBuildUIManager uiManager;
    public required SceneTransform gfx;

    public static bool IsAvailable() => PetCollectionManager.IsPetCollectionUnlocked()
        && PlayerDataManager.PlayerData.WheelOfFortuneData.WheelOfFortuneSpinTokenCount > 0;

    public void OnClick()
    {
        // Asked again because the button can still be seen during the delay and the shrinking.
        if (IsAvailable())
            uiManager.ShowWheelOfFortune(CheckAvalibility);
    }

    public void CheckAvalibility()
    {
        if (!IsAvailable())
            Transform.ScaleTo(0f, hideAnimDuration).After(HideDelay).Eased(Ease.InBack);
    }

    protected override void OnFirstFrame()
    {
        if (!IsAvailable())
        {
            Object.Active = false;
            return;
        }

        // 1800 degrees are five full turns, made in three seconds.
        new Sequence(gfx)
            .Then(gfx.TurnLocallyBy(Vec3.Back * 1800f, 3f).Eased(Ease.InOutBack))
            .Pause(Chance.Effects.Between(2f, 5f))
            .Looped();
    }
}
