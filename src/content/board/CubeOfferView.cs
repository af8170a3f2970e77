/*
 * Builds the timed cube offer on the interface and connects it to the inventory and to both
 * cameras. AddCubeOffer makes the root, has AddMedal and AddTag draw the ring and the label, and
 * hands these to a TimedCubeOffer, which then owns their changes. The inventory must already have
 * its button, since the button's icon is passed on as the target of the effect.
 */
using MergeLayer;
using MergeLayer.InventoryBase;

namespace Content.MergeBoard;

/// <summary>The timed offer: a heap of cubes in a ring that runs down, over a video button.</summary>
internal static class CubeOfferView
{
    private const string Placement = "timed_cube_offer";

    private static readonly Vec2 At = new(412f, 590f);
    private static readonly Vec2 MedalAt = new(0f, 44f);

    public static TimedCubeOffer AddCubeOffer(this SceneObject parent, Inventory inventory, ViewCamera boardCamera)
    {
        var root = parent.AddRect("Cube Offer", new Vec2(230f, 290f), At);
        // Starts at zero scale, so the offer is in the scene but cannot be seen until its scale is
        // raised.
        root.Transform.LocalScale = Vec3.Zero;
        root.AddRays(380f, MedalAt);
        // The search for a Canvas above the parent must succeed. Called on an object outside a
        // canvas, this line fails on null.
        var offer = root.Add(new TimedCubeOffer
        {
            button = root.Add(new RewardedVideoButton { Placement = Placement }),
            timer = AddMedal(root.AddRect("Medal", position: MedalAt)),
            cubeCountText = AddTag(root),
            inventory = inventory,
            fxTargetImage = inventory.inventoryButton.cubeIconImage.Transform,
            uiCam = parent.FindAbove<Canvas>()!.Camera,
            mergeLayerCam = boardCamera,
        });
        offer.button.Clicked += offer.OnClick;
        return offer;
    }

    /// <summary>Answers with the ring that shows the time left.</summary>
    private static UiImage AddMedal(SceneObject medal)
    {
        // Patches are stacked from large to small, each covering the middle of the last. Of the
        // 198 wide ring, the patch of 164 leaves a band of 17 units on each side, and that band is
        // what runs down.
        medal.AddPatch(Palette.Ink, new Vec2(212f));
        medal.AddPatch(Palette.Ink.Lighter(0.25f), new Vec2(198f));
        var ring = medal.AddRect("Timer", new Vec2(198f)).Add(new UiImage
        {
            Picture = BoardPictures.Dial,
            Color = Palette.Yellow,
            FillDirection = FillDirection.Clockwise,
        });
        medal.AddPatch(Palette.Ink, new Vec2(164f));
        medal.AddPatch(Palette.Cream, new Vec2(152f));

        // The cubes hang on one breathing parent, so the heap swells as a whole.
        var heap = medal.AddRect("Heap", position: new Vec2(0f, 4f)).Breathing(1.08f);
        foreach (var at in new Vec2[] { new(-27f, -16f), new(27f, -16f), new(0f, 28f) })
            heap.AddIcon(Icons.Cube, 72f, at);
        return ring;
    }

    private static UiLabel AddTag(SceneObject root)
    {
        var tag = root.AddCard(Palette.Purple, new Vec2(224f, 104f), new Vec2(0f, -84f)).Object;
        tag.AddIcon(Icons.Video, 72f, new Vec2(-58f, 5f));
        // Left empty here, for the offer to write the cube count into.
        return tag.AddText("", 56f, new Vec2(116f, 70f), new Vec2(38f, 7f));
    }
}
