/*
 * Builds burners that blow a jet of fire, either standing on the ground as a template of their own
 * or mounted on another object. Both ways go through one helper, which adds the nozzle mesh, a
 * tagged child with the trigger and particle emitter, and then the component that holds the
 * flame's length and timing.
 */
using Gameplay.Obstacles;

namespace Content.Obstacles;

/// <summary>Jets of fire.</summary>
public static class FlameTemplates
{
    // A particle lives 0.4 s for each unit of the flame's length.
    private const float FlameSpeed = 2.6f;

    /// <summary>
    /// Size over a particle's life: it starts at half, is full at a quarter of the way and shrinks
    /// to a tenth, which gives the jet its pointed end.
    /// </summary>
    private static readonly Curve Tongue = new((0f, 0.5f), (0.25f, 1f), (0.75f, 0.75f), (1f, 0.1f));

    /// <summary>A burner in the ground. With a rest of 0 it burns for good; times are in seconds.</summary>
    public static Template<FlameMachine> Standing(float length, float burn, float rest, float delay) =>
        new("Flame Machine", root => AddMachine(root, HazardModels.Burner, length, burn, rest, delay));

    /// <summary>
    /// Adds to whatever object it is given, so a caller can turn that object first and the jet
    /// follows. The default rest of 0 makes a flame that burns for good.
    /// </summary>
    internal static FlameMachine AddMachine(SceneObject root, Mesh nozzle, float length, float burn = 0f, float rest = 0f, float delay = 0f)
    {
        root.AddModel(nozzle, Materials.Shiny);
        var jet = root.AddChild("Flame", Vec3.Up * 0.15f);
        jet.Tag = Hurtboxes.Burns;
        // The collider and emitter are added to the jet while the initialiser runs, so both are
        // there before the flame component joins them. The trigger starts disabled.
        var flame = jet.Add(new Flame
        {
            triggerCollider = jet.Add(new BoxCollider { Size = new Vec3(0.55f, 0.9f, 0.55f), IsTrigger = true, Enabled = false }),
            flameParticle = jet.Add(new ParticleEmitter
            {
                Picture = FxPictures.Puff,
                IsLocal = true,
                Loops = true,
                RatePerSecond = 26f,
                Spray = Spray.Cone,
                Spread = 5f,
                Volume = new Vec3(0.25f, 0f, 0.25f),
                Speed = FlameSpeed,
                Lifetime = 0f,
                Size = (0.8f, 1.15f),
                Angle = (0f, 360f),
                Spin = (-120f, 120f),
                Colors = [Palette.Yellow.Lighter(0.4f), Palette.Yellow, Palette.Orange],
                EndColor = Palette.Danger,
                SizeOverLife = Tongue,
            }),
        });
        return root.Add(new FlameMachine
        {
            flame = flame,
            flameLength = length,
            activeDuration = burn,
            waitDuration = rest,
            startDelay = delay,
        });
    }
}
