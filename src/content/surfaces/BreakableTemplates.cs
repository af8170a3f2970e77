/*
 * Makes the breakable floor, coin crate and bamboo screen, along with the splinters for each
 * material. The meshes are built once, when the class is first used, and shared by the copies.
 * Each surface is given its model as gfx and a trigger as collider; being triggers, these report
 * contact without blocking the way. Models are built around their own middle, and the templates
 * shift them so that the piece starts or stands at the origin.
 */
using Content.Items;
using Gameplay.Collectables.Core;
using Gameplay.LevelBase.Surfaces;

namespace Content.Surfaces;

/// <summary>The three things to crash through.</summary>
public static class BreakableTemplates
{
    public const float PlankLength = 3f;

    private const float CrateSize = 1.5f;

    private static readonly Mesh Planks = BuildPlanks();
    private static readonly Mesh Bamboo = BuildBamboo();
    private static readonly Mesh Crate = BuildCrate();

    public static Template<SceneObject> PlankSplinters { get; } =
        new("Plank Splinters", root => root.Add(Debris.Of(Palette.Wood, new Vec3(PlankLength, 0f, 2.6f))).Object);

    public static Template<SceneObject> CrateSplinters { get; } =
        new("Crate Splinters", root => root.Add(Debris.Of(Palette.Wood, new Vec3(CrateSize))).Object);

    public static Template<ParticleEmitter> BambooSplinters { get; } =
        new("Bamboo Splinters", root => root.Add(Debris.Of(Palette.Lime, new Vec3(0.2f, 1f, 2.6f))));

    /// <summary>A rickety floor that runs along +x, its top at the origin.</summary>
    public static Template<BreakableSurface> Floor { get; } = new("Planks", root => root.Add(new BreakableSurface
    {
        gfx = root.AddModel(Planks, at: new Vec3(PlankLength / 2f, -0.12f, 0f)).Object,
        collider = root.Add(new BoxCollider { Size = new Vec3(PlankLength, 0.3f, 3f), Centre = new Vec3(PlankLength / 2f, -0.15f, 0f), IsTrigger = true }),
    }));

    /// <summary>A crate of coins that stands on the origin.</summary>
    public static Template<CollectableSurface> CoinCrate { get; } = new("Coin Crate", root =>
    {
        // Half the crate's size, 0.75 up, so that a crate centred there has its foot on the
        // origin.
        var middle = Vec3.Up * CrateSize / 2f;
        var coins = root.AddChild("Coins", middle);
        // One collider, shared by the coin generator and the surface. It starts disabled, so
        // nothing can touch it until it is switched on.
        var reach = coins.Add(new SphereCollider { Radius = 2f, IsTrigger = true, Enabled = false });
        coins.Add(new SurfaceCoinGenerator { col = reach, surfaceCoinPrefab = CollectableTemplates.SurfaceCoin });
        return root.Add(new CollectableSurface
        {
            gfx = root.AddModel(Crate, at: middle).Object,
            collider = root.Add(new BoxCollider { Size = new Vec3(CrateSize), Centre = middle, IsTrigger = true }),
            collectable = reach,
        });
    });

    /// <summary>A screen across the track that stands on the origin.</summary>
    public static Template<BambooBreakableSurface> Screen(float height) => new("Bamboo", root =>
    {
        // The model below is placed for a height of 1, with its foot at 0, and the root stretches
        // it upwards: a height of 3 makes it reach from 0 to 3. The collider uses the same unit
        // measures, so neither should include the height itself.
        root.Transform.LocalScale = new Vec3(1f, height, 1f);
        return root.Add(new BambooBreakableSurface
        {
            gfx = root.AddModel(Bamboo, at: Vec3.Up * 0.5f).Object,
            collider = root.Add(new BoxCollider { Size = new Vec3(0.4f, 1f, 3f), Centre = Vec3.Up * 0.5f, IsTrigger = true }),
        });
    });

    private static Mesh BuildPlanks()
    {
        var floor = new Model().AddPairInDepth(Shapes.Box(PlankLength, 0.12f, 0.2f), Palette.Bark, new(0, -0.14f, 1f));
        // Five boards, 0.52 wide and 0.6 apart, cover 2.92 of the 3 units.
        for (var i = -2; i <= 2; i++)
        {
            // In C# the remainder keeps the sign of i, so i % 2 is -1, 0 or 1. Board -1 is
            // lightened by 0.05, the even ones by 0.15 and board 1 by 0.25, and the sideways shift
            // below varies likewise.
            var paint = Palette.Wood.Lighter(0.15f + i % 2 * 0.1f);
            // The turn is -1 degree for the middle board and 1 for the others, as i * i % 3 is 0
            // for 0 and 1 for both 1 and 4.
            floor.Add(Shapes.Box(0.52f, 0.16f, 2.85f, 0.04f), paint, new(i * 0.6f, 0.03f, i % 2 * 0.08f), new(0, i * i % 3 * 2f - 1f, 0));
        }

        return floor.ToMesh();
    }

    // One unit high; the screen stretches it.
    private static Mesh BuildBamboo()
    {
        var screen = new Model();
        for (var cane = -3; cane <= 3; cane++)
        {
            // Canes with an odd number end at 0.45 instead of 0.5. The centre below is worked out
            // from the top, so that each foot stays at -0.5.
            var (z, top) = (cane * 0.42f, 0.5f - Math.Abs(cane) % 2 * 0.05f);
            screen.Add(Shapes.Cylinder(0.17f, top + 0.5f, sides: 6), Palette.Lime.Darker(cane % 2 == 0 ? 0f : 0.1f), new(0, (top - 0.5f) / 2f, z));
            // The first knot sits 0, 0.06 or 0.12 higher depending on the cane, so that knots do
            // not line up across the screen.
            for (var knot = -0.32f + Math.Abs(cane) % 3 * 0.06f; knot < top; knot += 0.27f)
                screen.Add(Shapes.Cylinder(0.2f, 0.018f, sides: 6), Palette.Leaf, new(0, knot, z));
        }

        return screen.Add(Shapes.Box(0.42f, 0.035f, 3f), Palette.Sand, new(0, 0.25f, 0))
            .Add(Shapes.Box(0.42f, 0.035f, 3f), Palette.Sand, new(0, -0.25f, 0))
            .ToMesh();
    }

    private static Mesh BuildCrate()
    {
        // Battens reach 0.65 + 0.12 = 0.77 from the middle, standing out past the panels at 0.69.
        // Three rings of four make the crate's twelve edges: uprights first, then top and bottom,
        // laid flat by the quarter turn.
        const float edge = CrateSize / 2f - 0.1f;
        var batten = Shapes.Box(0.24f, CrateSize, 0.24f, 0.04f);
        return new Model()
            .Add(Shapes.Box(CrateSize - 0.12f, CrateSize - 0.12f, CrateSize - 0.12f), Palette.Wood.Lighter(0.25f))
            .AddAround(Vec3.Up, 4, batten, Palette.Wood, new(edge, 0, edge))
            .AddAround(Vec3.Up, 4, batten, Palette.Wood, new(edge, edge, 0), new(90, 0, 0))
            .AddAround(Vec3.Up, 4, batten, Palette.Wood, new(edge, -edge, 0), new(90, 0, 0))
            .Place(TreasureModels.Coin, new(0, 0, -CrateSize / 2f + 0.05f))
            .Place(TreasureModels.Coin, new(-CrateSize / 2f + 0.05f, 0, 0), new(0, 90, 0))
            .ToMesh();
    }
}
