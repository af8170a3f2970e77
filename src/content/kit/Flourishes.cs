namespace Content.Kit;

/// <summary>The light and motion that make a screen feel like a reward. All of it goes on during a pause.</summary>
public static class Flourishes
{
    private static readonly Curve Twinkle = new((0f, 0f), (0.3f, 1f), (1f, 0f));
    private static readonly Curve LateFade = new((0.75f, 1f), (1f, 0f));

    extension(SceneObject parent)
    {
        /// <summary>A slowly turning sunburst.</summary>
        public UiImage AddRays(float size, Vec2 at = default, Rgba? color = null)
        {
            var rays = parent.AddIcon(FxPictures.Rays, size, at, color ?? Palette.Yellow.Lighter(0.5f));
            rays.Transform.TurnLocallyBy(new Vec3(0f, 0f, -360f), 24f).Eased(Ease.Linear).Looped().Unscaled();
            return rays;
        }

        /// <summary>Twinkles that come and go all over an area.</summary>
        public ParticleEmitter AddSparkles(Vec2 area, Vec2 at = default, float perSecond = 6f) =>
            parent.AddRect("Sparkles", position: at).Add(new ParticleEmitter
            {
                Picture = FxPictures.Sparkle,
                IsLocal = true,
                IsUnscaled = true,
                Loops = true,
                RatePerSecond = perSecond,
                Volume = area.AtZ(),
                Lifetime = (0.6f, 1f),
                Size = (40f, 84f),
                Spin = (-40f, 40f),
                Colors = [Palette.White, Palette.Yellow.Lighter(0.5f)],
                SizeOverLife = Twinkle,
            });

        /// <summary>A ring of little stars, thrown out each time it is played.</summary>
        public ParticleEmitter AddStarBurst(float reach, Vec2 at = default, bool playsWhenShown = false) =>
            parent.AddRect("Star Burst", position: at).Add(new ParticleEmitter
            {
                Picture = FxPictures.Star,
                IsLocal = true,
                IsUnscaled = true,
                PlaysWhenEnabled = playsWhenShown,
                Burst = 14,
                Spray = Spray.Disc,
                Speed = (reach * 3f, reach * 5f),
                Drag = 4.5f,
                Lifetime = (0.45f, 0.75f),
                Size = (reach * 0.14f, reach * 0.28f),
                Angle = (0f, 72f),
                Spin = (-200f, 200f),
                Colors = [Palette.Yellow, Palette.White, Palette.Gold],
                SizeOverLife = LateFade,
            });

        /// <summary>A fountain of paper, thrown up each time it is played.</summary>
        public ParticleEmitter AddConfetti(Vec2 at = default, bool playsWhenShown = true) =>
            parent.AddRect("Confetti", position: at).Add(new ParticleEmitter
            {
                IsLocal = true,
                IsUnscaled = true,
                PlaysWhenEnabled = playsWhenShown,
                Burst = 70,
                Spray = Spray.Disc,
                Speed = (300f, 1500f),
                Drag = 2.2f,
                Gravity = 900f,
                Lifetime = (1.6f, 2.6f),
                Size = (16f, 30f),
                Angle = (0f, 90f),
                Spin = (-400f, 400f),
                Colors = Palette.Confetti,
                SizeOverLife = LateFade,
            });

        /// <summary>Lets the object swell and shrink gently for good, to draw the eye.</summary>
        public SceneObject Breathing(float swell = 1.06f)
        {
            parent.Transform.ScaleTo(parent.Transform.LocalScale * swell, 0.7f).Eased(Ease.InOutSine).BackAndForth().Unscaled();
            return parent;
        }
    }
}
