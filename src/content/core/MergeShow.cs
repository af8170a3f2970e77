namespace Content.Core;

/// <summary>The whole game in half a second: two cubes hop together and become one of twice the value.</summary>
internal static class MergeShow
{
    public const float MeetingTime = 0.34f;

    /// <summary>Plays once, also while the game is paused, and leaves the merged cube bobbing.</summary>
    /// <param name="parent">Gets the show as a child.</param>
    /// <param name="degree">Of the two cubes.</param>
    /// <param name="size">Of the merged cube.</param>
    /// <param name="at">Where they meet.</param>
    public static SceneObject AddMergeShow(this SceneObject parent, int degree, float size, Vec2 at = default)
    {
        var stage = parent.AddRect("Merge Show", position: at);
        var rays = stage.AddRays(size * 3.2f, color: Palette.Cream).Transform;
        var burst = stage.AddStarBurst(size * 1.35f);
        var merged = stage.AddLogoCube(degree + 1, size);
        rays.LocalScale = merged.LocalScale = Vec3.Zero;

        AddHopper(stage, degree, size, side: -1f);
        AddHopper(stage, degree, size, side: 1f);
        new Sequence(stage)
            .Pause(MeetingTime)
            .Call(() => merged.LocalScale = new Vec3(0.6f, 1.15f, 0.8f))
            .Call(burst.Play)
            .Then(merged.ScaleTo(1f, 0.3f).Eased(Ease.OutBack))
            .With(rays.ScaleTo(1f, 0.3f))
            .Unscaled();
        merged.SlideTo(new Vec2(0f, size * 0.06f), 0.6f)
            .Eased(Ease.InOutSine)
            .After(MeetingTime)
            .BackAndForth()
            .Unscaled();
        return stage;
    }

    private static void AddHopper(SceneObject stage, int degree, float size, float side)
    {
        var cube =
            stage.AddLogoCube(degree, size * 0.66f, new Vec2(side * size * 0.85f, -size * 0.2f), yaw: side * 20f);
        cube.JumpLocallyTo(Vec3.Right * (side * size * 0.12f), size * 0.4f, jumps: 1, MeetingTime)
            .Eased(Ease.InSine)
            .WhenDone(cube.Object.Destroy)
            .Unscaled();
    }
}
