using CameraViewportControl;
using UI;

namespace Gameplay.Boosters;

/// <summary>Darkens the screen but for a hole, which follows a place on the track while the camera settles.</summary>
public abstract class BoosterSpotlight : Component
{
    private const float FollowDuration = 2f;

    // The darkness moves with the hole, and must cover the screen wherever that goes.
    private const float DarknessScale = 3f;

    public required UiRect maskParent;
    public required UiRect mask;
    public required UiRect masked;

    public void Prepare(Vec3 targetWorldPos, UIManager uiManager)
    {
        StartRoutine(Follow(targetWorldPos, uiManager.UICanvas));
        masked.Size = maskParent.Parent!.Object.Rect.Size;
        masked.Reparent(mask, keepWorldPose: false);
        masked.LocalScale = new Vec3(DarknessScale);
    }

    private IEnumerator<Wait> Follow(Vec3 target, UiRect canvas)
    {
        var endTime = GameTime.Now + FollowDuration;
        while (GameTime.Now < endTime)
        {
            maskParent.LocalPosition = canvas.Area.PointAt(CameraInstance.MainCamera.ToViewport(target).XY).AtZ();
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The spotlight of the cube magnet's tutorial.</summary>
public sealed class CubeMagnetTutorial : BoosterSpotlight;

/// <summary>The spotlight of the double value booster's tutorial.</summary>
public sealed class DoubleValueTutorial : BoosterSpotlight;
