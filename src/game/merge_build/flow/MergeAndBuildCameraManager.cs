/*
 * Chooses which of four virtual cameras shows the building layer by raising its priority above the
 * rest. The moves all end in TransitionTo, which also hands the new view to the field-of-view
 * component and starts a routine that calls back after a fixed wait. The callback follows the
 * clock and not the camera, so the wait has to cover the blend that the rig makes.
 */
using CameraFOVBase;

namespace GameplayMeta.MergeAndBuildGameplay.CameraBase;

/// <summary>Moves the building camera between its four views, and reports each move a second later.</summary>
public sealed class MergeAndBuildCameraManager : Component
{
    private const float transitionDuration = 1f;

    public required ViewCamera buildLayerCam;
    public required ViewCamera mergeLayerCam;
    public required CameraRig cameraBrain;
    public required VirtualCamera vcArea;
    public required VirtualCamera vcStructure;
    public required VirtualCamera vcStructureComplete;
    public required VirtualCamera vcBuildingZone;
    public required CameraFOV buildingLayerCameraFOV;

    public void TransitionToStructure(Action? callback) => TransitionTo(vcStructure, callback);

    public void TransitionToStructureComplete(Action? callback) => TransitionTo(vcStructureComplete, callback);

    public void TransitionToArea(Action? callback) => TransitionTo(vcArea, callback);

    public void TransitionToBuildingZone(Vec3 lookPoint, Action? callback)
    {
        // One camera serves whichever point is asked for, so it is placed before it gets priority.
        vcBuildingZone.Transform.Position = lookPoint;
        TransitionTo(vcBuildingZone, callback);
    }

    /// <summary>Cuts to the structure without a blend.</summary>
    public void LookAtStructure()
    {
        var usualStyle = cameraBrain.BlendStyle;
        cameraBrain.BlendStyle = BlendStyle.Cut;
        // The usual style returns with the callback a second later, so that Cut still holds when
        // the rig acts on the new priorities.
        TransitionToStructure(() => cameraBrain.BlendStyle = usualStyle);
    }

    /// <summary>The point of the building world that is drawn where a point of the board is.</summary>
    public Vec3 ConvertMergeSpaceToBuildingWorldSpace(Vec3 mergeLayerWorldSpacePos) =>
        buildLayerCam.FromViewport(mergeLayerCam.ToViewport(mergeLayerWorldSpacePos));

    private static IEnumerator<Wait> CallBackAfterTransition(Action? callback)
    {
        yield return Wait.Seconds(transitionDuration);
        callback?.Invoke();
    }

    private void TransitionTo(VirtualCamera view, Action? callback)
    {
        // Lowering all four first leaves just one at 1. A view added to this class must join this
        // line, or it would keep its priority after being left.
        vcArea.Priority = vcStructure.Priority = vcStructureComplete.Priority = vcBuildingZone.Priority = 0;
        view.Priority = 1;
        buildingLayerCameraFOV.OverrideActiveVirtualCam(view);
        StartRoutine(CallBackAfterTransition(callback));
    }
}
