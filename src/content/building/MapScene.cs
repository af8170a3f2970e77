/*
 * Builds the map scene: a camera, an interface and the manager that joins them. Build makes the
 * interface first, because the manager takes it, and then writes the manager back into the
 * interface, so that each can reach the other.
 */
using BuildingLayer.CameraBase;
using BuildingLayer.Map;
using Content.Areas;

namespace Content.Building;

/// <summary>The scene in which the player looks round an area.</summary>
public static class MapScene
{
    public const string Name = "Map";

    public static void Build()
    {
        BuildingViews.Light();
        var root = new SceneObject("Map");
        var screen = BuildInterface();
        // Taking the first area as the default needs a library with at least one area; an empty
        // one would fail here.
        screen.mapSceneManager = root.Add(new MapSceneManager
        {
            mapSceneUIManager = screen,
            defaultArea = AreaLibrary.All.Areas[0],
            areaViewSceneCamera = BuildCamera(BuildingViews.Map),
            areaParent = root.AddChild("Area").Transform,
        });
    }

    private static AreaViewSceneCamera BuildCamera(CameraView view)
    {
        var eye = new SceneObject("Camera");
        // Place and angles come from the view, so the framing is changed in BuildingViews rather
        // than here.
        eye.Transform.Place(view.Position, view.Rotation);
        var camera = eye.Add(new ViewCamera
        {
            IsMain = true,
            FieldOfView = view.FieldOfView,
            Near = 2f,
            Background = Palette.Skies[0],
            ZenithTint = Palette.Zenith,
        });
        return eye.Add(new AreaViewSceneCamera { cam = camera });
    }

    private static MapSceneUIManager BuildInterface()
    {
        var canvas = StandardCanvas.Create("Map Interface").Object;
        var info = canvas.AddLayer("Area Info");
        var (_, title) = info.AddRibbon("", Palette.Blue, 760f, new Vec2(0f, 790f));
        // The area's name starts empty and its group fully transparent, so the ribbon appears only
        // when the alpha is raised.
        var screen = canvas.Add(new MapSceneUIManager
        {
            areaInfo = info.Add(new UiGroup { Alpha = 0f }),
            areaNameText = title,
        });
        // Sits on the canvas and not in the info layer, so it stays visible while that layer is
        // transparent.
        canvas.AddButton(
            "Back", "Back", Palette.Blue, new Vec2(380f, 150f), new Vec2(0f, -810f), screen.OnBackButton, Icons.Back);
        return screen;
    }
}
