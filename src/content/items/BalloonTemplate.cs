/*
 * Makes the balloon template from a root with the AerialItemBalloon component and a body that
 * floats above it. The body carries the skin, the rope, the kinematic physics body and the
 * trigger. Skins are inflated once per colour and shared, so spawning picks a mesh instead of
 * building one.
 */
using Gameplay.LevelObjects;

namespace Content.Items;

/// <summary>A striped party balloon. Its root is where the cube hangs.</summary>
public static class BalloonTemplate
{
    /// <summary>Of the balloon's middle above the cube's, so that the rope starts out just taut.</summary>
    public const float Height = 2.25f;

    private const float Radius = 0.62f;
    /// <summary>
    /// Below the balloon's middle, and the point where the rope starts. The rope ends at 2.25 - 0.5
    /// = 1.75 below the middle, which is 0.5 above the root and so on top of a cube of size one.
    /// </summary>
    private const float KnotDepth = 0.86f;

    private static readonly Mesh[] Skins =
        [.. new[] { Palette.Pink, Palette.Yellow, Palette.Purple, Palette.Teal, Palette.Orange }.Select(Inflate)];

    public static Template<AerialItemBalloon> Balloon { get; } = new("Balloon", root =>
    {
        var body = root.AddChild("Body", Vec3.Up * Height);
        body.Tag = ColliderTags.AerialItemBalloon;
        body.AddModel(Chance.Effects.OneOf(Skins), Materials.Shiny);
        var balloon = root.Add(new AerialItemBalloon
        {
            rb = body.Add(new PhysicsBody { IsKinematic = true }),
            rope = body.AddChild("Rope").Add(new LineView
            {
                Points = [Vec3.Down * KnotDepth, Vec3.Down * (Height - 0.5f)],
                Width = 0.05f,
                Color = Palette.Cream,
            }),
        });
        body.Add(new SphereCollider { Radius = Radius * 0.85f, IsTrigger = true });
        // The trigger sits on the body but the balloon component on the root, so this holder leads
        // from the one to the other.
        body.Add(new AerialItemBalloonRefHolder { balloon = balloon });
        return balloon;
    });

    /// <summary>
    /// Five gores of 180 / 5 = 36 degrees cover half the circle. The second set, paler and turned
    /// by 36 degrees, fills the gaps, so gores can change without leaving a hole. The small cone at
    /// the bottom is the knot.
    /// </summary>
    private static Mesh Inflate(Rgba color)
    {
        const int gores = 5;
        Vec2[] profile =
        [
            new(0.05f, -0.78f), new(0.26f, -0.62f), new(0.47f, -0.36f),
            .. Outlines.Arc(new(0f, 0.08f), Radius, -15f, 90f, 5),
        ];
        var gore = Shapes.Lathe(profile, sides: 2, degrees: 180f / gores);
        return new Model()
            .AddAround(Vec3.Up, gores, gore, color, Vec3.Zero)
            .AddAround(Vec3.Up, gores, gore, color.Lighter(0.7f), Vec3.Zero, Vec3.Up * (180f / gores))
            .Add(Shapes.Cone(0.12f, 0.16f, 0.04f, sides: 6), color, Vec3.Down * (KnotDepth - 0.05f))
            .ToMesh();
    }
}
