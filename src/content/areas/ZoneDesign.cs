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
        Decorations = structure["decorations"].List(Decoration.Read);
    }

    /// <summary>The line that marks the empty site; its pose and size are also the structure's.</summary>
    public PieceLine Place { get; }
    public Arrangement Site { get; }

    /// <summary>Measured like the structure: in cubes, from the middle of its foot.</summary>
    public Arrangement Platform { get; }

    /// <summary>Measured like the area.</summary>
    public IReadOnlyList<Decoration> Decorations { get; }
}

/// <summary>Pieces that pop up together, and the point that they grow from.</summary>
public sealed record Decoration(Vec3 Root, Arrangement Pieces)
{
    public static Decoration Read(DataNode node)
    {
        var line = PieceLine.Read(node);
        return new Decoration(line.At, new Arrangement([line]));
    }
}
