/*
 * Separates the track cube from the body it wears. Cube is the carrier, with physics, gravity and
 * the sensor that handles merges and balloons, but no mesh. Numbered and Rainbow build the bodies,
 * each with a collider on the root, a model on a pivot, a shrinker and sparkles that start
 * switched off. Only the numbered body has a value display and a colour changer.
 */
using Gameplay.Items.MergeItems;
using Gameplay.Mechanics;
using Gameplay.MergeShapes;
using Gameplay.MergeShapes.Core;

namespace Content.Items;

/// <summary>The track cube and the bodies that it can wear.</summary>
public static class TrackCubeTemplates
{
    private static readonly RenderMaterial RainbowPaint = new()
    {
        Texture = new SvgImage("fx/rainbow"),
        TextureTiling = new Vec2(1f, 0.8f),
        Gloss = 0.7f,
    };

    public static Template<MergeItem> Cube { get; } = new("Track Cube", root =>
    {
        var rb = root.Add(new PhysicsBody { IsKinematic = true, KeepsToPlane = true, Mass = 1f, Drag = 0.2f });
        // The cube magnet finds a cube by this speck, which changes layer with the root and so is found only once.
        root.Layer = GameLayers.TrackCube;
        root.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        var item = root.Add(new MergeItem
        {
            rb = rb,
            destroyLineChecker = root.Add(new DestroyLineChecker { rb = rb }),
            gravity = root.Add(new Gravity { rb = rb, fallAcceleration = 14f, limitFallVelocity = 16f }),
        });
        // Set last because the two refer to each other: the sensor's merge handler needs the item
        // and its physics body, so the item has to exist first.
        item.mergeItemSensor = AddSensor(root, item);
        return item;
    });

    /// <summary>
    /// The model and the number hang on the pivot and the collider on the root, so shrinking the
    /// pivot leaves the collider's size alone.
    /// </summary>
    public static Template<MergeShape> Numbered(MergeShapeType shape) => new($"Numbered {shape}", root =>
    {
        var pivot = root.AddChild("Pivot");
        return root.Add(new MergeShape
        {
            collider = AddCollider(root, shape),
            meshRenderer = pivot.AddModel(CubeLooks.MeshOf(shape), CubeLooks.Plastic),
            valueDisplayer = pivot.AddValue(shape),
            colorChanger = root.Add(new ColorChanger()),
            shrinker = root.Add(new Shrinker { pivotTransform = pivot.Transform }),
            attractingGfx = AddAttractionSparkles(root),
        });
    });

    /// <summary>
    /// The paint is one material shared by the rainbow bodies, so a change to it shows on them all.
    /// </summary>
    public static Template<RainbowShape> Rainbow(MergeShapeType shape) => new($"Rainbow {shape}", root =>
    {
        var pivot = root.AddChild("Pivot");
        return root.Add(new RainbowShape
        {
            collider = AddCollider(root, shape),
            meshRenderer = pivot.AddModel(CubeLooks.MeshOf(shape), RainbowPaint),
            shrinker = root.Add(new Shrinker { pivotTransform = pivot.Transform }),
            attractingGfx = AddAttractionSparkles(root),
        });
    });

    /// <summary>
    /// Reads item.rb, so the item must already have its physics body. The merge animation is given
    /// the root, whose scale also carries whatever is attached below it, while a body's shrinker
    /// works on that body's own pivot.
    /// </summary>
    private static MergeItemSensor AddSensor(SceneObject root, MergeItem item) => root.Add(new MergeItemSensor
    {
        aerialItemBalloonInteractionHandler = root.Add(new AerialItemBalloonInteractionHandler()),
        mergeItemInteractionHandler = root.Add(new MergeItemInteractionHandler
        {
            mergeItem = item,
            mergeItemMovement = root.Add(new MergeItemMovement { rb = item.rb, mergeJumpVelocity = 6f }),
            mergeAnimation = root.Add(new MergeAnimation
            {
                pivotTransform = root.Transform,
                scaleAnimationDuration = 0.1f,
                scaleAnimationBloatRate = 1.25f,
            }),
        }),
    });

    /// <summary>
    /// Anything that is not a cube gets the sphere. The box is 0.02 smaller than the unit mesh,
    /// which leaves that gap between cubes stacked one unit apart; the sphere's radius is 0.5
    /// against the 0.56 of the visible ball. Both start as triggers.
    /// </summary>
    private static PhysicsCollider AddCollider(SceneObject root, MergeShapeType shape)
    {
        root.Tag = ColliderTags.MergeShape;
        // A hair smaller than it looks, so that the cubes of a stack do not start out inside one another.
        return shape == MergeShapeType.Cube
            ? root.Add(new BoxCollider { Size = new Vec3(0.98f), IsTrigger = true, Friction = 0.4f })
            : root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true, Bounce = 0.4f });
    }

    private static SceneObject AddAttractionSparkles(SceneObject root)
    {
        var sparkles = root.AddChild("Attraction");
        // Inactive until whoever holds attractingGfx turns it on. At 24 sparkles a second, each
        // living 0.4 to 0.8 seconds, roughly 10 to 19 are then in view.
        sparkles.Active = false;
        sparkles.AddTwinkles(reach: 0.6f, perSecond: 24f, Palette.Confetti);
        return sparkles;
    }
}
