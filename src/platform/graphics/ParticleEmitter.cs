using System.Runtime.InteropServices;

namespace Platform.Graphics;

/// <summary>
/// Throws out pictures that face the camera, or little meshes. Sizes and speeds are in the emitter's local
/// units, so the same effect works in the world and, scaled up, on a canvas.
/// </summary>
public sealed class ParticleEmitter : Effect
{
    private const int MostParticles = 500;

    private readonly List<Particle> particles = [];
    private float playTime;
    private float owed;
    private bool burstIsDue;
    private Vec3 lastPosition;

    /// <summary>What a flat particle shows; none is a plain square.</summary>
    public Picture? Picture { get; init; }

    /// <summary>When set, particles are this mesh, lit, in <see cref="Material"/>.</summary>
    public Mesh? Mesh { get; init; }

    public RenderMaterial? Material { get; set; }

    public bool PlaysWhenEnabled { get; init; } = true;
    public bool Loops { get; set; }

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public float RatePerSecond { get; set; }
    public float RatePerUnitMoved { get; set; }

    /// <summary>
    /// Whether particles move with the emitter, as they must on a canvas, or stay behind in the world.
    /// </summary>
    public bool IsLocal { get; init; }

    public Spray Spray { get; init; } = Spray.Sphere;
    public float Spread { get; init; } = 25f;

    /// <summary>How far out along their direction particles start.</summary>
    public float Radius { get; init; }

    /// <summary>The size of the box in which particles start.</summary>
    public Vec3 Volume { get; set; }

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange Speed { get; init; }
    public FloatRange Size { get; init; } = 1f;
    public FloatRange Angle { get; init; }
    public FloatRange Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];

    /// <summary>The colour that particles turn into with age, if any.</summary>
    public Rgba? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.One;
    public Curve AlphaOverLife { get; init; } = Curve.One;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>How fast the effect's own time runs.</summary>
    public float Tempo { get; set; } = 1f;

    /// <summary>Whether pictures are drawn as streaks, their up axis along their velocity.</summary>
    public bool IsStreaked { get; init; }

    /// <summary>A streak is size × this long, plus speed × <see cref="StreakPerSpeed"/>.</summary>
    public float StreakPerSize { get; set; } = 1f;

    public float StreakPerSpeed { get; set; }

    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private float Scale => IsLocal ? 1f : MathF.Abs(Transform.WorldScale.X);

    /// <summary>Begins a round of emission; particles already under way fly on.</summary>
    public void Play()
    {
        (IsEmitting, burstIsDue, playTime, owed) = (true, true, 0f, 0f);
        lastPosition = Transform.DrawnPosition;
    }

    public void Stop() => IsEmitting = false;

    public float SizeOf(in Particle particle) => particle.StartSize * SizeOverLife.ValueAt(particle.Life);

    public Rgba ColorOf(in Particle particle)
    {
        var color = EndColor is { } end ? Rgba.Mix(particle.StartColor, end, particle.Life) : particle.StartColor;
        return color with { A = color.A * AlphaOverLife.ValueAt(particle.Life) };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        particles.Clear();
    }

    internal override void Advance(float seconds)
    {
        seconds *= Tempo;
        if (particles.Count > 0)
            MoveParticles(seconds);
        if (IsEmitting)
            Emit(seconds);
    }

    private void MoveParticles(float seconds)
    {
        var fall = Vec3.Down * (Gravity * Scale * seconds);
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float seconds)
    {
        var position = Transform.DrawnPosition;
        owed += RatePerSecond * seconds + RatePerUnitMoved * Vec3.Distance(position, lastPosition);
        owed += burstIsDue ? Burst : 0;
        (lastPosition, burstIsDue) = (position, false);
        for (; owed >= 1f; owed--)
            Spawn(Chance.Effects);

        playTime += seconds;
        if (playTime >= Duration)
            (IsEmitting, burstIsDue, playTime) = (Loops, true, 0f);
    }

    private void Spawn(Dice dice)
    {
        var lifetime = dice.Within(Lifetime);
        if (lifetime <= 0f || particles.Count >= MostParticles)
            return;

        var direction = DrawDirection(dice);
        var inVolume = new Vec3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vec3(0.5f);
        var position = direction * Radius + inVolume * Volume;
        var scale = Scale;
        particles.Add(new Particle
        {
            Position = IsLocal ? position : Vec3.Transform(position, Transform.DrawnMatrix),
            Velocity = (IsLocal ? direction : Transform.Rotation * direction) * dice.Within(Speed) * scale,
            Lifetime = lifetime,
            StartSize = dice.Within(Size) * scale,
            StartColor = dice.OneOf(Colors),
            Angle = dice.Within(Angle),
            Spin = dice.Within(Spin),
            SpinAxis = dice.InBall().Direction,
        });
    }

    private Vec3 DrawDirection(Dice dice)
    {
        var flat = dice.InDisc();
        return Spray switch
        {
            Spray.Cone => Quat.About(new Vec3(flat.X, 0f, flat.Y), flat.Length() * Spread) * Vec3.Up,
            Spray.Disc => flat.Direction.AtZ(),
            Spray.Ring => new Vec3(flat.X, 0f, flat.Y).Direction,
            _ => dice.InBall().Direction,
        };
    }
}
