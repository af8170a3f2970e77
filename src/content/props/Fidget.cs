namespace Content.Props;

/// <summary>The small, endless motion of a piece of scenery.</summary>
/// <param name="Spin">Degrees a second about its own axes.</param>
/// <param name="Sway">Degrees to either side about its own axes.</param>
/// <param name="Bob">How far it floats up and down.</param>
/// <param name="Lap">The radius of a circle round its place that it follows nose first, and degrees a second.</param>
/// <param name="Rise">How high it drifts as it swells and dwindles, like a puff of smoke.</param>
public sealed record Habit(Vec3 Spin, Vec3 Sway, float Bob, (float Radius, float Speed) Lap, float Rise)
{
    private static readonly Habit Stillness = new(default, default, 0f, default, 0f);

    public static Habit? From(PieceLine line)
    {
        var habit = new Habit(
            line.Vector("spins") ?? default,
            line.Vector("sways") ?? default,
            line.Number("bobs") ?? 0f,
            line["circles"] is [var radius, var speed] ? (radius, speed) : default,
            line.Number("rises") ?? 0f);
        return habit == Stillness ? null : habit;
    }
}

/// <summary>Moves its object about the pose that it was given, as a habit says.</summary>
public sealed class Fidget : Component
{
    private const float SwingPeriod = 2.7f;
    private const float RisePeriod = 3f;

    private (Vec3 Position, Quat Rotation) rest;

    public required Habit Habit { get; init; }

    /// <summary>Seconds that keep it out of step with its neighbours.</summary>
    public float HeadStart { get; init; }

    protected override void OnCreate() => rest = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnFrame()
    {
        var time = GameTime.Now + HeadStart;
        var (swing, lift) = MathF.SinCos(time * MathF.Tau / SwingPeriod);
        var lap = Quat.About(Vec3.Up, Habit.Lap.Speed * time);
        var risen = time / RisePeriod % 1f;

        var outwards = lap * Vec3.Right * (Habit.Lap.Radius * MathF.Sign(Habit.Lap.Speed));
        Transform.PlaceLocally(
            rest.Position + outwards + Vec3.Up * (Habit.Bob * lift + Habit.Rise * risen),
            lap * rest.Rotation * Quat.FromDegrees(Habit.Spin * time + Habit.Sway * swing));
        if (Habit.Rise > 0f)
            Transform.LocalScale = new Vec3(MathF.Sin(risen * MathF.PI));
    }
}
