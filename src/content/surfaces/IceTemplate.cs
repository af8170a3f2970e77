/*
 * Makes an ice slab of a given length and rise, with a mesh that Carve builds and a slick collider
 * of the same measures. Sheet carves once per template, so its copies share one mesh and look
 * alike.
 */
using Content.Levels;

namespace Content.Surfaces;

/// <summary>A stretch of track made of ice, level or sloping, that begins at the origin.</summary>
public static class IceTemplate
{
    private const float Crust = 0.45f;

    public static Template<SceneObject> Sheet(float length, float rise)
    {
        var mesh = Carve(length, rise);
        return new("Ice", root =>
        {
            (root.Tag, root.Layer) = (rise == 0f ? ColliderTags.IcyGround : ColliderTags.IcyRamp, GameLayers.Ground);
            root.AddModel(mesh, Materials.Shiny).CastsShadow = false;
            root.Add(SurfaceTemplates.SlickSlope(length, rise));
            return root;
        });
    }

    private static Mesh Carve(float length, float rise)
    {
        // Seeded from the measures, so the same sheet gets the same icicles each time. Adding or
        // reordering a draw changes those that follow.
        var dice = new Dice((int)(length * 7f + rise));
        var ice = new Model()
            .Add(Shapes.Prism(Band(0f, Crust), TrackBlock.Width + 0.1f, 0.08f), Palette.Ice.Lighter(0.25f))
            .Add(Shapes.Prism(Band(Crust - 0.1f, TrackBlock.GroundThickness), TrackBlock.Width - 0.15f, 0.08f), Palette.Sky.Lighter(0.2f));
        var slope = new Vec3(0f, 0f, MathF.Atan2(rise, length) * Scalar.DegreesPerRadian);
        // Keeps clear of both ends; a sheet of 1.3 or shorter gets no icicles or streaks.
        for (var x = 0.7f; x < length - 0.6f; x += dice.Between(0.6f, 1.3f))
        {
            var (top, drip) = (rise * x / length, dice.Between(0.4f, 1.1f));
            // Turned over to point down, with its base 0.05 inside the crust.
            ice.Add(Shapes.Cone(0.14f, drip, sides: 4), Palette.Snow, new(x, top - Crust - drip / 2f + 0.05f, -TrackBlock.Width / 2f), new(180, 0, 0))
                .Add(Shapes.Box(dice.Between(0.4f, 1f), 0.02f, 0.07f), Palette.White, new(x, top, dice.Between(-1.2f, 1.2f)), slope);
        }

        return ice.ToMesh();

        // A slanted strip between two depths below the surface. With length 10 and rise 2, Band(0,
        // 0.45) has the corners (0, 0), (10, 2), (10, 1.55) and (0, -0.45).
        Vec2[] Band(float from, float to) => [new(0f, -from), new(length, rise - from), new(length, rise - to), new(0f, -to)];
    }
}
