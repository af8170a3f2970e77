using CameraViewportControl.CameraUtility;

namespace CameraViewportControl;

/// <summary>Watches where its object lies in the main camera's view.</summary>
public abstract class ViewportChecker : Component
{
    private const float refreshPeriod = 0.33f;

    protected IEnumerator<Wait> Watch(Func<int, bool> isAwaitedRegion, Action onArrived)
    {
        while (!isAwaitedRegion(CameraInstance.MainCamera.GetHorizontalRegionOfPoint(Transform.Position)))
            yield return Wait.Seconds(refreshPeriod);
        onArrived();
    }
}

/// <summary>Calls back once the view has reached its object.</summary>
public sealed class ViewportEntryChecker : ViewportChecker
{
    public void StartEntryCheck(Action onViewportEntered) =>
        StartRoutine(Watch(region => region != CameraExtensions.OutRight, onViewportEntered));
}

/// <summary>Calls back once the view has left its object behind.</summary>
public sealed class ViewportExitChecker : ViewportChecker
{
    public void StartExitCheck(Action onViewportExit) =>
        StartRoutine(Watch(region => region is CameraExtensions.OutLeft or CameraExtensions.Behind, onViewportExit));
}
