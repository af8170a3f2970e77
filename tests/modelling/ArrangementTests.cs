/*
 * Reads a small arrangement from text, adds it to a scene in bands 16 wide and checks the meshes
 * that result. Still pieces are merged by band, while a piece that moves keeps a view of its own
 * with a Fidget.
 */
using Content.Data;
using Content.Props;
using Tests.Platform;

namespace Tests.Modelling;

public sealed class ArrangementTests
{
    /// <summary>
    /// Counted from 0, x 2 and 14 fall in the first band, 18 in the second and 40 in the third.
    /// </summary>
    private const string Pieces = """
        pieces:
          - box at 2 0 30 size 1
          - tree at 14 0 30 size 2
          - tree at 18 0 32 size 2
          - dome Grass at 40 -12 100 size 80 24 30 sides 16
          - balloon Red at 16 6 44 size 2.4 bobs 0.8
        """;

    [Fact]
    public void Bands_across_a_wide_arrangement_hold_every_still_piece_once_and_by_where_it_stands()
    {
        using var engine = new TestEngine();
        var arrangement = DataFile.Parse("pieces", Pieces, node => Arrangement.Read(node["pieces"]));
        var stretch = new SceneObject("Stretch");
        arrangement.AddInBands(stretch, bandWidth: 16f);

        var views = stretch.FindAllBelow<MeshView>().ToList();
        var bands = views.Where(view => view.Object.Find<Fidget>() is null).ToList();
        var moving = Assert.Single(views, view => view.Object.Find<Fidget>() is not null);
        // Equal totals mean that no piece was lost or added twice.
        Assert.Equal(
            Triangles(arrangement.Whole),
            bands.Sum(band => Triangles(band.Mesh)) + Triangles(moving.Mesh));

        // The box and the first tree share the first band, the second tree has the next, and the wide dome its own.
        Assert.Equal(3, bands.Count);
        Assert.Single(bands, band => band.Mesh.Min.X < 2f && band.Mesh.Max.X > 14f && band.Mesh.Max.X < 16.2f);
        // The dome is far wider than a band, yet it stays whole and goes where its centre stands.
        Assert.Single(bands, band => band.Mesh.Max.X - band.Mesh.Min.X > 60f);
    }

    private static int Triangles(Mesh mesh) => mesh.Surfaces.Sum(surface => surface.Length) / 3;
}
