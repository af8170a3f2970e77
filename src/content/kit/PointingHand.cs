namespace Content.Kit;

/// <summary>The gloved hand of every hint. Its fingertip is its object's origin; it plays "Click", "Hold" and "Drag".</summary>
public static class PointingHand
{
    private const float Size = 210f;

    // How far the finger is down, over one round of each gesture.
    private static readonly Curve Click = new((0.25f, 0f), (0.4f, 1f), (0.55f, 1f), (0.8f, 0f));
    private static readonly Curve Hold = new((0.1f, 0f), (0.2f, 1f), (0.85f, 1f), (1f, 0f));

    // "Drag" is played as a drag arrives: the finger lets go.
    private static readonly Curve Drop = new((0.1f, 1f), (0.35f, 0f));

    public static AnimationStates AddHand(this SceneObject parent, Vec2 at = default) =>
        Furnish(parent.AddRect("Hand", position: at));

    /// <summary>Makes an empty rectangle into the hand.</summary>
    public static AnimationStates Furnish(SceneObject root)
    {
        var ripple = root.AddIcon(FxPictures.Ring, 190f, tint: Palette.White with { A = 0f });
        var glove = root.AddIcon(Icons.Hand, Size).Object.Rect;
        glove.Pivot = new Vec2(0.38f, 0.93f);

        Pose(0f, 0f);
        return root.Add(new AnimationStates
        {
            IsUnscaled = true,
            States = new Dictionary<string, Action<float>>
            {
                ["Click"] = time => Pose(Click.ValueAt(time % 1f), Scalar.Fraction(0.4f, 1f, time % 1f)),
                ["Hold"] = time => Pose(Hold.ValueAt(time / 2f % 1f), time % 2f is > 0.4f and < 1.6f ? (time % 2f - 0.4f) / 0.6f % 1f : 0f),
                ["Drag"] = time => Pose(Drop.ValueAt(time), Scalar.Fraction(0.1f, 0.7f, time)),
            },
        });

        void Pose(float pressure, float spread)
        {
            var lift = 1f - Ease.InOutSine.Apply(pressure);
            glove.AnchoredPosition = new Vec2(22f, -26f) * lift;
            glove.LocalScale = new Vec3(0.88f + 0.12f * lift);
            glove.LocalRotation = Quat.FromDegrees(0f, 0f, 28f - 8f * lift);
            ripple.Transform.LocalScale = new Vec3(Ease.OutCubic.Apply(spread));
            ripple.Alpha = spread > 0f ? 1f - spread : 0f;
        }
    }
}
