using Content.Data;
using Content.Props;

namespace Content.Areas;

/// <summary>Where in its area a structure stands, and what is there before and after it has landed.</summary>
public sealed class ZoneDesign
{
    public ZoneDesign(DataNode structure)
    {
        Place = PieceLine.Read(structure["zone"]);
        Site = new Arrangement([Place]);
        Platform = Arrangement.Read(structure.Optional("platform"));
        Decorations = structure["decorations"].List(PieceLine.Read).Select(line => (line.At, new Arrangement([line]))).ToList();
    }

    /// <summary>The line that marks the empty site; its pose and size are also the structure's.</summary>
    public PieceLine Place { get; }
    public Arrangement Site { get; }

    /// <summary>Measured like the structure: in cubes, from the middle of its foot.</summary>
    public Arrangement Platform { get; }

    /// <summary>Measured like the area, each with the point that it grows from.</summary>
    public IReadOnlyList<(Vec3 Root, Arrangement Pieces)> Decorations { get; }
}
