/*
 * Defines the templates for coins, the star, the key and the chest. Things to pick up get a tag
 * and a trigger sphere from AddPickupZone, and the star and key also get a glow and twinkles from
 * AddHalo. The chest has one collider for each of its states and a generator that holds the
 * ChestCoin template. Meshes and the shared material come from TreasureModels.
 */
using Gameplay.Collectables;
using Gameplay.Collectables.Core;
using Gameplay.Mechanics;
using Utilities;

namespace Content.Items;

/// <summary>What the player collects, and the coins that burst out of chests and surfaces.</summary>
public static class CollectableTemplates
{
    /// <summary>Turns a flat thing towards the runner's camera.</summary>
    public static readonly Vec3 TowardsCamera = new(0f, 45f, 0f);

    public static Template<Coin> Coin { get; } = new("Coin", root =>
    {
        AddPickupZone(root, ColliderTags.Coin, radius: 0.55f);
        root.Layer = GameLayers.Attractable;
        root.AddModel(TreasureModels.Coin, TreasureModels.Gleam, scale: 1.15f).Object
            .Add(new IdleRotation { rotationSpeed = 0.4f });
        return root.Add(new Coin());
    });

    public static Template<Star> Star { get; } = new("Star", root =>
    {
        AddPickupZone(root, ColliderTags.Star, radius: 0.75f);
        AddHalo(root, Palette.Yellow.Lighter(0.5f));
        // It starts edge-on at the rim of the screen, and so shows its face for most of the approach.
        var star = root.AddModel(TreasureModels.Star, TreasureModels.Gleam, turn: Vec3.Up * -35f);
        return root.Add(new Star { pivot = star.Transform });
    });

    /// <summary>
    /// The pivot turns while the model below it keeps its tilt of 25 degrees, so the two rotations
    /// do not overwrite each other.
    /// </summary>
    public static Template<Key> Key { get; } = new("Key", root =>
    {
        AddPickupZone(root, ColliderTags.Key, radius: 0.75f);
        root.Layer = GameLayers.Attractable;
        AddHalo(root, Palette.White);
        var pivot = root.AddChild("Pivot");
        pivot.Add(new IdleRotation { rotationSpeed = 0.35f });
        pivot.AddModel(TreasureModels.Key, TreasureModels.Gleam, turn: new Vec3(0f, 0f, 25f), scale: 1.15f);
        return root.Add(new Key());
    });

    /// <summary>
    /// The lid's origin is its hinge, so it is placed at the top back edge, (0, 0.8, 0.575), and
    /// opens by turning about that point. The closed collider is 1.2 tall to take in the lid; the
    /// open one is 0.8 tall and starts disabled. The trigger is far larger than the chest: it
    /// reaches from x = -7.5 to 3.5 and from y = -2 to 10.
    /// </summary>
    public static Template<Chest> Chest { get; } = new("Chest", root =>
    {
        var size = TreasureModels.ChestSize;
        root.Tag = ColliderTags.Chest;
        root.AddModel(TreasureModels.ChestBody);
        return root.Add(new Chest
        {
            chestCap = root.AddModel(TreasureModels.ChestLid, at: new Vec3(0f, size.Y, size.Z / 2f)).Transform,
            closedCollider = root.Add(StandingBox(size + Vec3.Up * 0.4f)),
            openCollider = root.Add(StandingBox(size, enabled: false)),
            triggerCollider = root.Add(new BoxCollider
            {
                Size = new Vec3(11f, 12f, 2f),
                Centre = new Vec3(-2f, 4f, 0f),
                IsTrigger = true,
            }),
            chestCoinGenerator = root.AddChild("Coins", Vec3.Up * size.Y).Add(new ChestCoinGenerator
            {
                chestCoinPrefab = ChestCoin,
            }),
        });
    });

    /// <summary>For whatever hides coins: set it off with a trigger of its own.</summary>
    public static Template<SurfaceCoin> SurfaceCoin { get; } = new("Surface Coin", root => root.Add(new SurfaceCoin
    {
        col = root.Add(new SphereCollider { IsTrigger = true, Enabled = false }),
        meshRenderers = [root.AddModel(TreasureModels.Coin, TreasureModels.Gleam)],
    }));

    /// <summary>
    /// Created on first read and then kept, so Chest, declared earlier, does not depend on the
    /// order in which the static members are initialised.
    /// </summary>
    private static Template<ChestCoin> ChestCoin => field ??= new("Chest Coin", root =>
    {
        root.AddModel(TreasureModels.Coin, TreasureModels.Gleam, turn: TowardsCamera);
        root.Add(new Coin());
        return root.Add(new ChestCoin
        {
            col = AddPickupZone(root, ColliderTags.Coin, radius: 0.5f),
            attractionForce = root.Add(new AttractionForce()),
        });
    });

    /// <summary>
    /// Returns the collider because the chest coin keeps a reference to it; the other pickups
    /// ignore the result.
    /// </summary>
    private static SphereCollider AddPickupZone(SceneObject root, string tag, float radius)
    {
        root.Tag = tag;
        return root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>
    /// Raising the centre by half the height rests the box on y = 0: a box 1.2 tall has its centre
    /// at 0.6.
    /// </summary>
    private static BoxCollider StandingBox(Vec3 size, bool enabled = true) =>
        new() { Size = size, Centre = Vec3.Up * (size.Y / 2f), Friction = 0.3f, Enabled = enabled };

    /// <summary>
    /// The glow is moved 0.8 along the camera's line of sight, to about (0.57, 0, 0.57), so it
    /// stands behind the item and does not cover it.
    /// </summary>
    private static void AddHalo(SceneObject root, Rgba color)
    {
        var facing = Quat.FromDegrees(TowardsCamera);
        var halo = root.AddChild("Halo");
        halo.Transform.PlaceLocally(facing * Vec3.Forward * 0.8f, facing);
        halo.Add(new SpriteView { Picture = FxPictures.Glow, Size = new Vec2(3f), Color = color with { A = 0.75f } });
        root.AddTwinkles(reach: 0.8f, perSecond: 5f, [Palette.White]);
    }
}
