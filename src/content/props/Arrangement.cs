using Content.Data;

namespace Content.Props;

/// <summary>Pieces that belong together. Their meshes are made when they are first needed, and then shared.</summary>
public sealed class Arrangement(IReadOnlyList<PieceLine> lines, Rgba? propColor = null)
{
    private (float Width, Mesh[] Meshes)? bands;

    /// <summary>All of it in one mesh, the moving pieces at rest.</summary>
    public Mesh Whole => field ??= Merge(Pieces);

    private Piece[] Pieces => field ??= [.. lines.SelectMany(line => Piece.From(line, propColor ?? Palette.White))];
    private Mesh Still => field ??= Merge(Pieces.Where(piece => piece.Habit is null));

    /// <summary>Reads a list of piece lines; an absent list is an empty arrangement.</summary>
    public static Arrangement Read(DataNode? node) => new(node?.List(PieceLine.Read) ?? []);

    /// <summary>Adds one mesh for all that stands still, and an object for each piece that moves.</summary>
    public void AddTo(SceneObject parent, RenderMaterial? material = null, bool castsShadow = true)
    {
        if (Still.Vertices.Length > 0)
            parent.AddModel(Still, material).CastsShadow = castsShadow;

        AddMoving(parent, material, castsShadow);
    }

    /// <summary>
    /// Adds what stands still as a mesh for each band of a width across x, so that a view which takes in a little
    /// of a wide arrangement draws only that little, and an object for each piece that moves.
    /// </summary>
    public void AddInBands(SceneObject parent, float bandWidth, bool castsShadow = true)
    {
        if (bands?.Width != bandWidth)
        {
            var stillPieces = Pieces.Where(piece => piece.Habit is null);
            bands = (bandWidth, [.. stillPieces.GroupBy(piece => MathF.Floor(piece.At.X / bandWidth)).Select(Merge)]);
        }

        foreach (var band in bands.Value.Meshes)
            parent.AddModel(band).CastsShadow = castsShadow;

        AddMoving(parent, material: null, castsShadow);
    }

    private void AddMoving(SceneObject parent, RenderMaterial? material, bool castsShadow)
    {
        foreach (var (index, piece) in Pieces.Index())
        {
            if (piece.Habit is not { } habit)
                continue;

            var view = parent.AddModel(piece.Mesh, material);
            view.CastsShadow = castsShadow;
            view.Transform.PlaceLocally(piece.At, piece.Turn);
            view.Object.Add(new Fidget { Habit = habit, HeadStart = index });
        }
    }

    private static Mesh Merge(IEnumerable<Piece> pieces) =>
        pieces.Aggregate(new Model(), (model, piece) => model.Add(piece.Mesh, Palette.White, piece.Pose)).ToMesh();
}
