/*
 * Builds the generator's tile in the left column and the component that runs it. The tile comes
 * first, because the generator is handed it together with the cube counter and a new bubble on the
 * build button. The UI manager must therefore be complete, with both its counter and its build
 * button, before AddGenerator is called.
 */
using Content.Hud;
using Content.Sound;
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Content.Menu;

/// <summary>The cube generator's tile in the menu, and the bubble on the build button that it feeds.</summary>
internal static class GeneratorView
{
    private static readonly Vec2 IconAt = new(0f, 14f);
    private static readonly Vec2 PlateAt = new(0f, -78f);

    /// <summary>
    /// Made with its component on the root, so that a copy can be handled as the animation itself.
    /// The tile below holds the template and a rect from which the cubes fly.
    /// </summary>
    private static readonly Template<CubeGeneratorCollectAnimation> FlyingCube = new("Generated Cube", root =>
    {
        root.AddIcon(Icons.Cube, 110f);
        return root.Add(new CubeGeneratorCollectAnimation());
    })
    { IsRect = true };

    public static void AddGenerator(this MenuLayout layout, MergeAndBuildUIManager ui)
    {
        var button = AddButton(layout.LeftColumn);

        // Not in the menu's own layer, which is off while the board is open: the countdown has to go on.
        button.cubeGenerator = layout.Front.AddChild("Cube Generator").Add(new CubeGenerator
        {
            button = button,
            mergeItemCountIndicator = ui.mergeItemCountIndicator,
            mergeItemCountBubbles = [ui.buildingLayerButton.mergeLayerIncompleteVisuals.AddCubeBubble(84f)],
        });
    }

    private static CubeGeneratorButton AddButton(SceneObject column)
    {
        // The blank button gets no click handler yet, since the handler belongs to the component
        // that is still to be made from the button's parts. It is attached further down.
        var look = column.AddBlankButton("Generator", Palette.Teal, MenuLayout.SlotSize - new Vec2(16f), default, null);
        var (root, face) = (look.Object, look.Face.Object);
        face.AddIcon(FxPictures.Glow, 160f, IconAt, Palette.White with { A = 0.55f });
        var button = root.Add(new CubeGeneratorButton
        {
            button = look.Button,
            cubeIconPivot = face.AddIcon(Icons.Generator, 126f, IconAt).Transform,
            durationText = AddTimePlate(root),
            collectButton = AddCollectMarker(root),
            cubeCountText = root.AddBadge("", Palette.Green, 76f),
            cubeIconTransform = root.AddRect("Flying Cubes", position: IconAt).Transform,
            collectCubeSound = root.Add(new SoundSource { Clip = Sounds.Collect }),
            collectAnimation = FlyingCube,
        });
        look.Button.Clicked += button.OnClick;
        return button;
    }

    private static UiLabel AddTimePlate(SceneObject tile) => tile.AddPatch(Palette.Ink, new Vec2(150f, 52f), PlateAt)
        .Object.AddText("03:00", 38f, new Vec2(130f, 48f), new Vec2(0f, 2f));

    /// <summary>
    /// The marker starts hidden and lies at the same place as the time plate. Being 204 by 70
    /// against 150 by 52, it covers the plate completely when shown.
    /// </summary>
    private static SceneObject AddCollectMarker(SceneObject tile)
    {
        var marker = tile.AddPatch(Palette.Ink, new Vec2(204f, 70f), PlateAt).Hidden().Object;
        marker.AddPatch(Palette.Green, new Vec2(192f, 58f));
        marker.AddText("COLLECT", 38f, new Vec2(172f, 52f), new Vec2(0f, 2f));
        // Positions here count from the marker, which sits at PlateAt. Negating that brings the
        // sparkles back to the middle of the tile: -78 + 78 = 0.
        marker.AddSparkles(new Vec2(190f, 170f), -PlateAt, perSecond: 2f);
        return marker;
    }
}
