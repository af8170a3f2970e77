/*
 * Turns entries about cubes into generation plans for a single cube, a stack, a group or a
 * balloon. Each method reads its fields into a plan data object and gives the layout a callback
 * that adds the plan to its place. A stack can be a section, which moves the cursor and lays a
 * floor, or a thing, which leaves the cursor alone; both end in Stack. Stacks and balloons also
 * tell layout.Heights how high they reach, while single cubes and groups do not.
 */
using Gameplay.Items.MergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.AerialMergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItems;
using Gameplay.LevelBase.ItemGenerationPlanning.Core.MergeItemStacks;
using Gameplay.LevelObjects;

namespace Content.Levels;

/// <summary>Track cubes: alone, stacked, in groups and under balloons.</summary>
internal static class CubeKinds
{
    // Far enough out that a player who has taken the top cube falls clear of the cliff.
    private const float StackFromCliff = 1.3f;
    private const float StackFloor = 6f;

    public static Kind[] All { get; } =
    [
        new SectionKind("stack", "size", StackBelowCliff),
        new ThingKind("cube", Cube),
        new ThingKind("stack", (layout, entry, at) => Stack(layout, entry, at, entry.Flag("hanging"))),
        new ThingKind("group", Group),
        new ThingKind("balloon", Balloon),
    ];

    /// <summary>
    /// A stack that states no size has 3 cubes; the least size is 1.
    /// </summary>
    private static int SizeOf(Entry stack) => stack.Optional("size")?.Int(min: 1) ?? 3;

    private static SurfaceType SurfaceOf(Entry entry) => entry.Flag("ice") ? SurfaceType.Ice : SurfaceType.Ground;

    // The top cube stands where the ground would have gone on.
    private static void StackBelowCliff(LevelLayout layout, Entry entry)
    {
        // Size 3 lowers the cursor by 2. The foot is then at -2 and the top at 1, so the top cube
        // fills 0 to 1, right above the old ground level. Size 1 lowers nothing.
        layout.Advance(0f, 1 - SizeOf(entry));
        // The stack comes before the floor, because LayGround moves the cursor away from the foot
        // of the cliff.
        Stack(layout, entry, layout.Cursor + new Vec2(StackFromCliff, 0f), isHanging: false);
        layout.LayGround(StackFloor);
    }

    private static void Cube(LevelLayout layout, Entry entry, Vec2 at)
    {
        var data = new RelativeMergeItemPlanData
        {
            PostAddition = entry.Int("plus", 0),
            SurfaceType = SurfaceOf(entry),
        };
        layout.Place("Cube", at, place => place.Add(new MergeItemPlan { planData = data }));
    }

    /// <summary>
    /// `foot` is the lowest point in both cases. With size 3 and a foot at height 2, a standing
    /// stack is placed at 2 and a hanging one at 5; both allow reaching 5.
    /// </summary>
    private static void Stack(LevelLayout layout, Entry entry, Vec2 foot, bool isHanging)
    {
        var data = new RelativeMergeItemStackPlanData
        {
            size = SizeOf(entry),
            ascending = isHanging,
            postAddition = entry.Int("plus", 0),
        };
        var top = foot + new Vec2(0f, data.size);
        layout.Heights.AllowReaching(top);
        layout.Place("Stack", isHanging ? top : foot, place => place.Add(new MergeItemStackPlan { planData = data }));
    }

    private static void Group(LevelLayout layout, Entry entry, Vec2 at)
    {
        // ToList reads the cubes right here, so a malformed one fails while the layout is read,
        // not when the group is placed.
        var cubes = entry["cubes"].Items.Select(ReadCube).ToList();
        // Without a stated gain, the distinct plus values are counted: cubes with 0, 0 and 1 give
        // 2. The one ice flag covers every cube of the group.
        var (gain, surface) = (entry.Int("gain", cubes.DistinctBy(cube => cube.Plus).Count()), SurfaceOf(entry));
        layout.Place("Group", at, place => place.Add(new ComplexMergeItemsPlan
        {
            planData = new ComplexMergeItemsPlanData
            {
                mergePotential = gain,
                mergeItemsData =
                [
                    .. cubes.Select(cube =>
                        new SimpleMergeItemData(place.AddChild("Cube", cube.At).Transform, cube.Plus, surface)),
                ],
            },
        }));

        // A group is spawned whole as its own place comes into view, so no cube may lie before that.
        static (Vec3 At, int Plus) ReadCube(Argument cube) => cube.Items is [var x, var y, var plus]
            ? (new Vec3(x.Float(min: 0f), y.Float(), 0f), plus.Int(min: 0))
            : throw cube.Node.Error("Expected [x, y, plus].");
    }

    private static void Balloon(LevelLayout layout, Entry entry, Vec2 at)
    {
        // `plus` is read only for the plain sort, not for a rainbow balloon.
        AerialMergeItemPlanData data = entry.Flag("rainbow")
            ? new RainbowAerialMergeItemPlanData()
            : new RelativeAerialMergeItemPlanData { postAddition = entry.Int("plus", 0) };
        data.animationProps = new AerialItemBalloonAnimationProps
        {
            ascendUnits = entry.Float("bob", 0.6f),
            swerveUnits = entry.Float("sway", 0.2f),
        };
        // The allowance follows the bob, 0.6 by default, and counts from the place itself, not
        // from the half unit by which the balloon is raised below.
        layout.Heights.AllowReaching(at + new Vec2(0f, data.animationProps.ascendUnits));
        layout.Place("Balloon", at + new Vec2(0f, 0.5f), place =>
            place.Add(new AerialMergeItemPlan { planData = data }));
    }
}
