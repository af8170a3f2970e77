/*
 * Sets up one real camera for the building world and four virtual ones that stand at fixed views
 * of it. The real camera is handed to a CameraRig together with the blend time, and each virtual
 * camera only carries a position, a rotation, a field of view and a priority. The board's own
 * camera comes from BoardScreen and is passed on in the same manager.
 */
using CameraFOVBase;
using Content.Building;
using Content.MergeBoard;
using GameplayMeta.MergeAndBuildGameplay.CameraBase;

namespace Content.MergeAndBuild;

/// <summary>The camera on the building world with its four views, and the flat one on the board.</summary>
internal static class ModeCameras
{
    // A little under the second after which a move calls back, so that the next one starts from rest.
    private const float BlendSeconds = 0.95f;

    public static MergeAndBuildCameraManager Build()
    {
        var root = new SceneObject("Cameras");
        // Sees the complement of the board's layers, less those drawn over the board, so that the
        // board's things do not show up in the building world too.
        var camera = root.AddChild("Building Camera").Add(new ViewCamera
        {
            IsMain = true,
            Sees = new LayerSet(~BoardScreen.Layers.Bits).Except(GameLayers.OverBoard),
            Background = Palette.Skies[0],
            ZenithTint = Palette.Zenith,
        });
        OverTheBoard.AddCamera(camera, BuildingViews.Structure.FieldOfView);
        // Priority 1 outranks the other three views, which stay at 0. Kept in a variable because
        // the CameraFOV below must drive this same view and takes its field of view as the
        // minimum.
        var area = AddView(root, "Area View", BuildingViews.Area, priority: 1);
        return root.Add(new MergeAndBuildCameraManager
        {
            buildLayerCam = camera,
            mergeLayerCam = BoardScreen.AddCamera(),
            cameraBrain = root.Add(new CameraRig { Camera = camera, BlendDuration = BlendSeconds }),
            vcArea = area,
            vcStructure = AddView(root, "Structure View", BuildingViews.Structure),
            vcStructureComplete = AddView(root, "Finished Structure View", BuildingViews.StructureComplete),
            vcBuildingZone = AddView(root, "Zone View", BuildingViews.Zone),
            buildingLayerCameraFOV = root.Add(new CameraFOV
            {
                cameraType = CameraType.VirtualCamera,
                virtualCam = area,
                horizontalFOV = 0f,
                minVerticalFOV = area.FieldOfView,
            }),
        });
    }

    private static VirtualCamera AddView(SceneObject root, string name, CameraView view, int priority = 0)
    {
        var eye = root.AddChild(name, view.Position);
        eye.Transform.Rotation = view.Rotation;
        return eye.Add(new VirtualCamera { Priority = priority, FieldOfView = view.FieldOfView });
    }
}
