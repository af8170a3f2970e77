/*
 * Builds templates for three cutting obstacles: a falling blade, a swinging knife and a turning
 * mill. Each puts its models under a "Gfx" child, hangs hurtboxes on the part that moves, and then
 * adds the gameplay component to the root with the transforms and timings it works with. Hurtboxes
 * are children of the moving part, so they follow it without further code.
 */
using Content.Hints;
using Gameplay.Obstacles;

namespace Content.Obstacles;

/// <summary>The obstacles that cut. Each stands on the ground in the middle of the track; rests are in seconds.</summary>
public static class BladeTemplates
{
    /// <summary>
    /// Shared by the frame, the sign and the blade's raised position, so that they stay in step:
    /// the sign hangs at 6.6 and the open blade at 4.4.
    /// </summary>
    private const float GuillotineHeight = 6.4f;

    /// <summary>
    /// Merged once into a single mesh, which every guillotine then shares.
    /// </summary>
    private static readonly Mesh GuillotineFrame = new Model()
        .Place(FrameModels.Gantry(GuillotineHeight))
        .Place(FrameModels.ChoppingBoard)
        .ToMesh();

    /// <summary>With a hint, a sign over it tells what its skull means: the first level that has one shows it.</summary>
    public static Template<Guillotine> Guillotine(float rest, bool hint) => new("Guillotine", root =>
    {
        if (hint)
            root.AddSign("A skull breaks\nany number!", Vec3.Up * (GuillotineHeight + 0.2f));
        var gfx = root.AddChild("Gfx");
        gfx.AddModel(GuillotineFrame);
        var blade = gfx.AddModel(HazardModels.GuillotineBlade, Materials.Shiny).Object;
        blade.AddModel(HazardModels.GuillotineGlow, Materials.Unlit);
        blade.AddHurtbox(new Vec3(0.15f, 1.1f, 3f), new Vec3(0f, 1f, 0f), Hurtboxes.Kills);
        return root.Add(new Guillotine
        {
            gfx = gfx,
            blade = blade.Transform,
            openBladeLocalPosY = GuillotineHeight - 2f,
            closedBladeLocalPosY = -0.2f,
            waitDuration = rest,
            closeDuration = 0.55f,
            openDuration = 0.9f,
        });
    });

    public static Template<Knife> Knife(float rest) => new("Knife", root =>
    {
        var gfx = root.AddChild("Gfx");
        gfx.AddModel(FrameModels.ChoppingBoard);

        // Held from the far side, so that the raised knife never hides the cube.
        var hand = gfx.AddChild("Hand", new Vec3(0f, 0.85f, 2.7f));
        // The half turn points the knife's own +z back across the track. The hurtbox centre, 2.7
        // along the knife, thus lands at 2.7 - 2.7 = 0, the middle of the track.
        hand.Transform.LocalRotation = Quat.FromDegrees(0f, 180f, 0f);
        // Shifting and turning act on separate objects: this pivot moves, while the knife below it
        // rotates about its own origin at the handle end.
        var positionPivot = hand.AddChild("Position Pivot");
        var knife = positionPivot.AddModel(HazardModels.Knife, Materials.Shiny).Object;
        knife.AddHurtbox(new Vec3(0.15f, 1f, 3.8f), new Vec3(0f, -0.25f, 2.7f));
        return root.Add(new Knife
        {
            gfx = gfx,
            positionPivot = positionPivot.Transform,
            rotationPivot = knife.Transform,
            trails = [AddSwish(knife, 4.7f), AddSwish(knife, 3.4f)],
            closedWaitDuration = 0.4f,
            openWaitDuration = rest,
            motionDuration = 0.3f,
            extendedMotionDuration = 0.6f,
            ascendUnits = 1.2f,
            recedeUnits = 0.2f,
            openAngle = 75f,
        });
    });

    public static Template<Windmill> Windmill(float height, float radius, int blades, float degreesPerSecond)
    {
        // Made outside the lambda, so that repeated builds from one template reuse the same
        // meshes.
        var (tower, sails) = (FrameModels.Post(height + 0.3f), HazardModels.Mill(blades, radius));
        return new("Windmill", root =>
        {
            var gfx = root.AddChild("Gfx");
            gfx.AddModel(tower, at: new Vec3(0f, 0f, 1.7f));
            // Cylinders stand along y, so a quarter turn about x lays the axle along z. With
            // length 1.6 around z = 0.9 it runs from 0.1, just behind the sails, to the tower at
            // 1.7.
            gfx.AddModel(Axle, Palette.Silver, new Vec3(0f, height, 0.9f), new Vec3(90f, 0f, 0f));
            var mill = gfx.AddModel(sails, Materials.Shiny, Vec3.Up * height).Object;
            for (var i = 0; i < blades; i++)
            {
                // Reaches from the hub to 0.2 short of the radius: for a radius of 2 the box is
                // 1.8 long and centred at 0.9.
                var blade = mill.AddHurtbox(new Vec3(0.3f, radius - 0.2f, 0.6f), Vec3.Up * (radius / 2f - 0.1f));
                // Spaces the boxes evenly over the full circle, so 4 blades give 0, 90, 180 and
                // 270 degrees.
                blade.Transform.LocalRotation = Quat.About(Vec3.Forward, 360f * i / blades);
            }

            return root.Add(new Windmill { gfx = gfx, mill = mill.Transform, rotateSpeed = degreesPerSecond });
        });
    }

    private static Mesh Axle { get; } = Shapes.Cylinder(0.13f, 1.6f, sides: 8);

    /// <summary>
    /// Starts without emitting; the Knife component receives both trails in its trails field.
    /// </summary>
    private static Trail AddSwish(SceneObject knife, float along) => knife.AddChild("Swish", Vec3.Forward * along)
        .Add(new Trail { Width = 0.35f, Lifetime = 0.18f, Color = Palette.White with { A = 0.7f }, IsEmitting = false });
}
