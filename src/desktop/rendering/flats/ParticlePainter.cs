/*
 * Turns each particle of an emitter into one quad in the shared batch, under a single picture or
 * plain colour. Paint takes the particle to world space, then lets Streak or Turned give the
 * quad's two sides. Nothing is flushed here, so the last quads wait in the batch.
 */
using Desktop.Pictures;

namespace Desktop.Rendering;

/// <summary>Draws an emitter's particles as pictures that face the eye.</summary>
internal sealed class ParticlePainter(QuadBatch quads, PictureStore pictures)
{
    private static readonly Box2 WholePicture = new(Vec2.Zero, Vec2.One);

    public void Paint(ParticleEmitter emitter, in Viewpoint view, float alpha)
    {
        if (emitter.Particles.IsEmpty)
            return;

        quads.Use(emitter.Picture is { } picture ? pictures[picture.Image] : null);
        var space = emitter.IsLocal ? emitter.Transform.DrawnMatrix : Mat4.Identity;
        // Only the right axis is measured, so a stretch along the other axes does not change a
        // particle's size.
        var scale = space.Right.Length();
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vec3.Transform(particle.Position, space);
            var size = emitter.SizeOf(particle) * scale;
            var (across, up) = emitter.IsStreaked
                ? Streak(emitter, Vec3.TransformNormal(particle.Velocity, space), size, view.SightTo(centre))
                : Turned(view, particle.Angle, size);
            var ink = QuadBatch.Ink(emitter.ColorOf(particle), alpha, emitter.Glows);
            // Add wants a corner, so half of both sides comes off the centre: sides (2, 0, 0) and
            // (0, 2, 0) about the origin start at (-1, -1, 0).
            quads.Add(centre - (across + up) / 2f, across, up, WholePicture, ink);
        }
    }

    private static (Vec3 Across, Vec3 Up) Turned(in Viewpoint view, float degrees, float size)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        return ((view.Right * cos + view.Up * sin) * size, (view.Up * cos - view.Right * sin) * size);
    }

    private static (Vec3 Across, Vec3 Up) Streak(ParticleEmitter emitter, Vec3 velocity, float size, Vec3 sight)
    {
        var length = size * emitter.StreakPerSize + velocity.Length() * emitter.StreakPerSpeed;
        // The cross product is at right angles to both motion and sight, which turns the streak's
        // width to the eye.
        return (Vec3.Cross(velocity, sight).Direction * size, velocity.Direction * length);
    }
}
