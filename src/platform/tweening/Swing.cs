namespace Platform.Tweening;

/// <summary>A property of a transform that can be swung about its resting value.</summary>
internal enum SwingKind
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Swings a transform through a series of offsets, the last of them zero: a punch or a shake.</summary>
internal sealed class Swing(SceneTransform transform, SwingKind kind, float duration, Vec3[] offsets)
    : Tween(transform, Ease.Linear)
{
    private (Vec3 Position, Quat Rotation, Vec3 Scale)? rest;

    private SwingKind Kind => kind;

    private protected override float RoundLength => duration;

    /// <summary>Two swings at the least, each weaker than the last, every other one backwards.</summary>
    public static Vec3[] Punch(Vec3 strength, float duration, int vibrato, float elasticity)
    {
        var offsets = new Vec3[Count(duration, vibrato)];
        for (var i = 0; i < offsets.Length - 1; i++)
            offsets[i] = strength * (1f - (float)i / offsets.Length) * (i % 2 == 0 ? 1f : -elasticity);
        return offsets;
    }

    /// <summary>Swings to either side in turn, each off by up to <paramref name="randomness"/> in 180.</summary>
    public static Vec3[] Shake(Vec3 strength, float duration, int vibrato, float randomness, bool fadesOut)
    {
        var offsets = new Vec3[Count(duration, vibrato)];
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            var fade = fadesOut ? 1f - (float)i / offsets.Length : 1f;
            var share = (1f - Chance.Effects.Fraction() * randomness / 180f) * fade;
            offsets[i] = strength * (i % 2 == 0 ? share : -share);
        }

        return offsets;
    }

    private protected override void Show(float progress)
    {
        var (position, rotation, scale) = rest ??= FindRest();
        var along = Scalar.Saturate(progress) * offsets.Length;
        var index = Math.Min((int)along, offsets.Length - 1);
        var previous = index > 0 ? offsets[index - 1] : Vec3.Zero;
        var offset = Vec3.Lerp(previous, offsets[index], Ease.OutQuad.Apply(along - index));
        switch (kind)
        {
            case SwingKind.Position: transform.LocalPosition = position + offset; break;
            case SwingKind.Rotation: transform.LocalRotation = Quat.FromDegrees(rotation.Degrees + offset); break;
            case SwingKind.Scale: transform.LocalScale = scale + offset; break;
        }
    }

    private protected override void Rewind() => Show(0f);

    private static int Count(float duration, int vibrato) => Math.Max(2, (int)(vibrato * duration));

    // A swing that begins during another shares its resting value, or the object would be left askew.
    private (Vec3, Quat, Vec3) FindRest() =>
        Engine.Current.Tweener.Running.OfType<Swing>()
            .FirstOrDefault(other => other.Target == Target && other.Kind == kind && other.rest is not null)?.rest
        ?? (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
}
