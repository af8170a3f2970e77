namespace Content.Hints;

/// <summary>
/// Slides a hint's bubble sideways in its own plane until it stands whole on the screen, but never so far that the
/// arrow under it, which points at the thing, would come out from beneath it. Where that is not enough, as its thing
/// comes in or goes out at an edge, the bubble fades, and is gone by the time it would touch the edge.
/// </summary>
public sealed class StaysInView : Component
{
    // Room kept free at the sides of the screen, and how much of it a bubble fades over. The camera moves on after
    // this has looked, by up to a few units a frame, so a fading bubble is gone a little before it reaches the edge.
    private const float Margin = 36f;
    private const float FadeReach = Margin - 12f;

    private readonly List<(Graphic Graphic, float Alpha)> looks = [];
    private Vec3 home;

    public required Vec2 Size { get; init; }

    /// <summary>How far from the bubble's ends the arrow's middle must stay, to lie under its straight edge.</summary>
    public required float ArrowInset { get; init; }

    protected override void OnCreate()
    {
        home = Transform.LocalPosition;
        looks.AddRange(Object.FindAllBelow<Graphic>().Select(graphic => (graphic, graphic.Alpha)));
    }

    protected override void OnFrame()
    {
        Transform.LocalPosition = home;
        var overflow = Overflow(out var screenPerUnit);
        var reach = MathF.Max(0f, Size.X / 2f - ArrowInset);
        var shift = screenPerUnit > 0f ? Math.Clamp(overflow / screenPerUnit, -reach, reach) : 0f;
        Transform.LocalPosition = home + Vec3.Right * shift;

        var left = MathF.Abs(overflow - shift * screenPerUnit);
        foreach (var (graphic, alpha) in looks)
            graphic.Alpha = alpha * (1f - Scalar.Saturate(left / FadeReach));
    }

    /// <summary>How far, in screen units, the bubble must move right to keep its margins; negative is to the left.</summary>
    private float Overflow(out float screenPerUnit)
    {
        screenPerUnit = 0f;
        if (ViewCamera.Main is not { } camera || camera.ToViewport(Transform.Position).Z <= 0f)
            return 0f;

        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vec2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            var x = camera.ToScreen(Transform.ToWorld((corner * Size / 2f).AtZ())).X;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }

        screenPerUnit = camera.ToScreen(Transform.ToWorld(Vec3.Right)).X - camera.ToScreen(Transform.Position).X;
        return MathF.Max(0f, Margin - left) - MathF.Max(0f, right - (GameScreen.Width - Margin));
    }
}
