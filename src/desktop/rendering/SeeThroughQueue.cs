/*
 * Each Add stores a see-through mesh or flat drawable with a sort key, and Drain walks them in key
 * order. Three painters batch separately, so before one takes an item the other two are flushed:
 * this keeps the blending in sorted order while neighbours of one sort can share a batch. Drain
 * leaves the queue empty.
 */
using System.Runtime.InteropServices;
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Gathers what must be blended, and draws it by order, then by kind, then from back to front.</summary>
internal sealed class SeeThroughQueue(GpuDevice gpu, MeshPainter meshes, FlatPainter flats)
{
    private readonly SilhouettePainter silhouettes = new(gpu, meshes);
    private readonly List<(Drawable? Flat, float Alpha, MeshDraw Mesh)> items = [];
    private readonly DrawOrder order = new();

    private enum Kind
    {
        Plain,
        Text,
        Silhouette,
    }

    public bool IsEmpty => items.Count == 0;

    public void Add(in MeshDraw draw, int drawOrder, float depth)
    {
        // Place must run before items.Add, because it takes the current count as the index this
        // item is about to get.
        Place(drawOrder, draw.Batch.Shading == Shading.Silhouette ? Kind.Silhouette : Kind.Plain, depth);
        items.Add((null, 1f, draw));
    }

    public void Add(Drawable flat, float alpha, float depth)
    {
        Place(flat.Order, flat is TextLabel ? Kind.Text : Kind.Plain, depth);
        items.Add((flat, alpha, default));
    }

    public void Drain(in Viewpoint view, ShaderFeatures pass)
    {
        flats.Quads.IsFogged = view.HasFog;
        foreach (var index in order.Sorted())
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[index];
            var isSilhouette = item.Mesh.Batch.Shading == Shading.Silhouette;
            FlushAllBut(flat: item.Flat is not null, mesh: item.Flat is null && !isSilhouette, isSilhouette);
            if (item.Flat is not null)
                flats.Paint(item.Flat, view, item.Alpha);
            else if (isSilhouette)
                silhouettes.Add(item.Mesh);
            else
                meshes.Add(item.Mesh, pass);
        }

        FlushAllBut(flat: false, mesh: false, silhouette: false);
        flats.Quads.IsFogged = false;
        items.Clear();
        order.Clear();
    }

    // Ending in the item's number keeps a mesh's coats in their order, and equals from flickering.
    private void Place(int drawOrder, Kind kind, float depth)
    {
        var nearness = DrawOrder.Farthest - DrawOrder.Rank(depth);
        // From the low end: 20 bits of item number, 23 for nearness, 2 of kind, then the order.
        // Item 3, a Text in order 1, gives 1 << 45 | 1 << 43 | nearness << 20 | 3. A number of
        // 1,048,576 or more would spill into nearness.
        order.Add((long)drawOrder << 45 | (long)kind << 43 | nearness << 20 | (long)items.Count);
    }

    private void FlushAllBut(bool flat, bool mesh, bool silhouette)
    {
        if (!flat)
            flats.Quads.Flush();
        if (!mesh)
            meshes.Flush();
        if (!silhouette)
            silhouettes.Flush();
    }
}
