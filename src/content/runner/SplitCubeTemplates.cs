/*
 * Builds two kinds of split cube with the same look and number display. Lost is a physical object
 * that bounces and falls, while Earned has only its look, with no body, collider or gravity added
 * here. Each template adds the helper components first and hands them to the shape component that
 * uses them.
 */
using Content.Items;
using Gameplay.Mechanics;
using Gameplay.MergeShapes;
using Gameplay.MergeShapes.Core;
using Gameplay.SplitShapes;

namespace Content.Runner;

/// <summary>The cubes that split off the player.</summary>
public static class SplitCubeTemplates
{
    public static Template<SplitShape> Lost { get; } = new("Split Cube", root =>
    {
        // Used twice, for the collider on the root and for the scale of the pivot. The root itself
        // stays unscaled, so the two must change together or the cube will not touch what it seems
        // to touch.
        const float size = 0.75f;
        root.Layer = GameLayers.Debris;
        root.Add(new BoxCollider { Size = new Vec3(size), Bounce = 0.3f });
        var rb = root.Add(new PhysicsBody { KeepsToPlane = true, Mass = 0.2f });
        root.Add(new Gravity { rb = rb, fallAcceleration = 12f, limitFallVelocity = 16f });

        var pivot = root.AddChild("Pivot");
        pivot.Transform.LocalScale = new Vec3(size);
        return root.Add(new SplitShape
        {
            rb = rb,
            pivotTransform = pivot.Transform,
            meshRenderer = pivot.AddModel(CubeLooks.Cube, CubeLooks.Plastic),
            valueDisplayer = pivot.AddValue(MergeShapeType.Cube),
            colorChanger = root.Add(new ColorChanger()),
            colorAbsorber = root.Add(new ColorAbsorber()),
        });
    });

    public static Template<LevelEndSplitShape> Earned { get; } =
        new("Level End Split Cube", root => root.Add(new LevelEndSplitShape
        {
            meshRenderer = root.AddModel(CubeLooks.Cube, CubeLooks.Plastic),
            valueDisplayer = root.AddValue(MergeShapeType.Cube),
            colorChanger = root.Add(new ColorChanger()),
        }));
}
