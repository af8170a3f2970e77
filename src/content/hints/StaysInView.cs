namespace Content.Hints;

/// <summary>
/// Slides a hint's bubble sideways in its own plane until it stands whole on the screen, but never so far that the
/// arrow under it, which points at the thing, would come out from beneath it.
/// </summary>
public sealed class StaysInView : Component
{
    // Room kept free at the sides of the screen. The camera moves on after this has looked, by up to a few units a frame.
    private const float Margin = 36f;

    public required Vec2 Size { get; init; }

    /// <summary>How far from the bubble's ends the arrow's middle must stay, to lie under its straight edge.</summary>
    public required float ArrowInset { get; init; }

    private Vec3 home;

    protected override void OnCreate() => home = Transform.LocalPosition;

    protected override void OnFrame()
    {
        Transform.LocalPosition = home;
        if (ViewCamera.Main is not { } camera || camera.ToViewport(Transform.Position).Z <= 0f)
            return;

        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vec2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            var x = camera.ToScreen(Transform.ToWorld((corner * Size / 2f).AtZ())).X;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }

        var overflow = MathF.Max(0f, Margin - left) - MathF.Max(0f, right - (GameScreen.Width - Margin));
        var screenPerUnit = camera.ToScreen(Transform.ToWorld(Vec3.Right)).X - camera.ToScreen(Transform.Position).X;
        if (overflow == 0f || screenPerUnit <= 0f)
            return;

        var reach = MathF.Max(0f, Size.X / 2f - ArrowInset);
        Transform.LocalPosition = home + Vec3.Right * Math.Clamp(overflow / screenPerUnit, -reach, reach);
    }
}
