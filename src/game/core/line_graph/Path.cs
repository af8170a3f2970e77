namespace LineGraphEditor.PathEditor;

/// <summary>A line through points that are given from its object's position, in order of rising x.</summary>
public sealed class Path : Component
{
    public required IReadOnlyList<Vec3> Points { get; init; }
}
