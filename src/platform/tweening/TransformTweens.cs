namespace Platform.Tweening;

/// <summary>Tweens of a transform, which is also their identity. Durations are in seconds, angles in degrees.</summary>
public static class TransformTweens
{
    extension(SceneTransform transform)
    {
        public Tween MoveTo(Vec3 position, float duration) => Tweens.Between(
            transform, () => transform.Position, position, duration, to => transform.Position = to, Vec3.Lerp);

        public Tween MoveLocallyTo(Vec3 position, float duration) => Tweens.Between(
            transform, () => transform.LocalPosition, position, duration,
            to => transform.LocalPosition = to, Vec3.Lerp);

        public Tween MoveXTo(float x, float duration) => transform.MoveAxisTo(0, x, duration);

        public Tween MoveYTo(float y, float duration) => transform.MoveAxisTo(1, y, duration);

        public Tween MoveZTo(float z, float duration) => transform.MoveAxisTo(2, z, duration);

        public Tween MoveLocalXTo(float x, float duration) => transform.MoveLocalAxisTo(0, x, duration);

        public Tween MoveLocalYTo(float y, float duration) => transform.MoveLocalAxisTo(1, y, duration);

        public Tween MoveLocalZTo(float z, float duration) => transform.MoveLocalAxisTo(2, z, duration);

        /// <summary>Moves by a world offset, on top of any other move.</summary>
        public Tween MoveBy(Vec3 offset, float duration) =>
            new AddedMotion(transform, duration, (from, to) => transform.Position += offset * (to - from));

        public Tween MoveLocallyBy(Vec3 offset, float duration) =>
            new AddedMotion(transform, duration, (from, to) => transform.LocalPosition += offset * (to - from));

        /// <summary>Moves to a local position in arcs of the given height.</summary>
        public Tween JumpLocallyTo(Vec3 position, float height, int jumps, float duration) => Tweens.Between(
            transform, () => transform.LocalPosition, position, duration, to => transform.LocalPosition = to,
            (from, to, t) =>
            {
                var arc = Scalar.Wrap(t * jumps, 1f);
                return Vec3.Lerp(from, to, t) + Vec3.Up * (4f * height * arc * (1f - arc));
            }).Eased(Ease.Linear);

        /// <summary>Turns the short way round.</summary>
        public Tween TurnTo(Quat rotation, float duration) => Tweens.Between(
            transform, () => transform.Rotation, rotation, duration, to => transform.Rotation = to, Quat.Slerp);

        public Tween TurnLocallyTo(Quat rotation, float duration) => Tweens.Between(
            transform, () => transform.LocalRotation, rotation, duration,
            to => transform.LocalRotation = to, Quat.Slerp);

        public Tween TurnTo(Vec3 angles, float duration) => transform.TurnTo(Quat.FromDegrees(angles), duration);

        public Tween TurnLocallyTo(Vec3 angles, float duration) =>
            transform.TurnLocallyTo(Quat.FromDegrees(angles), duration);

        /// <summary>
        /// Adds a turn about the world's axes; it may exceed a full circle, and a loop of it keeps turning.
        /// </summary>
        public Tween TurnBy(Vec3 angles, float duration) => new AddedMotion(transform, duration, (from, to) =>
            transform.Rotation =
                Quat.FromDegrees(angles * to) * Quat.Conjugate(Quat.FromDegrees(angles * from)) * transform.Rotation);

        /// <summary>
        /// Adds a turn about the object's own axes; it may exceed a full circle, and a loop of it keeps turning.
        /// </summary>
        public Tween TurnLocallyBy(Vec3 angles, float duration) => new AddedMotion(transform, duration, (from, to) =>
            transform.LocalRotation *= Quat.Conjugate(Quat.FromDegrees(angles * from)) * Quat.FromDegrees(angles * to));

        public Tween ScaleTo(Vec3 scale, float duration) => Tweens.Between(
            transform, () => transform.LocalScale, scale, duration, to => transform.LocalScale = to, Vec3.Lerp);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vec3(scale), duration);

        /// <summary>Swings about the starting scale and ends on it.</summary>
        /// <param name="strength">The first and widest swing.</param>
        /// <param name="duration">Of all swings together.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">The share by which it overshoots backwards.</param>
        public Tween PunchScale(Vec3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
            new Swing(transform, SwingKind.Scale, duration, Swing.Punch(strength, duration, vibrato, elasticity));

        public Tween PunchPosition(Vec3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
            new Swing(transform, SwingKind.Position, duration, Swing.Punch(strength, duration, vibrato, elasticity));

        public Tween PunchRotation(Vec3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
            new Swing(transform, SwingKind.Rotation, duration, Swing.Punch(strength, duration, vibrato, elasticity));

        public Tween ShakeRotation(
            Vec3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadesOut = true)
        {
            var offsets = Swing.Shake(strength, duration, vibrato, randomness, fadesOut);
            return new Swing(transform, SwingKind.Rotation, duration, offsets);
        }

        private Tween MoveAxisTo(int axis, float value, float duration) => Tweens.Number(
            transform, () => transform.Position[axis], value, duration,
            to => transform.Position = With(transform.Position, axis, to));

        private Tween MoveLocalAxisTo(int axis, float value, float duration) => Tweens.Number(
            transform, () => transform.LocalPosition[axis], value, duration,
            to => transform.LocalPosition = With(transform.LocalPosition, axis, to));
    }

    private static Vec3 With(Vec3 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }
}
