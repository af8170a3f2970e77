/*
 * Builds a template for a crossbow obstacle and one for the arrow it fires. The arrow template is
 * a single static that each crossbow receives as its prefab. Calling the method makes a post mesh
 * for the given height, and the template's callback then assembles post, bow, aiming beam, trigger
 * and nock and hands their transforms to the gameplay component. The timings and angles set there
 * are in seconds and degrees.
 */
using Gameplay.Obstacles;

namespace Content.Obstacles;

/// <summary>The crossbow on its post behind the track, and its arrows.</summary>
public static class CrossbowTemplates
{
    private const float Setback = 3.2f;

    private static readonly Mesh Trigger = Shapes.Box(0.12f, 0.5f, 0.14f, 0.04f);

    /// <summary>
    /// Raised by half its 0.8 length so that one end lies on the origin: stretching its y scale
    /// then lengthens it from that end only. At the final scale of 7 it is 5.6 units long.
    /// </summary>
    private static readonly Mesh Beam = new Model().Add(Shapes.Cylinder(0.5f, 0.8f, sides: 6), Palette.Danger, Vec3.Up * 0.4f).ToMesh();

    private static readonly Template<Arrow> Arrow = new("Arrow", root =>
    {
        root.Tag = Hurtboxes.Splits;
        root.AddModel(HazardModels.Arrow, Materials.Shiny);
        var col = root.Add(new BoxCollider { Size = new Vec3(0.2f, 0.2f, 2.2f), IsTrigger = true });
        return root.Add(new Arrow { col = col, speed = 0.6f });
    });

    /// <summary>Shoots across the track at a height above the ground, with a rest in seconds between shots.</summary>
    public static Template<Crossbow> Crossbow(float height, float rest)
    {
        // Made outside the callback, so objects built from one template share the mesh. The 0.35
        // brings the post's cap up against the underside of the stock.
        var post = FrameModels.Post(height - 0.35f);
        return new("Crossbow", root =>
        {
            var gfx = root.AddChild("Gfx", Vec3.Forward * Setback);
            // The bow model shoots along +z but stands on the +z side, so it is turned round to
            // face the track.
            gfx.Transform.LocalRotation = Quat.FromDegrees(0f, 180f, 0f);
            gfx.AddModel(post);
            var bow = gfx.AddModel(HazardModels.Crossbow, Materials.Shiny, Vec3.Up * height).Object;
            var laser = bow.AddModel(Beam, Materials.Unlit, Vec3.Forward, new Vec3(90f, 0f, 0f));
            laser.CastsShadow = false;
            // The full name is needed because here the plain name finds the method above, not the
            // type.
            laser.Transform.LocalScale = Gameplay.Obstacles.Crossbow.HiddenLaserScale;
            return root.Add(new Crossbow
            {
                gfx = gfx,
                arrowPrefab = Arrow,
                arrowParent = bow.AddChild("Nock").Transform,
                rotationPivot = bow.Transform,
                trigger = bow.AddModel(Trigger, Palette.Danger, new Vec3(0f, -0.5f, -0.7f)).Transform,
                laser = laser.Transform,
                waitDuration = rest,
                tensionDuration = 0.5f,
                reactionAngle = -14f,
                triggerAngle = 40f,
                reactionDuration = 0.08f,
                triggerDuration = 0.12f,
                laserFocusDuration = 0.3f,
                laserFocusEndScale = new Vec3(0.09f, 7f, 0.09f),
            });
        });
    }
}
