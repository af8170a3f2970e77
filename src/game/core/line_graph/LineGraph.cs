namespace LineGraphEditor;

/// <summary>A height along x, drawn as a path and level beyond its ends.</summary>
public sealed class LineGraph : Component
{
    public required PathEditor.Path path;

    /// <summary>The world height at a world x; 0 for a path too short to be a line.</summary>
    public float Evaluate(float x)
    {
        var points = path.Points;
        if (points.Count < 2)
            return 0f;

        var origin = Transform.Position;
        var localX = x - origin.X;
        for (var i = 1; i < points.Count; i++)
        {
            var (before, after) = (points[i - 1], points[i]);
            if (localX <= after.X)
                return origin.Y + Scalar.Mix(before.Y, after.Y, Scalar.Fraction(before.X, after.X, localX));
        }

        return origin.Y + points[^1].Y;
    }
}
