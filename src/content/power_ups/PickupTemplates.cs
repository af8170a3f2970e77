/*
 * Defines the templates from which pickups and the crate's burst are made. A pickup's root carries
 * the tag, the trigger zone and the item component, while the visible pieces are children.
 * AddCrate builds the floating box, AddContents puts a model inside it, and the item receives
 * references to whatever it has to move, hide or switch off. The piggy bank skips the crate and
 * breathes in place.
 */
using Gameplay.Items.PowerUpItems;

namespace Content.PowerUps;

/// <summary>The seven pickups: all but the piggy bank float in a glass crate with a flowing frame.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// One material for all crates, like Glass, so a change to it shows on each of them.
    /// </summary>
    private static readonly RenderMaterial Frame = new() { Texture = new SvgImage("fx/rainbow"), Gloss = 0.5f };
    private static readonly RenderMaterial Glass = Materials.Painted(Palette.White with { A = 0.22f }, gloss: 0.9f);
    private static readonly Vec3 TowardsCamera = new(0f, 35f, 0f);

    public static Template<MagnetItem> Magnet { get; } = new("Magnet Item", root =>
    {
        // The zone is added before the item component, here and in the other pickups.
        AddZone(root);
        return root.Add(new MagnetItem { MinimizedMagnet = AddContents(AddCrate(root), PowerUpModels.Magnet) });
    });

    public static Template<ShieldItem> Shield { get; } = new("Shield Item", root =>
    {
        AddZone(root);
        return root.Add(new ShieldItem { MinimizedShield = AddContents(AddCrate(root), PowerUpModels.Shield) });
    });

    public static Template<PiggyItem> Piggy { get; } = new("Piggy Item", root =>
    {
        AddZone(root);
        root.AddModel(PowerUpModels.Piggy, Materials.Shiny, Vec3.Up * 0.25f, new Vec3(0f, 75f, 0f), 1.15f).Object.Breathing();
        return root.Add(new PiggyItem());
    });

    public static Template<MergeRainItem> MergeRain { get; } = new("Merge Rain Item", root =>
    {
        AddZone(root);
        // The drops become children of the cloud, so their positions are relative to it and they
        // share its turn and scale.
        var cloud = AddContents(AddCrate(root), PowerUpModels.Cloud).Object;
        return root.Add(new MergeRainItem
        {
            rainDrops = [.. PowerUpModels.RainDrops.Select(drop => cloud.AddModel(PowerUpModels.RainDrop, drop.Paint, drop.At).Transform)],
            itemAnimationDuration = 1.2f,
            itemAnimationTargetY = -0.45f,
        });
    });

    public static Template<RainbowItem> Rainbow { get; } = new("Rainbow Item", root =>
    {
        // The crate is kept in a variable because the item must list it among the objects to hide.
        // The collider comes straight from AddZone, which also tags the root.
        var crate = AddCrate(root);
        AddContents(crate, PowerUpModels.Rainbow);
        return root.Add(new RainbowItem { objectsToHide = [crate], collidersToDisable = [AddZone(root)] });
    });

    public static Template<BallItem> Ball { get; } = new("Ball Item", root =>
    {
        var crate = AddCrate(root);
        // The ball hangs under the crate and so bobs with it; the item gets its transform
        // separately from the crate.
        var ball = AddContents(crate, PowerUpModels.BeachBall);
        return root.Add(new BallItem { ballObject = ball, objectsToHide = [crate], collidersToDisable = [AddZone(root)] });
    });

    public static Template<FootBallItem> FootBall { get; } = new("Football Item", root =>
    {
        var crate = AddCrate(root);
        var ball = AddContents(crate, PowerUpModels.FootBall);
        return root.Add(new FootBallItem { ballObject = ball, objectsToHide = [crate], collidersToDisable = [AddZone(root)] });
    });

    /// <summary>
    /// The stars keep their full size for the first 0.6 of their life and then shrink to nothing:
    /// one with a lifetime of 0.5 shrinks during the last 0.2.
    /// </summary>
    public static Template<SceneObject> BreakEffect { get; } = new("Crate Break", root => root.Add(new ParticleEmitter
    {
        Picture = FxPictures.Star,
        Burst = 22,
        Radius = 0.6f,
        Speed = (4f, 9f),
        Drag = 3f,
        Gravity = 6f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.25f, 0.5f),
        Spin = (-300f, 300f),
        Colors = Palette.Confetti,
        SizeOverLife = new Curve((0.6f, 1f), (1f, 0f)),
    }).Object);

    /// <summary>
    /// Sits on the root and not on the crate, so the trigger stays still while the crate bobs. It
    /// spans y -0.75 to 1.35 around its centre at 0.3.
    /// </summary>
    private static SphereCollider AddZone(SceneObject root)
    {
        root.Tag = ColliderTags.PowerUpItem;
        return root.Add(new SphereCollider { Radius = 1.05f, Centre = Vec3.Up * 0.3f, IsTrigger = true });
    }

    private static SceneObject AddCrate(SceneObject root)
    {
        var crate = root.AddChild("Crate", Vec3.Up * 0.35f);
        // Only the glass gives up its shadow; the frame's setting is left alone.
        crate.AddModel(PowerUpModels.CrateGlass, Glass).CastsShadow = false;
        crate.Add(new PowerUpItemFrame { meshRenderer = crate.AddModel(PowerUpModels.CrateFrame, Frame) });
        // Bobs between the starting height of 0.35 and 0.55, taking the contents along as
        // children.
        crate.Transform.MoveLocalYTo(0.55f, 0.9f).Eased(Ease.InOutSine).BackAndForth();
        return crate;
    }

    /// <summary>
    /// Call it with the crate and not the root, or the model will not float with the box. The turn
    /// and scale are the same for each crated pickup.
    /// </summary>
    private static SceneTransform AddContents(SceneObject crate, Mesh mesh) =>
        crate.AddModel(mesh, Materials.Shiny, turn: TowardsCamera, scale: 1.1f).Transform;
}
