/*
 * Shows how many keys are held and hides itself after a delay when asked. A collected key is flown
 * from its place in the world to the icon, and the count is read afresh from
 * CollectableDataManager when it lands, never added up here.
 */
using CameraViewportControl;
using Gameplay.LevelBase.CollectableManagement;
using Services;

namespace HUD;

/// <summary>The count of keys held in this level, into which a collected key flies.</summary>
public sealed class KeyIndicator : Component
{
    private const float FlightDuration = 0.5f;
    private const float TurnDuration = 0.25f;

    public required UiLabel keyCountText;
    public required SceneTransform keyIcon;
    public required UiGroup canvasGroup;

    public void ShowKeys()
    {
        // Drops a hide still waiting from before. A key taken at 0 would hide the counter at 4; a
        // second one at 3 cancels that and moves it to 7.
        CancelCall(HideKeys);
        canvasGroup.Alpha = 1f;
    }

    public void ShowKeys(float duration)
    {
        ShowKeys();
        HideKeysDelayed(duration);
    }

    public void HideKeys() => canvasGroup.Alpha = 0f;

    public void HideKeysDelayed(float delay) => CallLater(HideKeys, delay);

    public void UpdateKeyCount()
    {
        var count = CollectableDataManager.KeyCount;
        keyCountText.Text = count > 0 ? $"x{count}" : "";
        // With no keys both icon and text vanish, though the group's alpha is untouched.
        keyIcon.Object.Active = count > 0;
    }

    /// <summary>Flies a key from where the player saw it into the counter, which counts it on arrival.</summary>
    public void AnimateKeyClaim(Vec3 worldKeyPos, ViewCamera uiCamera)
    {
        var seenAt = CameraInstance.MainCamera.ToScreen(worldKeyPos);
        var keyAnimation = UIAssetProvider.GetKeyCollectAnimation().Transform;
        keyAnimation.Reparent(Transform.Parent);
        // The world camera gives the screen point and the interface camera turns it into a place
        // on the parent, which is why the key is reparented first. Without such a point the flight
        // starts from the default position.
        keyAnimation.LocalPosition = uiCamera.PointOn(Transform.Parent!, seenAt).GetValueOrDefault().AtZ();
        keyAnimation.LocalScale = Vec3.One;
        keyAnimation.MoveTo(keyIcon.Position, FlightDuration);
        keyAnimation.TurnLocallyTo(Vec3.Zero, TurnDuration);
        CallLater(() => OnKeyCollectAnimEnd(keyAnimation), FlightDuration);
    }

    protected override void OnFirstFrame() => UpdateKeyCount();

    private void OnKeyCollectAnimEnd(SceneTransform keyAnimation)
    {
        UIAssetProvider.ReturnUIAsset(keyAnimation.Object);
        UpdateKeyCount();
    }
}
