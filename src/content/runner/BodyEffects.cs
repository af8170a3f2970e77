/*
 * Builds the visual effects of a player's body and hangs them on it. Most methods make emitters or
 * trails, hand them to the gameplay component that governs them, and return that component, which
 * BodyTemplates stores in a PlayerShape. The bursts are set not to play when enabled and the
 * streaks begin without emitting, so a body that is merely switched on throws none of these.
 */
using Content.Items;
using FX;
using Gameplay.PlayerBase.PlayerShapes;

namespace Content.Runner;

/// <summary>The puffs, streaks and sparkles that the player's body gives off.</summary>
internal static class BodyEffects
{
    private static readonly Mesh Droplet = Shapes.Sphere(0.5f, sides: 8);
    /// <summary>
    /// Droplets shrink from full size at 0.3 of their life to nothing at its end, so that they do
    /// not pop out of sight.
    /// </summary>
    private static readonly Curve Dwindle = new((0.3f, 1f), (1f, 0f));
    private static readonly Mesh Crumb = Shapes.Box(1f, 1f, 1f, bevel: 0.15f);
    /// <summary>
    /// Crumbs keep their size for longer than droplets: one that lives 1.2 starts to shrink at 0.9.
    /// </summary>
    private static readonly Curve Crumble = new((0.75f, 1f), (1f, 0f));

    extension(SceneObject body)
    {
        public JumpSmokeEffect AddJumpSmoke()
        {
            var smoke = body.AddChild("Jump Smoke");
            var droplets = smoke.Add(new ParticleEmitter
            {
                Mesh = Droplet,
                Material = CubeLooks.Plastic,
                PlaysWhenEnabled = false,
                Burst = 6,
                Radius = 0.3f,
                Speed = (1f, 2.5f),
                Drag = 3f,
                Gravity = 7f,
                Lifetime = (0.3f, 0.45f),
                Size = (0.16f, 0.32f),
                SizeOverLife = Dwindle,
            });
            return smoke.Add(new JumpSmokeEffect { particleSystem = droplets });
        }

        // The streaks start at three of the four corners. Under even gravity a jump returns to its
        // own height about as fast as it left, so a threshold 1.5 above the jump's velocity leaves
        // the trails to deeper falls.
        public FallTrails AddFallTrails() => body.Add(new FallTrails
        {
            trails = [body.AddStreak(-0.42f, -0.42f), body.AddStreak(0.42f, -0.42f), body.AddStreak(-0.42f, 0.42f)],
            openTrailsTresholdVelocity = RunnerFeel.JumpVelocity + 1.5f,
        });

        public IceSlideTrails AddIceSlideTrails()
        {
            // Both emitters hang from one pivot, which the component also receives, so whatever
            // moves or turns the pivot carries the two together.
            var pivot = body.AddChild("Ice Trails");
            return pivot.Add(new IceSlideTrails
            {
                trailsPivot = pivot.Transform,
                trails = [pivot.AddFrost(z: -0.45f), pivot.AddFrost(z: 0.45f)],
                openTrailsTresholdVelocity = 1.5f,
                emissionRateBySpeed = 4f,
            });
        }

        /// <summary>Bits of the body, thrown when it is destroyed, in the colour that it had.</summary>
        public CubeDestroyEffect AddCrumbs()
        {
            // The 18 crumbs start spread through a volume of 0.7, within the body, rather than
            // from one point. The second, slightly darker white lets neighbouring bits be told
            // apart.
            var crumbs = body.AddChild("Crumbs");
            return crumbs.Add(new CubeDestroyEffect
            {
                particleSystemRenderer = crumbs.Add(new ParticleEmitter
                {
                    Mesh = Crumb,
                    PlaysWhenEnabled = false,
                    Burst = 18,
                    Volume = new Vec3(0.7f),
                    Spray = Spray.Sphere,
                    Speed = (3f, 7.5f),
                    Gravity = 20f,
                    Drag = 0.6f,
                    Lifetime = (0.8f, 1.2f),
                    Size = (0.16f, 0.34f),
                    Spin = (200f, 700f),
                    Colors = [Palette.White, Palette.White.Darker(0.12f)],
                    SizeOverLife = Crumble,
                }),
            });
        }

        /// <summary>Stars for a sudden gain in value, thrown each time it is played.</summary>
        public ParticleEmitter AddPowerBurst() => body.AddChild("Power Burst").Add(new ParticleEmitter
        {
            Picture = FxPictures.Star,
            PlaysWhenEnabled = false,
            Burst = 22,
            Radius = 0.5f,
            Speed = (5f, 10f),
            Drag = 4f,
            Lifetime = (0.5f, 0.8f),
            Size = (0.3f, 0.55f),
            Spin = (-220f, 220f),
            Colors = [Palette.Yellow, Palette.White, Palette.Lime],
            SizeOverLife = Dwindle,
        });

        // Each streak is a child, because a trail is drawn from its own object's place. With a
        // lifetime of 0.16 its length follows the speed: about 1.6 units at 10 units a second.
        private Trail AddStreak(float x, float z) => body.AddChild("Streak", new Vec3(x, 0f, z))
            .Add(new Trail
            {
                Width = 0.12f,
                Lifetime = 0.16f,
                Color = Palette.White with { A = 0.8f },
                IsEmitting = false,
            });

        // Sits low on the body, towards -x, the side where BodyTemplates hangs the jetpack. Unlike
        // the bursts it loops, since a slide lasts for as long as the ice does.
        private ParticleEmitter AddFrost(float z) =>
            body.AddChild("Frost", new Vec3(-0.4f, -0.45f, z)).Add(new ParticleEmitter
            {
                Picture = FxPictures.Sparkle,
                Loops = true,
                Spray = Spray.Cone,
                Spread = 40f,
                Speed = (1.5f, 3.5f),
                Gravity = 8f,
                Lifetime = (0.3f, 0.5f),
                Size = (0.2f, 0.4f),
                Colors = [Palette.White, Palette.Ice],
                SizeOverLife = Dwindle,
            });
    }
}
