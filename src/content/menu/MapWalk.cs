/*
 * Builds the pop-up that shows three islands in a column, a dotted trail between the lower two,
 * and a figure to walk along it. All of it is created once, with empty pictures and names, and
 * handed to MapProgressionPopUp, which gets the area data as well. The column reads upwards:
 * completed, newly unlocked, further. Children are added from back to front, so the order of the
 * lines decides what covers what.
 */
using BuildingLayer.GameData;
using Content.Runner;
using GameplayMeta.MergeAndBuildGameplay.UI.MapProgression;

namespace Content.Menu;

/// <summary>The pop-up in which Pimbo walks across the sea from one area to the next.</summary>
public static class MapWalk
{
    private const float RowHeight = 350f;
    /// <summary>
    /// Islands stand this far right, left and right of the middle in turn, and the points of Way
    /// are placed to suit.
    /// </summary>
    private const float Sway = 215f;
    private const float IslandSize = 460f;

    private static readonly Vec2 BannerPlace = new(0f, -215f);
    private static readonly Picture Trail = Picture.Svg("map/trail");
    private static readonly Picture Sea = Picture.Svg("map/sea");
    private static readonly Picture Pimbo = Portraits.Of("Pimbo", () => PimboModel.Mesh, new Vec3(10f, -18f, 0f));

    // The dots of the trail's picture lie along these.
    private static readonly Vec2[] Way = [new(215f, -270f), new(300f, -130f), new(230f, -30f), new(50f, 10f), new(-170f, 60f)];

    public static MapProgressionPopUp AddMapProgression(this SceneObject layer, BuildingLayerDataObject areas)
    {
        var root = layer.AddLayer("Map Progression");
        root.Active = false;
        root.AddBackdrop();
        var gfx = root.AddRect("Gfx", position: new Vec2(0f, -20f));
        gfx.AddImage(Sea, new Vec2(980f, 1460f));
        gfx.AddRibbon("NEW AREA!", Palette.Orange, at: new Vec2(0f, 715f));

        var trailSize = new Vec2(560f, 370f);
        var trailFrame = gfx.AddImage(Trail, trailSize, new Vec2(65f, -105f), Palette.White with { A = 0.4f }).Object;
        // The same picture lies twice in one frame: the faint one shows the whole trail, and this
        // yellow one fills from the bottom up over it. Both need the same size for their dots to
        // coincide.
        var trail = trailFrame.AddLayer("Trail").Add(new UiImage { Picture = Trail, Color = Palette.Yellow, FillDirection = FillDirection.Upwards });

        // The rows stand on the bottom one, so the others sink by one row when it is hidden.
        var rows = gfx.AddRect("Areas", new Vec2(900f, 3f * RowHeight), new Vec2(0f, 50f));
        rows.Add(new UiStack { IsVertical = true, Alignment = Spot.Bottom });
        // The stack lists its rows from the top, so the completed area has to be added last to
        // stand at the bottom.
        var further = AddIsland(rows, Sway);
        var unlocked = AddIsland(rows, -Sway);
        var completed = AddIsland(rows, Sway);
        further.Object.AddIcon(Icons.Lock, 110f);
        completed.Object.AddIcon(Icons.Check, 120f, new Vec2(140f, 90f));
        // A second picture of the same size exactly over the unlocked island. The pop-up gets it
        // as the locked look, above the open one.
        var shroud = unlocked.Object.AddIcon(null, IslandSize);

        var bannerParent = unlocked.Object.AddRect("Banner Parent", position: BannerPlace);
        var banner = AddBanner(bannerParent, Palette.Green, default);
        // Covers the green banner with a grey one of its own size. The name is added to the banner
        // only later, in the initialiser below, and so stays readable over both.
        var lockedBanner = banner.AddCard(Palette.Grey, banner.Rect.Size);
        // Way starts at (215, -270), near the completed island at about (215, -300), and ends at
        // (-170, 60), near the unlocked one at about (-215, 50).
        var path = gfx.AddRect("Path");
        var pimbo = gfx.AddRect("Pimbo");
        // Only the icon bobs, between 60 and 110. The parent is what the pop-up moves along the
        // path, so the two movements don't overwrite each other.
        pimbo.AddIcon(Pimbo, 170f, new Vec2(0f, 60f)).Transform.MoveLocalYTo(110f, 0.2f).BackAndForth();

        return root.Add(new MapProgressionPopUp
        {
            buildingLayerData = areas,
            gfx = gfx.Transform,
            completedAreaItemObject = completed.Transform.Parent!.Object,
            completedAreaImage = completed,
            completedAreaNameText = AddName(AddBanner(completed.Object, Palette.Blue, BannerPlace)),
            unlockedAreItemTransform = unlocked.Transform,
            unlockedAreaImages = unlocked.Transform,
            unlockedAreaUnlockedImage = unlocked,
            unlockedAreaLockedImage = shroud,
            lockImage = unlocked.Object.AddIcon(Icons.Lock, 150f).Transform,
            bannerTempParent = bannerParent.Transform,
            unlockedAreaBannerTransform = banner.Rect,
            unlockedAreaLockedBannerImage = lockedBanner,
            unlockedAreaNameText = AddName(banner),
            furtherAreaImage = further,
            furtherAreaNameText = AddName(AddBanner(further.Object, Palette.Grey, BannerPlace)),
            pimbo = pimbo.Transform,
            pimboTrailPoint = pimbo.Transform,
            pimboPathTransform = path.Rect,
            pimboPath = [.. Way.Select(point => path.AddRect("Point", position: point).Transform)],
            pimboMoveCurve = new Curve((0f, 0f), (0.15f, 0.06f), (0.85f, 0.94f), (1f, 1f)),
            pimboTrailImageTransform = trailFrame.Rect,
            pimboTrailImage = trail,
            fireworks = AddFireworks(gfx),
        });
    }

    /// <summary>
    /// The stack places the full-width row, and the sideways offset goes to the icon inside it. The
    /// row, the icon's parent, is what has to be switched off for the stack to close up.
    /// </summary>
    private static UiImage AddIsland(SceneObject rows, float x) =>
        rows.AddRect("Area", new Vec2(900f, RowHeight)).AddIcon(null, IslandSize, new Vec2(x, 0f));

    private static SceneObject AddBanner(SceneObject parent, Rgba color, Vec2 at) => parent.AddCard(color, new Vec2(380f, 92f), at).Object;

    private static UiLabel AddName(SceneObject banner) => banner.AddText("", 48f, new Vec2(340f, 70f), new Vec2(0f, 7f));

    private static UiRect AddFireworks(SceneObject gfx)
    {
        // This is the middle of the unlocked island while all three rows show: -Sway across, and
        // 50 up as for the centre of the rows.
        var fireworks = gfx.AddRect("Fireworks", position: new Vec2(-Sway, 50f));
        fireworks.AddStarBurst(380f, playsWhenShown: true);
        fireworks.AddConfetti();
        return fireworks.Rect;
    }
}
