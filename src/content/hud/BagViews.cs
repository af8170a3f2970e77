/*
 * Builds the views for the bag of cubes and ties them together in one MergeItemBagPanel. AddBag
 * makes a layer on the caller's canvas for the panel and its offer, while the capacity bar goes on
 * a canvas of its own, created for the main camera. The bar and the offer are both handed over
 * hidden, so showing them is left to whoever holds the panel. The other helpers only furnish these
 * two trees.
 */
using MergeItemBag.UI;

namespace Content.Hud;

/// <summary>The bag at the level's end: its bar, and the offer of unlimited room.</summary>
internal static class BagViews
{
    // Split cubes fly into the bar, so it has to hang in the world, just before the camera that sees them.
    private const float BarDistance = 8f;

    private static readonly Template<NoSpaceMessage> NoSpace = new("No Space", root => root.Add(new NoSpaceMessage
    {
        messageTransform = root.Rect,
        messageText = root.AddText("NO SPACE!", 60f, new Vec2(420f, 80f), color: Palette.Coral),
    }))
    { IsRect = true };

    public static MergeItemBagPanel AddBag(this SceneObject canvas, ViewCamera mainCamera)
    {
        // The layer comes first because the panel is added to it and the offer is built inside it.
        var root = canvas.AddLayer("Bag");
        return root.Add(new MergeItemBagPanel
        {
            mergeItemCapacityBar = AddCapacityBar(Canvas.Create("Bag Canvas", mainCamera, BarDistance).Object),
            unlimitedCapacityOfferPopup = AddOffer(root),
        });
    }

    private static MergeItemCapacityBar AddCapacityBar(SceneObject canvas)
    {
        // The bag reaches 454 units left of the bar's centre (366 + 88) and the clock 378 right of
        // it (316 + 62). Moving the bar 44 to the right brings the whole row near the middle, from
        // -410 to 422.
        var bar = canvas.AddBar("Capacity Bar", Palette.Green, new Vec2(620f, 88f), new Vec2(44f, 760f));
        var root = bar.Object;
        var bag = root.AddIcon(Icons.Bag, 176f, new Vec2(-366f, 14f));
        return root.Add(new MergeItemCapacityBar
        {
            canvasGroup = root.Add(new UiGroup()),
            cubeIcon = bag,
            fillImage = bar.Fill,
            progression = root.AddText("", 56f, new Vec2(460f, 76f), new Vec2(-6f, 2f)),
            basePoint = bag.Object.Rect,
            unlimitedCapacityClock = AddClock(root, new Vec2(316f, 0f)),
            messagePoint = root.AddRect("Message Point", position: new Vec2(0f, -90f)).Rect,
            noSpaceMessagePrefab = NoSpace,
        }).Hidden();
    }

    private static UnlimitedCapacityClock AddClock(SceneObject parent, Vec2 at)
    {
        var root = parent.AddRect("Clock", position: at);
        var face = root.AddIcon(KitPictures.Disc, 124f).Object;
        // The fill lies on the face and under the infinity sign added after it, so the sign stays
        // readable. The face serves as gfx, so it can be switched off while the object that
        // carries the clock stays active.
        var fill = face.AddLayer("Time Left").Add(new UiImage
        {
            Picture = KitPictures.Disc,
            Color = Palette.Purple,
            FillDirection = FillDirection.Clockwise,
        });
        face.AddIcon(Icons.Infinity, 84f);
        return root.Add(new UnlimitedCapacityClock { fillImage = fill, fullFillRate = 1f, gfx = face });
    }

    private static UnlimitedCapacityOfferPopUp AddOffer(SceneObject parent)
    {
        var root = parent.AddLayer("Unlimited Offer");
        // The offer has to exist before the backdrop and the buttons, which take its methods as
        // their handlers. A tap on the backdrop does the same as the close button.
        var offer = root.Add(new UnlimitedCapacityOfferPopUp());
        root.AddBackdrop(offer.OnBlockerButton);
        var panel = root.AddPanel("BAG IS FULL", new Vec2(820f, 940f), ribbonColor: Palette.Purple).Object;
        panel.Add(new PopIn());
        panel.AddCloseButton(offer.OnBlockerButton);
        AddOverflowingBag(panel.AddRect("Picture", position: new Vec2(0f, 140f)));
        // The ten minutes are plain text, so a change to the offer's length has to be repeated
        // here.
        const string promise = "Carry as many cubes as you like for 10 minutes!";
        panel.AddPlainText(promise, 52f, new Vec2(660f, 140f), new Vec2(0f, -140f));
        var (size, at) = (new Vec2(600f, 160f), new Vec2(0f, -322f));
        panel.AddVideoButton("Unlimited", "UNLIMITED", "unlimited_bag_capacity", size, at, offer.OnRewardedButton);
        return offer.Hidden();
    }

    private static void AddOverflowingBag(SceneObject picture)
    {
        picture.AddRays(520f, color: Palette.Yellow);
        foreach (var (x, y, turn) in new[] { (-200f, 70f, 20f), (190f, 100f, -15f), (-225f, -90f, -10f) })
            picture.AddIcon(Icons.Cube, 96f, new Vec2(x, y)).Transform.LocalRotation = Quat.FromDegrees(0f, 0f, turn);
        // Added after the cubes, so that it covers their inner edges and they seem to spill out.
        // The first cube spans -248 to -152 before its turn, and the bag begins at -170.
        picture.AddIcon(Icons.Bag, 340f);
        var seal = picture.AddIcon(KitPictures.Disc, 160f, new Vec2(150f, -100f), Palette.Purple).Object;
        seal.Breathing(1.1f).AddIcon(Icons.Infinity, 116f);
    }
}
